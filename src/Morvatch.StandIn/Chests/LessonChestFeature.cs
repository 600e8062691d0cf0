using Morvatch.StandIn.Cards;
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Matches;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Chests;

/// <summary>Packs the chests of a new player's two lessons with what the tutorial goes on to use.</summary>
public sealed class LessonChestFeature : IFeature
{
    /// <summary>The steps at which a client resumes with the first and with the second chest.</summary>
    private static readonly int[] ChestSteps = [2, 16];

    public void Register(Routes on)
    {
        on.Deed<MatchFinished>((player, match) =>
        {
            if (match.Outcome.IsLesson && player.Chests.Held.Find(chest => chest.cid == match.Result.cst.cid) is { } chest)
                Pack(player, chest);
        });
        on.Notice<JsonMessageSend<int>>(COMMAND_CONTINUE_TUTORIAL, (request, resume) => Replace(request.Player, resume.data));
    }

    /// <summary>A client that ended just as it opened a lesson's chest comes back to open it again. It may, once.</summary>
    private static void Replace(Player player, int step)
    {
        int lesson = Array.IndexOf(ChestSteps, step) + 1;
        var lessons = player.State<LessonChests>();
        if (lesson != player.Account.GamesPlayed || lesson <= lessons.LastReplaced || player.Chests.Held.Count > 0)
            return;
        if (player.Chests.Award(ChestTypes.Plainest, player.Standing.Arena) is not { } chest)
            return;

        lessons.LastReplaced = lesson;
        Pack(player, chest);
        player.Push(COMMAND_REFRESH_CHEST, new ReceiveRefreshChestDM { cst = chest });
    }

    private static void Pack(Player player, ChestDM chest)
    {
        if (player.Account.GamesPlayed == 1)
            PackUpgrade(player, chest);
        else
            PackNewHero(player, chest);
    }

    private static void PackUpgrade(Player player, ChestDM chest)
    {
        var hero = Catalogue.Get(Catalogue.StarterHeroes[0]);
        player.State<LessonChests>().FirstId = chest.cid;
        chest.config.r_cards = [Exactly(hero, CardLevels.CostFrom(level: 1, hero.Rarity).Copies)];
    }

    private static void PackNewHero(Player player, ChestDM chest)
    {
        chest.open_time = 0;
        var hero = Catalogue.UpTo(arena: 1).FirstOrDefault(card => card.Type == CardType.Hero && !player.Cards.Owns(card.Id));
        if (hero is not null)
            chest.config.r_cards = [Exactly(hero, copies: 1)];
    }

    private static RCard Exactly(CardDesign card, int copies) =>
        new() { index = (int)card.Rarity, min_card = copies, max_card = copies, max_diff = 1, cards = [card.Id] };
}
