/*
 * Wires the buttons of the home pages to their handlers and switches the page headers. init has to
 * run before a button is pressed, because the handlers here call through the controller that it
 * stores. A press usually lands on a one-line handler that asks the controller for a screen.
 * Rewards, news and the leader board go to the menu screen from the constructor instead, and one
 * profile button goes straight to the controller.
 */
using Morvatch.Client.Home.Cards.Decks;

namespace Morvatch.Client.Home.Pages;

/// <summary>The four pages with their headers. Each of their buttons opens one screen through the home controller.</summary>
public sealed partial class HomeCenterScript(HomeMenuScreen teasers) : View
{
    private HomeSceneScript homeSceneScript = null!;

    public void init(HomeSceneScript homeSceneScript)
    {
        // Stored first, since the Bind calls below already read this field.
        this.homeSceneScript = homeSceneScript;
        Bind(BtnBattleEvent, nameof(pressBtnBattleEvent));
        Bind(BtnBattleArenas, nameof(pressBtnBattleArenas));
        Bind(BtnBattleChallange, nameof(pressBtnBattleChallange));
        // The mission page's challenge button shares the battle page's handler, so a change to
        // that handler affects both buttons.
        Bind(BtnMissionChallenge, nameof(pressBtnBattleChallange));
        Bind(BtnMissionQuest, nameof(pressBtnMissionQuest));
        Bind(BtnMissionAchievement, nameof(pressBtnMissionAchievement));
        Bind(BtnMissionThropy, nameof(pressBtnMissionThropy));
        // nameof gives the bare method name only, so the object that has the method is passed
        // along. Without it Bind would fall back to this view's own node.
        Bind(BtnMissionRewards, nameof(teasers.pressBtnMenuRewards), teasers);
        Bind(BtnDeckTeam, nameof(pressBtnDeckTeam));
        Bind(BtnDeckSkills, nameof(pressBtnDeckSkills));
        Bind(BtnDeckBoxes, nameof(pressBtnDeckBoxes));
        Bind(BtnSocialDiscord, nameof(pressBtnSocialDiscord));
        Bind(BtnSocialClan, nameof(pressBtnSocialClan));
        Bind(BtnSocialNews, nameof(teasers.pressBtnMenuMessage), teasers);
        Bind(BtnSocialLeaderBoard, nameof(teasers.pressBtnMenuLeaderBoard), teasers);
        Bind(BtnSocialProfile, nameof(pressBtnSocialProfile));
        Bind(BtnSocialHomeProfile, nameof(homeSceneScript.pressBtnMyUser), homeSceneScript);
    }

    /// <summary>Shows the header of the page alone; an index of no page shows none.</summary>
    public void ShowHeader(int page)
    {
        ReadOnlySpan<Node> headers = [Head_Battle, Head_Mission, Head_Deck, Head_Social];
        foreach (Node header in headers)
            header.SetActive(false);
        // Page 0 is battle and page 3 is social. A value such as -1 or 4 fails this test after the
        // loop has hidden the headers, so none is left showing.
        if (page >= 0 && page < headers.Length)
            headers[page].SetActive(true);
    }

    public void pressBtnBattleEvent() => homeSceneScript.showEventsScreen();

    public void pressBtnBattleArenas() => homeSceneScript.showArenasScreen();

    public void pressBtnBattleChallange() => homeSceneScript.showChallengeScreen();

    public void pressBtnMissionQuest() => homeSceneScript.showQuestScreen();

    public void pressBtnMissionAchievement() => homeSceneScript.showAchiScreen();

    public void pressBtnMissionThropy() => homeSceneScript.showThScreen();

    public void pressBtnDeckTeam() => homeSceneScript.showCardScreen(DeckScreenScript.HeroMode);

    public void pressBtnDeckSkills() => homeSceneScript.showCardScreen(DeckScreenScript.SkillMode);

    public void pressBtnDeckBoxes() => homeSceneScript.showBoxScreen();

    public void pressBtnSocialDiscord() => homeSceneScript.showDiscordScreen();

    public void pressBtnSocialClan() => homeSceneScript.showClanScreen();

    public void pressBtnSocialProfile() => homeSceneScript.pressBtnMyUser();

    private void Bind(ButtonController button, string handler, Node? target = null)
    {
        homeSceneScript.BindOverPages(button, handler, target ?? Node);
        button.isPlaySoundClick = false;
    }
}
