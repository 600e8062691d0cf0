/*
 * Plays the clips of nearly all cards side by side on one wall, takes a look every 0.3 seconds and
 * then hides the wall to check that the players let go of what they held.
 */
using Morvatch.Engine.Clips;

namespace Morvatch.Client.Tests.Home.Cards;

public class ClipTests
{
    [Fact]
    public void EveryCardHasAClipThatLoopsAndAHiddenPlayerHoldsNothing() => Game.Play(game =>
    {
        int[] cards = [.. Enumerable.Range(1, Globals.LastCardId).Except([21])];
        ClipPlayer[] players = [];
        Node wall = game.Show(() =>
        {
            players = [.. cards.Select(_ => Node.With<ClipPlayer>().Scaled(0.4f))];
            return Theme.Grid(3, 240, 128, [.. players.Select(player =>
                Theme.Box(228, 126, Theme.Picture("clip_ground").Scaled(0.4f), player).Clipping())]);
        });
        foreach ((int card, ClipPlayer player) in cards.Zip(players))
            player.Play($"CharacterVideos/{card}");

        for (int i = 0; i < 14; i++)
        {
            game.Wait(0.3f);
            game.Look($"clips-{i:00}");
        }

        // Fourteen waits of 0.3 make 4.2 seconds. A clip of 3 seconds that has looped stands near
        // 1.2, under its limit of 1.3, while one that stopped at its end would stand at 3 and
        // fail. The lower bound catches a clip that never moved.
        Assert.All(players, player => Assert.InRange(player.Time, 0.1f, 4.2f - player.Clip!.Length + 0.1f));
        Assert.All(players, player => Assert.Single(player.Node.Children));
        wall.SetActive(false);
        Assert.All(players, player => Assert.Empty(player.Node.Children));
    });
}
