using System.Globalization;

namespace Morvatch.Client.Economy.Rewards.PlayTime;

/// <summary>
/// Counts the seconds of play through every scene and restart, keeps the server's list of play-time rewards and claims them.
/// One instance outlives the scenes, so that a claim is paid even if its panel has closed.
/// </summary>
public sealed class TimeRewardController : Component
{
    /// <summary>A scene without a node of this name shows no panel.</summary>
    public const string PanelParentName = "SafeArea";

    /// <summary>The claims that await their reply, oldest first, and where each reward is to fly from.</summary>
    private readonly List<(int Id, Vector2 Origin)> claims = [];

    private List<TimeRewardItemData> _rewards = [];
    private bool _isInit = true;

    public event Action<float>? TimerChanged;

    /// <summary>Raised with each reward as its claim is paid.</summary>
    public event Action<TimeRewardItemData>? RewardPaid;

    /// <summary>None before the first home scene.</summary>
    public static TimeRewardController? Instance { get; private set; }

    /// <summary>The play time in seconds.</summary>
    public float Timer
    {
        get;
        set
        {
            field = value;
            Stage.Platform.Preferences.SetFloat(PreferenceKeys.TimeRewardTimer, value);
            CheckRewards();
            TimerChanged?.Invoke(value);
        }
    }

    public static void StartOnce()
    {
        if (Instance is null)
            Stage.Scenes.Persistent.Root.Append(Node.With<TimeRewardController>());
    }

    /// <summary>In seconds. One that does not read is never reached.</summary>
    public static int ThresholdOf(TimeRewardItemData reward) =>
        int.TryParse(reward.time, CultureInfo.InvariantCulture, out int seconds) ? seconds : int.MaxValue;

    /// <summary>Every list but the first opens the panel.</summary>
    public void RequestPanel() => SocketService.Instance.sendData(new SendGetTimeRewards());

    public void CheckRewards()
    {
        int count = 0;
        foreach (TimeRewardItemData reward in _rewards)
            count += IsDue(reward) ? 1 : 0;
        Budget.Instance?.Count = count;
    }

    /// <summary>False, sending nothing, for a reward that is not due or whose claim is on its way.</summary>
    public bool Claim(TimeRewardItemData reward, Vector2 origin)
    {
        if (!IsDue(reward) || IsClaiming(reward))
            return false;

        claims.Add((reward.id, origin));
        SocketService.Instance.sendData(new SendTimeRewardDM { id = reward.id });
        return true;
    }

    /// <summary>Whether a claim of the reward awaits its reply.</summary>
    public bool IsClaiming(TimeRewardItemData reward) => claims.Exists(claim => claim.Id == reward.id);

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        Timer = Stage.Platform.Preferences.GetFloat(PreferenceKeys.TimeRewardTimer);
        SocketService.Instance.DataReceived += OnDataReceived;
        RequestPanel();
        Node.KeepAcrossScenes();
    }

    protected override void OnFrame() => Timer += Clock.FrameTime;

    protected override void OnDestroy()
    {
        SocketService.Instance.DataReceived -= OnDataReceived;
        if (Instance == this)
            Instance = null;
    }

    private bool IsDue(TimeRewardItemData reward) => !reward.is_claimed && Timer > ThresholdOf(reward);

    private void OnDataReceived(ReceiveBaseDM message)
    {
        switch (message)
        {
            // The list is taken whatever its err says; a reply that carries none keeps the one held.
            case ReceiveGetTimeRewardsDM list:
                if (list.data is { items: not null })
                    TakeList(list.data);
                _isInit = false;
                break;
            case ReceiveTimeRewardDM { err: 0, data: { id: > 0 } granted }:
                Pay(granted);
                break;
            // A refused claim pays nothing: the server has granted nothing, and adding what the reply names would show
            // balances that it does not hold. The reward may then be claimed again. A refusal need not name its claim,
            // but replies come in order.
            case ReceiveTimeRewardDM when claims.Count > 0:
                claims.RemoveAt(0);
                break;
            case ReceiveAuthDM:
                claims.Clear();
                break;
        }
    }

    private void TakeList(GetTimeRewards list)
    {
        if (list.is_restart)
            Timer = 0;
        _rewards = list.items;
        if (_isInit || Stage.Scenes.FindNode(PanelParentName) is not { } parent)
            return;

        var panel = Node.With(new PanelTimeReward(this));
        parent.Append(panel);
        panel.SetPanel(list.items);
    }

    private void Pay(TimeReward granted)
    {
        int place = claims.FindIndex(claim => claim.Id == granted.id);
        if (place < 0)
            return;

        Vector2 origin = claims[place].Origin;
        claims.RemoveAt(place);
        TimeRewardItemData? reward = _rewards.Find(reward => reward.id == granted.id);
        reward?.is_claimed = true;
        if (granted.type == (int)TimeRewardType.Gold)
            Payout.Gold(granted.value, origin);
        else if (granted.type == (int)TimeRewardType.Gem)
            Payout.Gems(granted.value, origin);
        if (reward is not null)
            RewardPaid?.Invoke(reward);
    }
}
