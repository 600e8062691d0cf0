/*
 * Builds the card of one challenge: picture, name and description at the top, the rewards in a
 * well below, and the win and loss bars beside the action at the bottom. Build only creates and
 * places the nodes, for every state of a challenge at once. Several share a place, so the code
 * that fills the card must also choose which are active. The members are null until Build has run.
 */
namespace Morvatch.Client.Social.Progression.Contests;

public sealed partial class ChallengeListItem
{
    public const float Height = 470;

    /// <summary>
    /// These hold a whole group or a fixed text, so that one switch hides a bar together with its
    /// icon, or the fee's caption together with its amounts.
    /// </summary>
    private Node EnterFee = null!, ObjWin = null!, ObjLost = null!, noReward = null!;

    public Image ImgArena { get; private set; } = null!;
    public Label TxtName { get; private set; } = null!;
    public Label TxtDesc { get; private set; } = null!;
    /// <summary>
    /// The fee's row starts at the same left edge as TxtDesc, at height 108, inside the 42 to 138
    /// that the description covers. Both active with text would overlap.
    /// </summary>
    public Amount EnterFeeGold { get; private set; } = null!;
    public Amount EnterFeeGem { get; private set; } = null!;
    /// <summary>
    /// The three buttons and LockObject are given no offsets of their own within the Action node,
    /// so they lie on one another. Activating one calls for deactivating the rest.
    /// </summary>
    public Button BtnEnter { get; private set; } = null!;
    public Button BtnBattle { get; private set; } = null!;
    public Button BtnClaim { get; private set; } = null!;
    public Label TxtRewardHeader { get; private set; } = null!;
    /// <summary>
    /// The three rewards share a centred row with noReward, the text for a challenge that gives
    /// nothing.
    /// </summary>
    public Amount ObjRewardGold { get; private set; } = null!;
    public Amount ObjRewardGem { get; private set; } = null!;
    public Amount ObjRewardCard { get; private set; } = null!;
    public ProgressBar WinCountProgress { get; private set; } = null!;
    public ProgressBar LostCountProgress { get; private set; } = null!;
    public Node LockObject { get; private set; } = null!;
    /// <summary>
    /// Sits in the lock's well next to TxtLevel, so it is hidden whenever LockObject is.
    /// </summary>
    public Countdown TxtLeftTime { get; private set; } = null!;
    public Label TxtLevel { get; private set; } = null!;

    protected override Node Build() => Theme.Panel(Theme.ContentWidth, Height,
        Theme.Rays(250, Palette.Gold.WithAlpha(0.35f)).At(-212, 112),
        ImgArena = Theme.Picture().Sized(200).At(-212, 112),
        TxtName = Theme.Value(38).Left().Within(400).At(-92, 176),
        TxtDesc = Theme.Note(24).Left().Sized(400, 96).At(-92, 90),
        Theme.Well(624, 116,
            TxtRewardHeader = Theme.Caption("TXT_CHALLENGE_TOTAL_REWARD_H").Within(580).At(0, 32),
            Theme.Row(44,
                ObjRewardGold = Theme.Amount("icon_coin", 36),
                ObjRewardGem = Theme.Amount("icon_gem", 36),
                ObjRewardCard = Theme.Amount("icon_cards", 36),
                noReward = Theme.Text("TXT_CHALLENGE_NO_REWARD")).At(0, -16)).At(0, -42),
        EnterFee = Theme.Row(16,
            Theme.Caption("TXT_CHALLENGE_FEE").Within(180),
            EnterFeeGold = Theme.Amount("icon_coin", 32),
            EnterFeeGem = Theme.Amount("icon_gem", 32)).Pivoted(0, 0.5f).At(-92, 108),
        Theme.Column(4,
            ObjWin = Theme.Row(8, Theme.Icon("icon_crown", 44), WinCountProgress = Theme.Bar(250, 36, Tone.Green)),
            ObjLost = Theme.Row(8, Theme.Icon("icon_skull", 44), LostCountProgress = Theme.Bar(250, 36, Tone.Red)))
            .At(-156, -158),
        new Node("Action",
            BtnEnter = Theme.Button("TXT_CHALLENGE_ENTER", Tone.Green, 280),
            BtnBattle = Theme.Button("TXT_HOME_PAGE_BATTLE", Tone.Yellow, 280),
            BtnClaim = Theme.Button("TXT_CLAIM", Tone.Green, 280),
            LockObject = Theme.Well(280, 84,
                Theme.Row(10,
                    Theme.Icon("icon_lock", 52),
                    TxtLevel = Theme.Value().Within(190),
                    TxtLeftTime = Theme.Countdown(28))))
            .At(172, -160));
}
