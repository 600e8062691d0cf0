using Morvatch.Harness;
using Morvatch.Harness.Soaking;

namespace Morvatch.Benchmarks.Scenarios;

/// <summary>A long evening of play. Once every arena has been seen, memory has to stay where it is.</summary>
internal static class ManyMatches
{
    private const int Matches = 50;

    /// <summary>Drawing every frame would take an hour.</summary>
    private const int FramesToAPicture = 60;

    /// <summary>The most that still counts as flat: the caches and the collector make memory wander a little.</summary>
    private const double MostGrowthPercent = 3;

    public static void Measure() => Sitting.Play(sitting =>
    {
        Game game = sitting.Game;
        sitting.FramesToAPicture = FramesToAPicture;
        List<double> memory = [];
        for (int match = 0; match < Matches; match++)
        {
            sitting.EnterBattle(Soak.Arenas[match % Soak.Arenas.Count]);
            new SimplePlayer(game).PlayOut();
            sitting.LeaveBattle();

            // The harness's records are not the game's memory.
            game.LogLines.Clear();
            game.Table.ForgetHeard();
            memory.Add(Figure.ResidentMegabytes);
        }

        // The first round of the arenas fills the caches, so the second is the one to compare with.
        int round = Soak.Arenas.Count;
        double early = memory[round..(2 * round)].Average(), late = memory[^round..].Average();
        Figure.OfMemory($"memory, matches {round + 1} to {2 * round}", early).Print();
        Figure.OfMemory($"memory, matches {Matches - round + 1} to {Matches}", late).Print();
        Figure.OfMemory("memory at its highest", memory.Max()).Print();
        new Figure("growth", 100 * (late / early - 1), "%", Limit: MostGrowthPercent).Print();
    });
}
