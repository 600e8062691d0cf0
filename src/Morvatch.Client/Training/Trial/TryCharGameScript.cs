using Morvatch.Client.Home;

namespace Morvatch.Client.Training.Trial;

/// <summary>
/// Runs a hero trial: the tried hero, with one ally beside it, strikes again and again at four rivals who never strike back.
/// No server referees it.
/// </summary>
public partial class TryCharGameScript : BoardGameScript
{
    protected const string StartEvent = "try_char";
    protected const int HitPoints = 100;

    private const int Damage = 30;
    private const int AllyCard = 2;
    private const int TrainingArena = 1;

    private static readonly Vector2 TriedPlace = new(-2.25f, -2), AllyPlace = new(-1, -3.25f);
    private static readonly Vector2 FirstAimPoint = new(0, -1.4f);

    private static readonly (int Card, Vector2 Place)[] Rivals =
        [(1, new(2.25f, 2)), (2, new(1, 3.25f)), (3, new(-1, 3.25f)), (4, new(-2.25f, 2))];

    /// <summary>The trial's own copy of the catalogue, by card id. Heroes of one card share its record.</summary>
    /// <remarks>
    /// A copy, as the trial levels its heroes out: written into the catalogue, the level, damage and hit points of the trial
    /// would be what every card screen shows for those cards until the next login.
    /// </remarks>
    private readonly Dictionary<int, CardAll> cards =
        CurrentUser.cardsNorm.DistinctBy(card => card.ci).ToDictionary(card => card.ci, card => card.Copy());

    private StrikeBuilder strikes = null!;

    public TrialHud Hud { get; } = Node.With<TrialHud>();

    public PlasmaCardSelect plasmaCardSelect { get; } = Node.With<PlasmaCardSelect>();

    /// <summary>What the ally starts with, and with it the rival who shares its card.</summary>
    protected virtual int AllyHitPoints => HitPoints;

    /// <summary>Opens the trial of <see cref="CurrentArena.CurrentStrikeCard"/>. Without its cards it leaves.</summary>
    public void init(BaseMonoScript baseMonoScript)
    {
        this.baseMonoScript = baseMonoScript;
        if (!cards.TryGetValue(CurrentArena.CurrentStrikeCard, out CardAll? cardme)
            || !Array.TrueForAll(Rivals, rival => cards.ContainsKey(rival.Card)))
        {
            Log.Warning($"The catalogue lacks a card for the trial of card {CurrentArena.CurrentStrikeCard}.");
            showHomeScene();
            return;
        }

        CurrentArena.OtherUser = new UserDM { n = "Training", uid = "other_user" };
        CurrentArena.ChannelId = TrainingArena;
        CurrentArena.CurrentStrikeTagetCard = 0;
        CurrentArena.TurnUser = CurrentUser.PlayerID;
        SetUpBoard();
        SetUpHud();
        PlaceHeroes(cardme);
        Hud.Introduce(CurrentArena.OtherUser.cf, CharMeCount, CharRivalCount);
        refreshTurn();
        battleAimScript.setAutoAimOrLocation(FirstAimPoint);
        ReportStart();
    }

    public void pressBack() => showHomeScene();

    public void showHome() => showHomeScene();

    public override void showHomeScene()
    {
        // The scene lasts to the end of the frame, and no turn can begin on the cleared table.
        CancelCalls(nameof(EndTurn));
        CurrentArena.resetTable();
        GoHome();
    }

    protected virtual void GoHome()
    {
        Stage.Scenes.Find<HomeSceneScript>()?.ReturnFromTrial();
        Stage.Scenes.Unload(SceneNames.TryChar);
    }

    protected virtual void ReportStart()
    {
        Stage.Platform.Analytics.Progression(Milestone.Start, StartEvent);
        Stage.Platform.Analytics.Event(StartEvent);
        Globals.logAttributionEvent(StartEvent);
    }

    private static void LevelOut(CardAll card) => (card.cl, card.lhp, card.bhp, card.dmg) = (1, HitPoints, HitPoints, Damage);

    private void SetUpHud()
    {
        baseMonoScript.currentCamera.Turned(Seat.Turn).Node.Append(Hud, plasmaCardSelect);
        meUserInfoButtons.AddRange(Hud.OwnTiles);
        rivalUserInfoButtons.AddRange(Hud.RivalTiles);
        Hud.btnAction.AddListener(nameof(pressAction), Node);
        Hud.BtnBack.AddListener(nameof(pressBack), Node);
        plasmaCardSelect.init(Sound, this);
        strikes = new StrikeBuilder(this, battleAimScript, isOnline: false);
    }

    private void PlaceHeroes(CardAll tried)
    {
        CardAll ally = cards[AllyCard];
        foreach (CardAll card in Rivals.Select(rival => cards[rival.Card]).Append(tried))
            LevelOut(card);
        tried.mss = tried.gsc = ally.mss = ally.gsc = "1";

        addChar(tried, Side.Local, TriedPlace);
        ally.lhp = AllyHitPoints;
        addChar(ally, Side.Local, AllyPlace);
        foreach ((int card, Vector2 place) in Rivals)
            addChar(cards[card], Side.Rival, place);
    }
}
