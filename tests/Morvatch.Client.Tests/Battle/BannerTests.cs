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
            ahead.UnionWith(Foreseen(game));
            return hud.TotalDamage.Node.IsActive;
        });
        Assert.Contains(hud.TotalDamage.Label.Block, ahead);

        game.Until(() => hud.TxtDesc.Node.IsActive && hud.TxtDesc.Label.Text == CLanguage.gLT("TXT_BATTLE_RIVAL_TURN"));
        Assert.Contains(hud.TxtDesc.Label.Block, ahead);
    });

    private static HashSet<Picture> Foreseen(Game game)
    {
        var list = new DrawList();
        game.Stage.Draw(list);
        return [.. list.Foreseen.ToArray().Select(each => each.Picture)];
    }
}
