using Morvatch.Client.Core;
using Morvatch.Client.Training.Trial;

namespace Morvatch.Benchmarks.Scenarios;

/// <summary>
/// Goes round the scenes. A change is the frame that ends the old scene and builds the new one, together with the next, in
/// which most scenes finish setting themselves up.
/// </summary>
internal static class SceneChanges
{
    private const int Rounds = 3;

    private static readonly (string Name, string Scene)[] Destinations =
        [("search", SceneNames.Match), ("battle", SceneNames.Battle), ("home", SceneNames.Home), ("trial", SceneNames.TryChar)];

    public static void Measure() => Sitting.Play(sitting =>
    {
        List<double> times = [];
        List<(string Scene, int Frame)> changes = [];
        sitting.Shown += frame => times.Add(frame.Milliseconds);
        sitting.Game.Stage.Scenes.Loaded += scene => changes.Add((scene.Name, times.Count));

        for (int round = 1; round <= Rounds; round++)
        {
            sitting.EnterBattle(arena: round);
            sitting.LeaveBattle();
            sitting.Home.StartTrial(cardId: round);
            TryCharGameScript trial = sitting.Game.UntilShown<TryCharGameScript>();
            sitting.Game.Wait(1);
            trial.pressBack();
            sitting.Game.Wait(1);
        }

        foreach ((string name, string scene) in Destinations)
        {
            double slowest = changes.Where(change => change.Scene == scene)
                .Max(change => times[change.Frame] + times[change.Frame + 1]);
            Figure.OfSceneChange($"slowest change to {name}", slowest).Print();
        }
    });
}
