/*
 * Sends the player to the store from a single button and reports the press to the home controller.
 * initPopup stores that controller and connects the buttons, so it comes before ShowPopup.
 */
using Morvatch.Client.Home;

namespace Morvatch.Client.Social.Settings.Rating;

/// <summary>The short way to ask for a rating: one button, which leads straight to the store.</summary>
public sealed class PopupRate : Popup
{
    public Button BtnClose = null!, BtnRate = null!;

    private HomeSceneScript homeSceneScript = null!;

    public void initPopup(HomeSceneScript home)
    {
        homeSceneScript = home;
        BtnClose.AddListener(nameof(ClosePopup), Node);
        BtnRate.AddListener(nameof(pressBtnRate), Node);
    }

    public void ShowPopup() => Appear();

    public void ClosePopup() => close();

    /// <summary>
    /// The report means that the link was opened, not that a rating was given. Closing the pop-up
    /// by BtnClose reports nothing.
    /// </summary>
    public void pressBtnRate()
    {
        Stage.Platform.OpenLink(ClientSettings.Current.StoreLink);
        homeSceneScript.sendRate();
        close();
    }

    protected override Node Build() =>
        Theme.Dialog("TXT_POPUP_RATE_HEADER",
            Node.With(new MascotSign("mascot_happy", "icon_rate", Palette.Gold)),
            Theme.Body("TXT_POPUP_RATE_DESC"),
            BtnRate = Theme.Button("TXT_POPUP_RATE_GO", Tone.Yellow, 340)).Closable(out BtnClose);
}
