/*
 * Handles card upgrades and card purchases. Upgrade refuses a card that is not owned or is at its
 * top level, then lets Shortfall look for a lack, and only when there is none does PayAndRaise
 * take the cost and raise the level. Buy sells one copy of a card that the player does not own
 * yet, at the gem price of its rarity.
 */
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Cards;

/// <summary>Raises cards by a level for copies and coins, and sells those that a player lacks for gems.</summary>
public sealed class UpgradeFeature : IFeature
{
    public const int LacksGems = 4, LacksCoins = 5, LacksLevel = 6, LacksCopies = 7;
    /// <summary>
    /// Here a purchase reports missing gems with this code, while an upgrade uses LacksGems.
    /// </summary>
    public const int LacksPrice = 1;

    public void Register(Routes on)
    {
        on.Request<SendSelectCardDM>(COMMAND_CARD_LEVEL_UP, Upgrade);
        on.Request<SendBuyCardDM>(COMMAND_BUY_CARD, Buy);
    }

    private static void Upgrade(Request request, SendSelectCardDM asked)
    {
        var player = request.Player;
        // Owns has to come first, because the indexer throws for a card that is not owned.
        if (!player.Cards.Owns(asked.cid) || player.Cards[asked.cid] is not { } card || card.cl >= card.mcl)
        {
            request.Refuse();
            return;
        }

        request.Reply(Shortfall(player, card) ?? PayAndRaise(player, card));
    }

    /// <summary>Names one lack only. Money comes last, so that nobody is sent to the shop in vain.</summary>
    private static ReceiveUpgradeLevelDM? Shortfall(Player player, CardAll card) => card.cli switch
    {
        var cost when card.ca < cost.ca => new() { err = LacksCopies, cid = card.ci, crds = cost.ca - card.ca },
        var cost when player.Standing.Level < cost.nl => new() { err = LacksLevel, cid = card.ci, lvl = cost.nl },
        var cost when player.Wallet.Coins < cost.coi =>
            new() { err = LacksCoins, cid = card.ci, coi = cost.coi - (int)player.Wallet.Coins },
        var cost when player.Wallet.Gems < cost.gem =>
            new() { err = LacksGems, cid = card.ci, gem = cost.gem - (int)player.Wallet.Gems },
        _ => null,
    };

    private static ReceiveUpgradeLevelDM PayAndRaise(Player player, CardAll before)
    {
        // Call this only after Shortfall gave null for the same card, as the results of both
        // payments are not looked at here. The old card holds the cost and the new one is read
        // after the raise: a common card at level 1 pays 2 copies and 20 coins, and the reply then
        // quotes 4 copies and 50 coins.
        player.Cards.TryTake(before.ci, before.cli.ca);
        player.Wallet.TrySpend(before.cli.coi, before.cli.gem);
        player.Cards.Upgrade(before.ci);
        var card = player.Cards[before.ci];
        return new()
        {
            cid = card.ci,
            ca = card.ca,
            cl = card.cl,
            mcoi = int.CreateSaturating(player.Wallet.Coins),
            mgem = int.CreateSaturating(player.Wallet.Gems),
            hp = card.bhp,
            dmg = card.dmg,
            sp = card.sp,
            we = card.we,
            st = card.st,
            rr = card.rr,
            tt = card.tt,
            cli = card.cli,
        };
    }

    private static void Buy(Request request, SendBuyCardDM asked)
    {
        var player = request.Player;
        // Find gives null for an unknown id, where Get would throw, so such a request is refused
        // like one for an owned card.
        if (Catalogue.Find(asked.cid) is not { } design || player.Cards.Owns(design.Id))
        {
            request.Refuse();
            return;
        }

        if (player.Standing.Level < design.PlayerLevel)
        {
            request.Reply(new ReceiveBuyCardDM { err = LacksLevel });
            return;
        }

        int price = CardLevels.GemPrice(design.Rarity);
        if (!player.Wallet.TrySpend(gems: price))
        {
            // The reply tells how many gems are missing: a rare card costs 100, so a player with
            // 70 reads 30.
            request.Reply(new ReceiveBuyCardDM { err = LacksPrice, ogem = price - player.Wallet.Gems });
            return;
        }

        request.Reply(new ReceiveBuyCardDM { ca = player.Cards.Grant(design.Id, copies: 1), gem = player.Wallet.Gems });
        player.Wallet.PushTotals();
    }
}
