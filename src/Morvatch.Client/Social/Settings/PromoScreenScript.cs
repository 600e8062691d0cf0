/*
 * Takes a promo code, sends it through the home controller and shows the verdict handed to
 * SetStatus. init must run first: it stores the controller and leads both the button and the
 * field's submit to ClickApplyCode. ShowPanel and HidePanel animate opacity and scale, and the
 * pop-up closes only when the shrinking is done.
 */
using Morvatch.Client.Home;

namespace Morvatch.Client.Social.Settings;

/// <summary>Sends a promo code and shows the verdict. The home controller opens the chest that a code may grant.</summary>
public sealed class PromoScreenScript : Popup
{
    private const float ScaleTime = 0.3f;
    private const string Accepted = "true";

    public Node PromoPanel = null!;
    public Button BtnClose = null!, BtnApplyCode = null!;
    public TextField InputCode = null!;
    public Label TxtStatus = null!;

    private HomeSceneScript homeSceneScript = null!;

    public void init(HomeSceneScript home)
    {
        homeSceneScript = home;
        // Starting from zero lets the first opening grow like the later ones, which start from
        // where HidePanel ended.
        PromoPanel.Scale = Vector2.Zero;
        BtnApplyCode.AddListener(nameof(ClickApplyCode), Node);
        BtnClose.AddListener(nameof(HidePanel), Node);
        InputCode.Submitted += _ => ClickApplyCode();
    }

    public void ShowPanel()
    {
        TxtStatus.Text = "";
        // HidePanel fades the node to 0, so without this a reopened panel would stay invisible.
        Node.Opacity = 1;
        Appear();
        // Stops a shrink that is still under way, which would work against the growth.
        PromoPanel.StopTweens();
        PromoPanel.ScaleTo(1, ScaleTime);
        InputCode.Focus();
    }

    public void HidePanel()
    {
        Node.FadeTo(0, ScaleTime);
        PromoPanel.StopTweens();
        PromoPanel.ScaleTo(0, ScaleTime).Then(close);
    }

    public void ClickApplyCode() =>
        homeSceneScript.Send(Globals.COMMAND_PROMO_CODE, new SendPromoCodeDM { PromoCode = InputCode.Text });

    public void SetStatus(string status)
    {
        // Just the exact text "true" counts as accepted; any other status, null included, is shown
        // as declined.
        bool isAccepted = status == Accepted;
        TxtStatus.Text = CLanguage.gLT(isAccepted ? "TXT_PROMO_ACCEPTED" : "TXT_PROMO_DECLINED");
        TxtStatus.Color = isAccepted ? Palette.Good : Palette.Bad;
        if (!isAccepted)
            return;

        // Acceptance ends the typing, while a declined code leaves the focus alone so that it can
        // be corrected.
        Stage.Keyboard.Focus = null;
        Stage.Platform.Analytics.Progression(Milestone.Complete, "Promo Code Used");
    }

    protected override Node Build() => PromoPanel =
        Theme.Dialog("TXT_PROMO_TITLE",
            Theme.Showcase(Theme.Icon("icon_gift", 180), 250),
            Theme.Body("TXT_PROMO_DESC"),
            InputCode = Theme.Field("TXT_PROMO_HINT", Dialog.InnerWidth),
            TxtStatus = Theme.Note(24).Sized(Dialog.InnerWidth, 34),
            BtnApplyCode = Theme.Button("TXT_PROMO_APPLY", Tone.Green, 340)).Closable(out BtnClose);
}
