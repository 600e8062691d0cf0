using Morvatch.Client.Home.Cards.Decks;

namespace Morvatch.Client.Home.Pages;

/// <summary>The four pages with their headers. Each of their buttons opens one screen through the home controller.</summary>
public sealed partial class HomeCenterScript(HomeMenuScreen teasers) : View
{
    private HomeSceneScript homeSceneScript = null!;

    public void init(HomeSceneScript homeSceneScript)
    {
        this.homeSceneScript = homeSceneScript;
        Bind(BtnBattleEvent, nameof(pressBtnBattleEvent));
        Bind(BtnBattleArenas, nameof(pressBtnBattleArenas));
        Bind(BtnBattleChallange, nameof(pressBtnBattleChallange));
        Bind(BtnMissionChallenge, nameof(pressBtnBattleChallange));
        Bind(BtnMissionQuest, nameof(pressBtnMissionQuest));
        Bind(BtnMissionAchievement, nameof(pressBtnMissionAchievement));
        Bind(BtnMissionThropy, nameof(pressBtnMissionThropy));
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

        Bind(Head_Battle, nameof(pressHeadBattle));
        Bind(Head_Mission, nameof(pressHeadMission));
        Bind(Head_Deck, nameof(pressHeadDeck));
        Bind(Head_Social, nameof(pressHeadSocial));
    }

    public void ShowHeader(int page)
    {
        ReadOnlySpan<Tab> headers = [Head_Battle, Head_Mission, Head_Deck, Head_Social];
        for (int i = 0; i < headers.Length; i++)
            headers[i].IsChosen = i == page;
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

    private void pressHeadBattle() => TurnTo(HomeSceneScript.BattlePage);

    private void pressHeadMission() => TurnTo(HomeSceneScript.MissionPage);

    private void pressHeadDeck() => TurnTo(HomeSceneScript.DeckPage);

    private void pressHeadSocial() => TurnTo(HomeSceneScript.SocialPage);

    private void TurnTo(int page)
    {
        if (Pager.isMenuFloatActive)
            Pager.setFocus(page);
    }

    private void Bind(ButtonController button, string handler, Node? target = null)
    {
        homeSceneScript.BindOverPages(button, handler, target ?? Node);
        button.isPlaySoundClick = false;
    }
}
