using System.Globalization;
using Morvatch.StandIn.Dispatch;

namespace Morvatch.StandIn.Rewards;

/// <summary>Rewards for the time played in a day. The client counts it; here it only cannot be more than has passed.</summary>
public sealed class PlayTimeFeature : IFeature
{
    /// <summary>The client sums its frames in single precision, which may run a little ahead of the clock.</summary>
    private const double Slack = 1.02;

    // By id, from 1. The client's label cannot say more than 60 minutes.
    private static readonly Step[] Steps =
    [
        new(Minutes: 1, Coins: 30),
        new(Minutes: 5, Gems: 2),
        new(Minutes: 10, Coins: 80),
        new(Minutes: 20, Gems: 4),
        new(Minutes: 40, Coins: 200),
        new(Minutes: 60, Gems: 8),
    ];

    public void Register(Routes on)
    {
        on.Request(COMMAND_GET_TIME_REWARDS, List);
        on.Request<SendTimeRewardDM>(COMMAND_REQUEST_TIME_REWARD, Claim);
    }

    // Only a list can tell the client to count anew, so a new day begins with one.
    private static void List(Request request)
    {
        var day = request.Player.State<PlayDay>();
        bool isNewDay = day.Start is not { } start || Period.DayOf(start).End <= request.World.Now;
        if (isNewDay)
        {
            day.Start = request.World.Now;
            day.Claimed.Clear();
        }

        var items = Steps.Select((step, place) => new TimeRewardItemData
        {
            id = place + 1,
            type = (int)step.Type,
            value = step.Value,
            time = step.Time.TotalSeconds.ToString(CultureInfo.InvariantCulture),
            is_claimed = day.Claimed.Contains(place + 1),
        });
        request.Reply(new ReceiveGetTimeRewardsDM { data = new() { items = [.. items], is_restart = isNewDay } });
    }

    // The client adds the amount itself, so no total is pushed.
    private static void Claim(Request request, SendTimeRewardDM message)
    {
        var day = request.Player.State<PlayDay>();
        if (Steps.ElementAtOrDefault(message.id - 1) is { } step
            && (request.World.Now - day.Start) * Slack >= step.Time
            && day.Claimed.Add(message.id))
        {
            request.Player.Wallet.Earn(step.Coins, step.Gems);
            var paid = new TimeReward { id = message.id, type = (int)step.Type, value = step.Value };
            request.Reply(new ReceiveTimeRewardDM { data = paid });
        }
        else
        {
            request.Refuse();
        }
    }

    private sealed record Step(int Minutes, int Coins = 0, int Gems = 0)
    {
        public TimeSpan Time => TimeSpan.FromMinutes(Minutes);
        public TimeRewardType Type => Gems > 0 ? TimeRewardType.Gem : TimeRewardType.Gold;
        public int Value => Coins + Gems;
    }

    private sealed class PlayDay
    {
        public DateTimeOffset? Start { get; set; }
        public HashSet<int> Claimed { get; init; } = [];
    }
}
