/*
 * Opens the settings and the screens reached from them, invites the player to the community,
 * offers a rating and asks before leaving. SetUpSettings creates the screens and registers the
 * replies to a name change and a promo code. The settings hide only the pages, while the community
 * screen hides all the bars and returns through CloseScreen. The support and promo screens and the
 * two pop-ups are added with plain Add, so resetHome does not hide them.
 */
using System.Globalization;
using Morvatch.Client.Social.Settings;
using Morvatch.Client.Social.Settings.Languages;
using Morvatch.Client.Social.Settings.Rating;

namespace Morvatch.Client.Home;

// The settings and what opens from them, the community's invitation, rating and leaving.
public sealed partial class HomeSceneScript
{
    private const int RatingLevel = 4;
    private const int NoPromoChest = -1;

    public SettingsScreenScript SettingsScreens { get; private set; } = null!;

    public LanguageListLayerScript LanguageScreen { get; private set; } = null!;

    public SupportScreenScript SupportScreen { get; private set; } = null!;

    public PromoScreenScript PromoScreen { get; private set; } = null!;

    public DiscordScreen discordScreen { get; private set; } = null!;

    public RateusScript popupRate { get; private set; } = null!;

    public PopupExit popupExit { get; private set; } = null!;

    public void showSettingScreen()
    {
        SettingsScreens.refreshUserName();
        HomeCenterObject.SetActive(false);
        SettingsScreens.show();
    }

    public void closeSettingScreen()
    {
        HomeCenterObject.SetActive(true);
        SettingsScreens.close();
    }

    public void showLanguageScreen() => LanguageScreen.Show();

    public void showSupport() => SupportScreen.Show();

    public void ShowPromoScreen() => PromoScreen.ShowPanel();

    public void showDiscordScreen()
    {
        discordScreen.show();
        HideBars();
        refreshHomeCounts();
    }

    public void closeDiscordScreen() => CloseScreen(discordScreen);

    private void OfferRating()
    {
        Preferences preferences = Stage.Platform.Preferences;
        // The level must equal RatingLevel: at level 3 or 5 nothing is offered. A missing
        // preference reads as 0, meaning not yet asked.
        if (CurrentUser.Level != RatingLevel || preferences.GetInt(PreferenceKeys.IsRate, 0) != 0)
            return;

        // Written before the pop-up opens, so the offer counts as made even if the player
        // dismisses it without rating.
        preferences.SetInt(PreferenceKeys.IsRate, 1);
        popupRate.ShowPop();
        popupRate.HoldOffPresses();
    }

    /// <summary>Offers to exit, but only on the bare pages: whatever lies over them waits for an answer of its own.</summary>
    protected override void OnBackWithNothingToClose()
    {
        // HideBars switches TopCenterObject off, so a screen opened that way stops the offer. The
        // overlay and the pop-ups can lie over visible bars, hence their separate tests.
        if (TopCenterObject.IsActive && !loadingLayer.IsShown && !Node.GetAllBelow<Popup>().Any(popup => popup.Node.IsActive))
            popupExit.ShowPopup();
    }

    private void SetUpSettings()
    {
        discordScreen = AddClosedByReset<DiscordScreen>();
        discordScreen.init(this);
        SettingsScreens = AddClosedByReset<SettingsScreenScript>();
        SettingsScreens.init(this);
        LanguageScreen = AddClosedByReset<LanguageListLayerScript>();
        LanguageScreen.initLayer(this);
        SupportScreen = Add<SupportScreenScript>();
        SupportScreen.init(this);
        PromoScreen = Add<PromoScreenScript>();
        PromoScreen.init(this);
        popupRate = Add<RateusScript>();
        popupExit = Add<PopupExit>();
        popupExit.initPopup();

        OnSuccess<ReceiveChangeNameDM>(Globals.COMMAND_CHANGE_USER_NAME, OnNameChanged);
        On<ReceivePromoCodeDM>(Globals.COMMAND_PROMO_CODE, OnPromoCodeJudged);
    }

    private void OnNameChanged(ReceiveChangeNameDM reply)
    {
        CurrentUser.Nick = reply.name;
        refreshUserInfo();
        loadingLayer.close();
    }

    private void OnPromoCodeJudged(ReceivePromoCodeDM reply)
    {
        if (reply.err == 0)
            PromoScreen.SetStatus(reply.Status);
        // Values that is null, empty or not a whole number fails to parse and opens nothing, and
        // so does -1. Otherwise the chest is asked for by its negated number: "12" sends -12. The
        // invariant culture keeps the parsing independent of the device's language.
        if (int.TryParse(reply.Values, CultureInfo.InvariantCulture, out int chest) && chest != NoPromoChest)
            sendForceChestOpen(-chest);
    }
}
