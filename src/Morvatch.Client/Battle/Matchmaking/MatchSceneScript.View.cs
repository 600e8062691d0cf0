/*
 * Builds everything the matchmaking scene shows, for the search and for the presentation alike, so
 * that the later steps only have to move and reveal it. The camp, the search text and the beacon
 * belong to the search, and findOpp sends them off when a rival is there. The camp is drawn once
 * from the deck, the game count and the chosen kind of match, so these must be set before Build
 * runs.
 */
namespace Morvatch.Client.Battle.Matchmaking;

public sealed partial class MatchSceneScript
{
    private const float CampHeroPitch = 104;

    private Button btnBack = null!;
    private Label txtSearch = null!, txtHint = null!;
    private Node camp = null!, txtYouFirst = null!, txtOppFirst = null!;
    private SearchBeacon SkullAnimation = null!;
    private FaceOff faceOff = null!;
    private ContenderPlate meObject = null!, rivalObject = null!;
    private CardLine cardme = null!, cardRival = null!;
    private PopupNotMatch popupNotMatch = null!;

    protected override Node Build() => new("Matchmaking",
        Theme.Backdrop(),
        SkullAnimation = Node.With<SearchBeacon>().At(0, 400),
        txtSearch = Theme.Text("TXT_MATCH_SEARCH_OPP", 40).Within(660).At(0, 205).Carrying(new Bob(new Vector2(0, 3), 1.6f)),
        camp = BuildCamp().At(0, -100),
        faceOff = Node.With<FaceOff>(),
        rivalObject = Node.With(new ContenderPlate(isOwn: false)).At(0, 546),
        cardRival = Node.With<CardLine>().At(0, 372),
        cardme = Node.With<CardLine>().At(0, -262),
        meObject = Node.With(new ContenderPlate(isOwn: true)).At(0, -440),
        Theme.Well(Theme.ContentWidth, 104,
            Theme.Icon("mascot_head", 84).At(-280, 0),
            txtHint = Theme.Note(24).Left().Sized(544, 92).At(-226, 0)).At(0, -570),
        txtYouFirst = Banner("match_ribbon_gold", "TXT_MATCH_YOU_FIRST"),
        txtOppFirst = Banner("match_ribbon_slate", "TXT_MATCH_OPP_FIRST"),
        btnBack = Theme.BackButton().At(-298, 582),
        popupNotMatch = Node.With<PopupNotMatch>());

    private static Node Banner(string ribbon, string key) =>
        Theme.Picture(ribbon).Sized(660, 100).Holding(Theme.Text(key, 42).Within(540).At(0, 5)).At(0, -114).Scaled(0).Hidden();

    /// <summary>The player's heroes warm up on the island of the arena that they are waiting for.</summary>
    private static Node BuildCamp()
    {
        // Empty places are dropped after the team is cut to size, so a gap among the first places
        // means fewer heroes and is not filled from further down the deck.
        int[] team = [.. CurrentUser.deckCard1.Take(OwnTeamSize).Where(id => id > 0)];
        var camp = new Node("Camp", Theme.Picture(IslandName()).Scaled(1.12f));
        foreach ((int index, int id) in team.Index())
        {
            // Centres the row and sets its outer heroes higher. Three heroes stand at -104, 0 and
            // 104 with heights 20, 4 and 20; two stand at -52 and 52, both at 12.
            float offCentre = index - (team.Length - 1) / 2f;
            camp.Append(Node.With(new HeroActor(id, "Ready")).At(offCentre * CampHeroPitch, 4 + 16 * Math.Abs(offCentre)));
        }

        return camp.Carrying(new Bob(new Vector2(0, 7), 4));
    }

    /// <summary>
    /// Boss comes before football, and both before a numbered island. The first challenge arena
    /// counts as 1. If the chosen number is not above zero, the last arena in the list whose el the
    /// player's Elo reaches is taken, or 1 if there is none. The result is held to 1 to 6, so an 8
    /// shows island 6.
    /// </summary>
    private static string IslandName()
    {
        const int lastArena = 6;
        int reached = CurrentUser.arenaLists.FindLast(arena => arena.el <= CurrentUser.Elo)?.Number ?? 1;
        int chosen = CurrentScene.isJoinChallenge
            ? CurrentScene.ChallengeArena - ArenaNumbers.FirstChallenge + 1
            : CurrentScene.ArenaID;
        return CurrentScene.isJoinBoss ? "main_card_boss"
            : CurrentScene.isJoinFootball ? "main_card7"
            : $"main_card{Math.Clamp(chosen > 0 ? chosen : reached, 1, lastArena)}";
    }
}
