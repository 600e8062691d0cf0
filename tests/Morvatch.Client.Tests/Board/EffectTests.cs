/*
 * Lets effects play out on a board from Pitch.Open and judges them by what is left on it as game
 * time passes. An effect has to remove itself, a path runner has to wake its dependants when it
 * ends, and a coin count has to stop on its sum.
 */
using System.Globalization;

namespace Morvatch.Client.Tests.Board;

public sealed class EffectTests
{
    [Fact]
    public void EveryKindOfEffectTakesItselfOffTheBoard() => Game.Play(game =>
    {
        Node board = Pitch.Open(game).Node;
        string[] names = ["Effect_Hit_Wall", "Effect_Cut", "Effect_Death", "Effect_Magic_Explode", "Effect_Magic_Star", "launch"];
        Node[] effects = [.. names.Select(name => BoardEffect.Spawn(name, board))];

        // One frame passes before the first check, so an effect that never joined the board can't
        // satisfy the wait below.
        game.Frame();
        Assert.All(effects, effect => Assert.Contains(effect, board.Children));
        game.Until(() => !effects.Any(board.Children.Contains), seconds: 4);
    });

    [Fact]
    public void AnEffectThatRunsItsPathOnceHandsOverToTheNext() => Game.Play(game =>
    {
        Pitch pitch = Pitch.Open(game);
        var next = pitch.Put(Node.With(new AroundVFXController { isClosed = true, _defaultTimer = 0.5f }).Hidden());
        Node[] path = [new(), new Node().At(200, 0), new Node().At(200, 200)];
        var runner = Node.With(new AroundVFXController { looping = false }, [.. path]);
        MyVFX glow = pitch.Put(ParticleEmitter.Of("Death_Fume").Node.Hidden().Add<MyVFX>());
        runner.dependencyVFXs.Add(next);
        runner._ownerVFXs.Add(glow);
        pitch.Put(runner);

        // The second point, at 200, reads back as an X of 2: the runner is on its last leg, where
        // only Y changes, so the next effect must still be hidden.
        game.Wait(0.75f);
        Assert.Equal(2, runner.Node.X);
        Assert.True(glow.Node.IsActive && !next.Node.IsActive);

        game.Until(() => next.Node.IsActive, seconds: 0.5f);
        Assert.False(runner.Node.IsActive || glow.Node.IsActive);
        // The next effect hides after its own timer of 0.5 seconds; the limit leaves a tenth to
        // spare.
        game.Until(() => !next.Node.IsActive, seconds: 0.6f);
    });

    [Fact]
    public void ACountOfCoinsEndsOnItsSumAndItsOldSize() => Game.Play(game =>
    {
        Label label = Pitch.Open(game).Put(Theme.Value(30));
        label.Node.Add<CoinAnim>().startCoinAnim(10, 113, signstate: 1);

        game.Wait(0.5f);
        Assert.InRange(int.Parse(label.Text, CultureInfo.InvariantCulture), 11, 112);
        game.Until(() => label.Text == "+113", seconds: 2);
        Assert.Equal(Vector2.One, label.Node.Scale);
    });
}
