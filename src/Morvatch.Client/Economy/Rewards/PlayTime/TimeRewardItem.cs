/*
 * Draws one reward of the play-time panel and lets the player claim it. Setting Data fills the
 * tile and works out its status; after that the controller's two events keep it current, Track on
 * each change of the timer and OnPaid when a claim is granted. A press only sends the claim, and
 * the tile turns to claimed when the payment is reported. Whether the tile can be pressed is held
 * apart from Status, so a claimable tile can be dead while its reply is awaited.
 */
namespace Morvatch.Client.Economy.Rewards.PlayTime;

/// <summary>The tile of one play-time reward. It follows the play time and its record, which is the controller's own.</summary>
public sealed class TimeRewardItem(TimeRewardController controller) : View
{
    public const float Height = 268;

    // By type. The piles grow with the id; a card's picture does not.
    private static readonly RewardView[] _views =
    [
        new("coins{0}", "TXT_SHOP_GOLDS", "gold_vfx"),
        new("gems{0}", "TXT_SHOP_GEMS", "gem_vfx"),
        new("icon_cards", "TXT_POPUP_CARD_DETAIL_REQ_CARD", "sparkles"),
    ];

    private Label _txtRewardTime = null!, _txtRewardValue = null!;
    private Node _claimedStatusParentObj = null!, _lockedStatusParentObj = null!, claimTag = null!, particles = null!;
    private Image _img = null!, ground = null!;

    /// <summary>Raised when a row's reward has been granted.</summary>
    public static event Action? ClaimedReward;

    public enum RowStatus
    {
        Locked,
        Claimable,
        Claimed,
    }

    public ButtonController Button { get; private set; } = null!;

    public TimeRewardItemData? Data
    {
        get;
        set
        {
            field = value;
            SetContext();
        }
    }

    /// <summary>
    /// The look follows from the status alone: an orange ground and the claim tag for claimable, a
    /// faded picture, a check and no particles for claimed, a lock for locked.
    /// </summary>
    public RowStatus Status
    {
        get;
        private set
        {
            field = value;
            ground.Sprite = Theme.Sprite(value == RowStatus.Claimable ? "reward_bg_orange" : "reward_bg_blue");
            _img.Node.Opacity = value == RowStatus.Claimed ? 0.45f : 1;
            particles.SetActive(value != RowStatus.Claimed);
            _lockedStatusParentObj.SetActive(value == RowStatus.Locked);
            claimTag.SetActive(value == RowStatus.Claimable);
            _claimedStatusParentObj.SetActive(value == RowStatus.Claimed);
        }
    }

    /// <summary>A claim that is sent leaves the tile dead until the panel closes, unless it is refused.</summary>
    public void pressClaim()
    {
        // Claim answers false and sends nothing for a reward that is not due, so pressing a locked
        // tile leaves it live. The picture's position is where the paid reward will fly from.
        if (Data is not null && controller.Claim(Data, _img.Node.WorldPosition))
            SetLive(false);
    }

    protected override void OnCreate()
    {
        Button.AddListener(nameof(pressClaim), Node);
        controller.TimerChanged += Track;
        controller.RewardPaid += OnPaid;
    }

    /// <summary>
    /// The controller outlives the scenes, so without this it would go on calling a destroyed tile.
    /// </summary>
    protected override void OnDestroy()
    {
        controller.TimerChanged -= Track;
        controller.RewardPaid -= OnPaid;
    }

    protected override Node Build() =>
        Button = Theme.Pressable(RewardLooks.TileWidth, Height,
            ground = Theme.Picture().Sized(RewardLooks.TileWidth, Height),
            _txtRewardTime = Theme.Value(26).Within(160).At(0, 104),
            _img = Theme.Picture().Sized(106).At(0, 36),
            particles = new Node(nameof(particles)).At(0, 30),
            _txtRewardValue = RewardLooks.AmountLine().At(0, -35),
            _lockedStatusParentObj = Theme.Icon("icon_lock", 54).At(0, -86),
            claimTag = RewardLooks.ClaimTag(158).At(0, -88),
            _claimedStatusParentObj = Theme.Icon("icon_check", 62).At(0, -86));

    private void SetContext()
    {
        if (Data is not { } reward)
        {
            Log.Warning("TimeRewardItemData not initialized!!!");
            return;
        }

        // The reward's type is the index into _views; a type outside it leaves picture, amount and
        // particles empty, but time and status are still set. Each pass appends an emitter, and
        // the panel gives each row its Data once.
        if (_views.ElementAtOrDefault(reward.type) is { } view)
        {
            _txtRewardValue.Text = $"{reward.value} {CLanguage.Noun(view.NameKey, reward.value)}";
            // The id is clamped to 1 to 6 for the pile: gold with id 2 shows coins2, with id 9
            // coins6.
            _img.Sprite = RewardLooks.Pile(view.Picture, reward.id);
            particles.Append(ParticleEmitter.Of(view.Effect));
        }

        int threshold = TimeRewardController.ThresholdOf(reward);
        _txtRewardTime.Text = Globals.FormatMinutes(threshold * TimeSpan.MillisecondsPerSecond);
        // Locked is tested first, so a reward whose threshold is still ahead shows the lock even
        // if it is marked as claimed. With a threshold of 300, a timer of 299 gives Locked; 301
        // gives Claimed or Claimable by the record.
        Status = controller.Timer < threshold ? RowStatus.Locked : reward.is_claimed ? RowStatus.Claimed : RowStatus.Claimable;
        // A panel opened anew while a claim is on its way must not offer that reward again.
        SetLive(!controller.IsClaiming(reward));
    }

    private void SetLive(bool isLive)
    {
        // Switched off from its own handler, the tile would stay pressed in.
        Button.rollBackPress();
        Button.isActive = isLive;
    }

    /// <summary>
    /// No event tells of a refusal, so the tile infers it: it is dead, its reward is unclaimed, and
    /// the controller no longer lists a claim for it. A paid reward stays dead because the
    /// controller marks it claimed in the same step that drops the claim.
    /// </summary>
    private void Track(float playTime)
    {
        // A refused claim pays nothing, and its reward may be claimed again.
        if (!Button.isActive && Data is { is_claimed: false } unpaid && !controller.IsClaiming(unpaid))
            SetLive(true);

        if (Status == RowStatus.Locked && Data is { is_claimed: false } && playTime > TimeRewardController.ThresholdOf(Data))
            Status = RowStatus.Claimable;
    }

    /// <summary>
    /// Every open tile hears of each payment, so only the one that holds this reward reacts.
    /// </summary>
    private void OnPaid(TimeRewardItemData reward)
    {
        if (reward != Data)
            return;

        Status = RowStatus.Claimed;
        ClaimedReward?.Invoke();
    }

    private sealed record RewardView(string Picture, string NameKey, string Effect);
}
