using System.Globalization;
using Morvatch.Client.Home;

namespace Morvatch.Client.Economy.Rewards.Login;

/// <summary>The seven rewards of the first week. The server says which are claimed; which is due is decided here.</summary>
public sealed class LoginRewardScript : Popup
{
    private const int Week = 7;

    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    private HomeSceneScript homeSceneScript = null!;
    private Dictionary<int, NewUserRewardDays> rewardsData = [];
    private Node loading = null!, week = null!;

    // The day and slot of the claim that awaits its reply.
    private int? _sendedclaimedDay;
    private int slotTemp;

    /// <summary>Raised whenever the pop-up closes.</summary>
    public static event Action? LoginRewardReviewed;

    /// <summary>Raised for each card won, with its id, the copies and the slot that paid.</summary>
    public static event Action<int, int, int>? SevenDayCardRewardReview;

    public Button close_button { get; private set; } = null!;
    public List<LoginRewardListItem> slots { get; } = [];

    /// <summary>For the button that opens the pop-up.</summary>
    public Node NotifyIcon { get; } = Theme.Picture("ui_badge").Sized(38).Hidden()
        .Holding(Theme.Value(24, "!"))
        .Carrying(new Bob(Vector2.Zero, period: 0.9f, swell: 0.12f));

    /// <summary>Some day can be claimed now.</summary>
    public bool isShow { get; private set; }

    /// <summary>A list without days leaves the slots as they are.</summary>
    public void InitRewards(HomeSceneScript home, Dictionary<int, NewUserRewardDays> days)
    {
        if (days.Count == 0 || days.Values.Any(day => day.rewards.Count == 0))
            return;

        homeSceneScript = home;
        rewardsData = days;
        FillSlots();
        if (isShow && HasWaitedADay() && !IsShown)
        {
            ShowPopup();
            HoldOffPresses();
        }

        NotifyIcon.SetActive(isShow);
    }

    public void ShowPopup()
    {
        if (TutorialBase.TutorialProgress == TutorialBase.NOPE && !IsShown)
            Appear();
    }

    public void HidePopup() => close();

    /// <summary>Does nothing while a claim is on its way, as a reply does not name its day.</summary>
    public void TryClaimReward(int day, int slot)
    {
        if (_sendedclaimedDay is not null)
            return;

        (_sendedclaimedDay, slotTemp) = (day, slot);
        homeSceneScript.Send(Globals.COMMAND_LOGIN_REWARD_ANSWER, new SendTryClaimDM { day = day });
    }

    /// <summary>
    /// Pays whether or not the pop-up still shows: the server has granted the day either way, and the list that follows
    /// carries no balances, so a reward left unpaid here would be missing from the player's coins, gems and cards until
    /// the next login. A reply that is refused pays nothing, even if it calls itself successful.
    /// </summary>
    public void OnClaimAnswered(ReceiveLoginRewardAnswerDM reply)
    {
        bool isGranted = reply is { err: 0, data.successful: true };
        if (isGranted && _sendedclaimedDay is { } number && rewardsData.TryGetValue(number, out NewUserRewardDays? day))
            Pay(day.rewards[0], reply.data.cards, slotTemp);
        _sendedclaimedDay = null;
    }

    protected override void OnCreate() => close_button.AddListener(nameof(HidePopup), Node);

    protected override void OnDisable()
    {
        NotifyIcon.SetActive(false);
        Guard.Run(LoginRewardReviewed);
    }

    protected override Node Build()
    {
        const float gap = 10, rowHeight = LoginRewardListItem.Height + gap;
        for (int slot = 0; slot < Week; slot++)
            slots.Add(Node.With(new LoginRewardListItem(slot, isWide: slot == Week - 1)));

        week = Theme.Column(gap / 2,
            Theme.Grid(3, RewardLooks.TileWidth + gap, rowHeight, [.. slots[..^1].Select(slot => slot.Node)]),
            slots[^1]).Hidden();
        Dialog dialog = Theme.Dialog("TXT_LOGIN_REWARD_TITLE",
            Theme.Body("TXT_LOGIN_REWARD_HINT", size: 24),
            Theme.Box(Dialog.InnerWidth, 3 * rowHeight - gap, week, loading = Theme.Spinner())).Closable(out Button close);
        close_button = close;
        return new Node("", dialog, RewardLooks.Balances());
    }

    private static bool IsClaimed(NewUserRewardDays day) => day.ClaimedAt != DateTime.MinValue;

    /// <summary>For a day from the first sight of a reward, the pop-up leaves it to the badge.</summary>
    private static bool HasWaitedADay()
    {
        Preferences preferences = Stage.Platform.Preferences;
        string stored = preferences.GetString(PreferenceKeys.FirstLogin);
        if (DateTimeOffset.TryParseExact(stored, "O", CultureInfo.InvariantCulture, DateTimeStyles.None, out var first))
            return Clock.LocalNow - first > Day;

        preferences.SetString(PreferenceKeys.FirstLogin, Clock.LocalNow.ToString("O", CultureInfo.InvariantCulture));
        return false;
    }

    private void FillSlots()
    {
        isShow = false;
        NewUserRewardDays? previous = null;
        foreach (((int number, NewUserRewardDays day), LoginRewardListItem slot) in rewardsData.Zip(slots))
        {
            bool isClaimed = IsClaimed(day);
            bool isFirst = number % Week == 0;
            bool isCurrent = isFirst ? !isClaimed : previous is not null && IsClaimed(previous);
            bool isClaimable = isCurrent && !isClaimed && (isFirst || Clock.UtcNow.UtcDateTime - previous!.ClaimedAt >= Day);
            int amount = slot == slots[^1]
                ? day.rewards.Where(reward => reward.type == (int)FirstPlayWeekRewards.CARD).Sum(reward => reward.value)
                : day.rewards[0].value;

            slot.Init(this, (FirstPlayWeekRewards)day.rewards[0].type, amount, isClaimed, isClaimable, number, isCurrent);
            isShow |= isClaimable;
            previous = day;
        }

        loading.SetActive(false);
        week.SetActive(true);
    }

    private void Pay(NewUserReward reward, List<RewardCardWithCount> cards, int slot)
    {
        Vector2 origin = slots[slot].Node.WorldPosition;
        switch ((FirstPlayWeekRewards)reward.type)
        {
            case FirstPlayWeekRewards.GOLD:
                Payout.Gold(reward.value, origin);
                break;
            case FirstPlayWeekRewards.GEM:
                Payout.Gems(reward.value, origin);
                break;
            case FirstPlayWeekRewards.CARD:
                Payout.Chime();
                foreach (RewardCardWithCount card in cards)
                {
                    Payout.Cards(card.cid, card.count);
                    SevenDayCardRewardReview?.Invoke(card.cid, card.count, slot);
                }

                break;
        }
    }
}
