/*
 * Shows the list of play-time rewards as a grid of tiles under a countdown. TimeRewardController
 * creates the panel when a list arrives and hands it over through SetPanel; from then on the
 * controller's TimerChanged drives CountDown, which picks the time and caption to show. A static
 * reference keeps to one panel at a time, and the panel's going raises the event that ends the
 * mascot's quest for time rewards.
 */
namespace Morvatch.Client.Economy.Rewards.PlayTime;

/// <summary>The play-time rewards under a countdown to the next one. It is made for each list and destroyed on closing.</summary>
public sealed class PanelTimeReward(TimeRewardController controller) : Popup
{
    private static PanelTimeReward? _instance;

    private List<TimeRewardItemData> _items = [];
    private Node _contentParent = null!;
    private Button _btnClose = null!;
    private Label _txtTime = null!, caption = null!;
    private long shownSeconds = -1;

    /// <summary>Raised whenever a panel goes.</summary>
    public static event Action? TimeRewardsReviewed;

    /// <summary>What the countdown shows, in seconds.</summary>
    public float Time
    {
        get;
        private set
        {
            // The exact value is kept, but the label is rewritten only when the whole second
            // changes, as the timer moves in every frame. Starting shownSeconds at -1 lets a first
            // value of 0 be drawn too.
            field = value;
            if (shownSeconds == (long)value)
                return;

            shownSeconds = (long)value;
            _txtTime.Text = Globals.FormatTime(shownSeconds * TimeSpan.MillisecondsPerSecond);
        }
    }

    public void SetPanel(List<TimeRewardItemData> items)
    {
        _items = items;
        foreach (TimeRewardItemData item in items)
        {
            var row = Node.With(new TimeRewardItem(controller));
            _contentParent.Append(row);
            row.Data = item;
        }

        // Needs _items, so it comes after they are stored, and fills the countdown before the
        // panel appears instead of waiting for the next tick.
        CountDown(controller.Timer);
        Appear();
    }

    public override void close() => Node.Destroy();

    protected override void OnCreate()
    {
        // A newer list replaces an open panel. OnDestroy clears _instance only if it still names
        // the panel that goes, so the old one cannot wipe out the new.
        _instance?.close();
        _instance = this;
        controller.TimerChanged += CountDown;
        _btnClose.AddListener(nameof(close), Node);
    }

    protected override void OnDisable() => Guard.Run(TimeRewardsReviewed);

    protected override void OnDestroy()
    {
        controller.TimerChanged -= CountDown;
        if (_instance == this)
            _instance = null;
    }

    protected override Node Build()
    {
        Dialog dialog = Theme.Dialog("TXT_TIME_REWARD_TITLE",
            Theme.Well(Dialog.InnerWidth, 120,
                Theme.Icon("icon_hourglass", 92).At(-214, 0),
                caption = Theme.Caption("TXT_TIME_REWARD_NEXT", 24).Within(420).At(44, 30),
                _txtTime = Theme.Value(52).Tinted(Palette.Gold).At(44, -16)),
            _contentParent = Theme.Grid(3, RewardLooks.TileWidth + 10, TimeRewardItem.Height + 14),
            Theme.Body("TXT_TIME_REWARD_HINT", size: 23)).Closable(out Button close);
        _btnClose = close;
        return new Node("", dialog, RewardLooks.Balances());
    }

    /// <summary>
    /// Shows the time left to the nearest unclaimed threshold ahead. With thresholds of 300 and 900
    /// and a play time of 400 it shows 500 seconds; past 900 it counts to midnight UTC instead. At
    /// exactly 900 nothing is ahead and the list is not yet over, so the play time itself is shown.
    /// </summary>
    private void CountDown(float playTime)
    {
        int last = 0;
        int? next = null;
        foreach (TimeRewardItemData item in _items)
        {
            int threshold = TimeRewardController.ThresholdOf(item);
            last = Math.Max(last, threshold);
            if (!item.is_claimed && threshold > playTime)
                next = Math.Min(threshold, next ?? threshold);
        }

        bool isOver = playTime > last;
        TimeSpan untilMidnight = TimeSpan.FromDays(1) - Clock.UtcNow.UtcDateTime.TimeOfDay;
        Time = isOver ? (float)untilMidnight.TotalSeconds : (next - playTime) ?? playTime;
        caption.Showing(isOver ? "TXT_TIME_REWARD_RESTART" : "TXT_TIME_REWARD_NEXT");
    }
}
