/*
 * Gives new players their first cards when PlayerCreated is raised, and describes cards to clients
 * in two places. The login reply gets a row per arena, with its threshold and the cards that
 * unlock exactly there. The web path returns the whole catalogue at level 1 beside the player's
 * own cards at their current levels.
 */
using System.Globalization;
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Cards;

/// <summary>Deals a new player's cards, and tells clients which cards there are, where they unlock and which are owned.</summary>
public sealed class CollectionFeature : IFeature
{
    private const string CardsPath = "/morvatch_services/cards";

    public void Register(Routes on)
    {
        on.Deed<PlayerCreated>(DealStarterCards);
        on.Fill<ReceiveAuthDM>((_, login) => login.ael = [.. Arenas.Numbers.Select(ArenaRow)]);
        on.GameInfo((document, url) => document.link_my_cards = url + CardsPath);
        on.Http(CardsPath, call => call.Player is { } player ? WireJson.Write(CardsOf(player)) : null);
    }

    private static void DealStarterCards(Player player, PlayerCreated _)
    {
        // A new hero deck holds these same starter ids, so its cards are owned from the start.
        foreach (int id in Catalogue.StarterHeroes.Append(Catalogue.Meteor))
            player.Cards.Grant(id, copies: 1);
    }

    private static ReceiveGetCardsDM CardsOf(Player player) =>
        new() { cards = [.. Catalogue.All.Select(card => card.At(level: 1))], mycards = [.. player.Cards.All] };

    private static ArenaListDM ArenaRow(int arena) => new()
    {
        a = Text(arena),
        el = Arenas.ThresholdOf(arena),
        c = [.. Catalogue.All.Where(card => card.Arena == arena).Select(card => Text(card.Id))],
    };

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
