using Morvatch.StandIn.Cards;
using Morvatch.StandIn.Players;

namespace Morvatch.Benchmarks.Scenarios;

/// <summary>A player who has all there is to show: every card, the last arena and full chest slots.</summary>
internal static class Veteran
{
    private const int Games = 200, Elo = 3000, Experience = 5000, Copies = 40, CardLevel = 5;

    public static void Seed(Player player)
    {
        player.Account.HasAcceptedTerms = player.Account.HasFinishedTutorial = true;
        player.Account.GamesPlayed = Games;
        player.Standing.ChangeElo(Elo);
        player.Standing.GainExperience(Experience);
        foreach (CardDesign card in Catalogue.All)
        {
            player.Cards.Grant(card.Id, Copies);
            for (int level = 1; level < Math.Min(CardLevel, card.MaxLevel); level++)
                player.Cards.Upgrade(card.Id);
        }

        for (int type = 1; player.Chests.HasRoom; type++)
            player.Chests.Award(type, player.Standing.Arena);
    }
}
