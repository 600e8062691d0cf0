using Morvatch.StandIn.Cards;
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Matches;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Chests;

/// <summary>Packs the chests of a new player's two lessons with what the tutorial goes on to use.</summary>
public sealed class LessonChestFeature : IFeature
{
    public void Register(Routes on) => on.Deed<MatchFinished>((player, match) =>
    {
        if (!match.Outcome.IsLesson || player.Chests.Held.Find(chest => chest.cid == match.Result.cst.cid) is not { } chest)
            return;

        if (player.Account.GamesPlayed == 1)
            PackUpgrade(player, chest);
        else
            PackNewHero(player, chest);
    });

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

/// <summary>Which chest the tutorial may open without waiting or paying.</summary>
internal sealed class LessonChests
{
    public int FirstId { get; set; }
}
