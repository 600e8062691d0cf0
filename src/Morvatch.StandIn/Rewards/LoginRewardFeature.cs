/*
 * Lists a new player's seven daily rewards and pays them in order. The only state is LoginWeek, a
 * list of claim times whose length is also the index of the next day. List joins that to the fixed
 * table of days; Claim checks the day asked for, notes the time and has Pay book each line of the
 * reward.
 */
using System.Globalization;
using Morvatch.StandIn.Cards;
using Morvatch.StandIn.Chests;
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Players;
using static Morvatch.Protocol.FirstPlayWeekRewards;

namespace Morvatch.StandIn.Rewards;

/// <summary>The seven rewards of a new player's first week, each a full day after the one before.</summary>
public sealed class LoginRewardFeature : IFeature
{
    // By day, from 0. The client adds only a day's first amount of money, so only cards come in several lines.
    private static readonly Line[][] Days =
    [
        [new(GOLD, 150)],
        [new(GEM, 10)],
        [new(GOLD, 350)],
        [new(CARD, 10)],
        [new(GOLD, 700)],
        [new(GEM, 40)],
        [new(CARD, 20), new(CARD, 8, Rarity.Rare), new(CARD, 2, Rarity.Epic)],
    ];

    public void Register(Routes on)
    {
        on.Request(COMMAND_LOGIN_REWARD, List);
        on.Request<SendTryClaimDM>(COMMAND_LOGIN_REWARD_ANSWER, Claim);
    }

    private static void List(Request request)
    {
        var claims = request.Player.State<LoginWeek>().Claims;
        // A day has been claimed if its index is below the number of claims, and its time is then
        // found at that same index.
        var days = Days.Select((lines, day) => new NewUserRewardDays
        {
            day = day,
            claimed_at = day < claims.Count ? new() { date = claims[day].ToString("O", CultureInfo.InvariantCulture) } : null,
            rewards = [.. lines.Select(line => new NewUserReward { type = (int)line.Type, value = line.Value })],
        });
        request.Reply(new ReceiveNewUserRewards { data = days.ToDictionary(day => day.day) });
    }

    // The client adds the reward itself, so nothing is pushed.
    private static void Claim(Request request, SendTryClaimDM message)
    {
        var claims = request.Player.State<LoginWeek>().Claims;
        var now = request.World.Now.UtcDateTime;
        // With two days claimed only day 2 can follow, so none is skipped or paid twice, and the
        // length test ends the week after day 6. A claim at 18:00 opens the next one at 18:00 the
        // following day. The count is tested before the last claim is read, as there is none at
        // first.
        bool isDue = message.day == claims.Count && message.day < Days.Length
            && (claims.Count == 0 || claims[^1].AddDays(1) <= now);
        // A claim that is not due still gets an ordinary answer, marked unsuccessful and paying
        // nothing.
        var outcome = new NewUserRewardClaimMessageType { successful = isDue };
        if (isDue)
        {
            claims.Add(now);
            foreach (var line in Days[message.day])
                Pay(request.Player, line, outcome.cards);
        }

        request.Reply(new ReceiveLoginRewardAnswerDM { data = outcome });
    }

    private static void Pay(Player player, Line line, List<RewardCardWithCount> cardsWon)
    {
        if (line.Type != CARD)
        {
            // A line holds one currency, so the other amount is 0.
            player.Wallet.Earn(coins: line.Type == GOLD ? line.Value : 0, gems: line.Type == GEM ? line.Value : 0);
            return;
        }

        // Draws one card among those of the rarity that suit the player's arena, and gives every
        // copy of the line in that card. The last day has three lines and so three draws: 20
        // copies of a common card, 8 of a rare and 2 of an epic.
        var candidates = ChestContents.Candidates(line.Rarity, player.Standing.Arena);
        var card = player.Cards.Grant(candidates[player.World.Random.Next(candidates.Count)], line.Value);
        cardsWon.Add(new() { cid = card.ci, count = line.Value });
    }

    /// <summary>
    /// The rarity matters only for cards; a card line that names none is common.
    /// </summary>
    private sealed record Line(FirstPlayWeekRewards Type, int Value, Rarity Rarity = Rarity.Common);

    private sealed class LoginWeek
    {
        /// <summary>When each day was claimed, in UTC.</summary>
        public List<DateTime> Claims { get; init; } = [];
    }
}
