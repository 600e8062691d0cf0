/*
 * Runs the trophy road's page from the request to the rows. Turning the page on leads to OnEnable,
 * which listens to the socket and asks for the road; onReceiveData then hands a road without an
 * error to reloadList. The steps are kept there, so that a change of the claimed ids alone can
 * redraw them. Call init before show, because the request goes out through the home controller
 * that init binds.
 */
using Morvatch.Client.Home;
using Morvatch.Client.Home.Cards;

namespace Morvatch.Client.Social.Progression.Road;

/// <summary>The trophy road: prizes along the elo scale. It asks for the road itself, whenever it appears.</summary>
public sealed class ThrophyScreen() : RingScreen(Neighbour.Achievements, Neighbour.TrophyRoad, Neighbour.Heroes)
{
    private const float NewHeroSoundDelay = 0.1f;

    private Thropyh[] thropyhData = [];

    /// <summary>Raised whenever the screen goes away.</summary>
    public static event Action? ThropyhReviewed;

    public ThrophyListFloat throphyListFloat { get; private set; } = null!;
    public ListStatus loadingObject { get; private set; } = null!;
    public PopupCards cardInfoPopup { get; private set; } = null!;

    public void init(HomeSceneScript home, AllSound sound)
    {
        Bind(home, nameof(pressBtnClose));
        throphyListFloat.FitRoad();
        cardInfoPopup.initPopup(home, sound);
    }

    public void show()
    {
        // The road is asked for as the screen appears, so one that is open already keeps its rows rather than waiting.
        if (Node.IsActive)
            return;
        // Emptying the list and showing the loading status before the page turns on keeps the rows
        // of an earlier visit out of sight while the new road is on its way.
        throphyListFloat.reloadList([], this, isFirst: true, []);
        loadingObject.ShowLoading();
        SetActive(true);
    }

    public void reloadList(bool isFirst, Thropyh[] steps, int[] claimed)
    {
        thropyhData = steps;
        loadingObject.ShowCount(steps.Length);
        throphyListFloat.reloadList(steps, this, isFirst, claimed);
    }

    /// <summary>
    /// Until a road has arrived the kept array is empty, so this shows a count of zero.
    /// </summary>
    public void reloadSameDataList(int[] claimed) => reloadList(isFirst: false, thropyhData, claimed);

    /// <summary>Presents a card that the road has just brought for the first time.</summary>
    public void ShowPopupDelay(int ci)
    {
        // The player's cards must already hold the new one when this is called, or nothing is
        // shown.
        if (!Node.IsActive || CurrentUser.getCard(ci) is not { } card)
            return;

        CallLater(nameof(PlayNewHeroSound), NewHeroSoundDelay);
        cardInfoPopup.RefreshPopup(card, isUp: true);
        cardInfoPopup.ShowPopup();
        ParticleEmitter.Spawn("confetti_burst", cardInfoPopup.Node, Vector2.Zero);
    }

    public void pressBtnClose() => close();

    public void close() => homeSceneScript.closeThScreen();

    protected override void OnEnable()
    {
        // Listening starts before the request is sent, so its answer cannot slip by.
        SocketService.Instance.DataReceived += onReceiveData;
        homeSceneScript.Send(Globals.COMMAND_THROPHY_LIST, new SendThrophyListDM());
    }

    protected override void OnDisable()
    {
        Guard.Run(ThropyhReviewed);
        // Without this, each opening would add the handler once more, and one answer would rebuild
        // the list several times.
        SocketService.Instance.DataReceived -= onReceiveData;
        cardInfoPopup.close();
    }

    /// <summary>
    /// Rows run from bottom to top because each row's track reaches upward from its milestone to
    /// the next step's.
    /// </summary>
    protected override Node Build() => Page(
        throphyListFloat = Theme.List<ThrophyListFloat>(
            Screen.Width, ContentHeight, ThrophyListItem.Pitch, FunListFloat.Sorting.BottomTop)
            .At(0, ContentY),
        loadingObject = Node.With(new ListStatus("TXT_ROAD_NONE")),
        cardInfoPopup = Node.With<PopupCards>());

    private void onReceiveData(ReceiveBaseDM message)
    {
        // An answer with another err leaves the rows and the status as they are.
        if (message is ReceiveThrophyListDM { err: 0 } road)
            reloadList(isFirst: true, road.tl, road.tme);
    }

    private void PlayNewHeroSound() => homeSceneScript.allSound.PlayNewHero();
}
