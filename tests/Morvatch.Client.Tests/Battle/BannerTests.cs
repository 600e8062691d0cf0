/*
 * Plays a strike against the table's server and checks that the texts of the damage total and of
 * the rival's turn were among the pictures foreseen before their banners needed them.
 */
using Morvatch.StandIn.Matches.Entering;

namespace Morvatch.Client.Tests.Battle;

public sealed class BannerTests
{
    [Fact]
    public void TheTotalOfAStrikeAndTheNextTurnArePaintedAheadOfTheirBanners() => Game.Play(game =>
    {
        game.StartAtHome();
        game.Table.Server.Run(new Booking(2, new(game.PlayerId), new()).Place);
        var player = new SimplePlayer(game);
        player.Enter();
        BattleHud hud = game.Find<BattleGameScript>().Hud;
        player.UntilTurn();
        player.Strike();

        HashSet<Picture> ahead = [];
        game.Until(() =>
        {
            ahead.UnionWith(game.Foreseen());
            return hud.TotalDamage.Node.IsActive;
        });
        Assert.Contains(hud.TotalDamage.Label.Block, ahead);

        // Nothing is added to the set during this wait, so the turn's text must have been foreseen
        // by the time the total appeared.
        game.Until(() => hud.TxtDesc.Node.IsActive && hud.TxtDesc.Label.Text == CLanguage.gLT("TXT_BATTLE_RIVAL_TURN"));
        Assert.Contains(hud.TxtDesc.Label.Block, ahead);
    });
}
