/*
 * Walks through the whole sprite library several times, forty sprites to a screen, and watches
 * both the time of each change and the memory. For every screen a new builder is registered under
 * the same name, loaded, timed for one frame and then left running for a few more. Memory is noted
 * after each round, so that early and late rounds can be compared.
 */
using System.Diagnostics;
using System.Globalization;
using Morvatch.Engine.Art;
using Morvatch.Engine.Drawing;
using Morvatch.Engine.Nodes;
using Morvatch.Engine.Widgets;

namespace Morvatch.Benchmarks.Scenarios;

/// <summary>Far more artwork and text than the renderer may keep, screen after screen. Its memory has to stay flat.</summary>
internal static class Gallery
{
    private const string SceneName = "Gallery";
    private const int Rounds = 6;
    private const int SpritesToAScreen = 40;
    private const int FramesToAScreen = 15;

    public static void Measure() => Bench.OnEmptyStage(window =>
    {
        // One generator serves all the rounds. Starting it anew in each would repeat the labels,
        // and cached text would then hide the cost.
        var places = new Random(1);
        List<double> changes = [];
        List<double> memory = [];
        for (int round = 0; round < Rounds; round++)
        {
            foreach (Sprite[] sprites in window.Stage.Resources.Sprites.All.Chunk(SpritesToAScreen))
            {
                // The builder captures the sprites of this pass and draws new numbers whenever it
                // runs.
                Node Build() => new(SceneName, [.. sprites.Select(sprite => Exhibit(sprite, places))]);
                window.Stage.Scenes.Register(SceneName, Build);
                window.Stage.Scenes.Load(SceneName);
                // Only the frame that brings the new screen is timed. The fifteen after it are
                // left out.
                long start = Stopwatch.GetTimestamp();
                window.Frame();
                changes.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                for (int i = 0; i < FramesToAScreen; i++)
                    window.Frame();
            }

            memory.Add(Figure.ResidentMegabytes);
        }

        changes.Sort();
        // For an even count this is the upper of the two middle values. A hundred sprites would
        // make 3 screens a round and 18 changes, of which the tenth in order is printed.
        Figure.OfSceneChange("change of scene, median", changes[changes.Count / 2]).Print();
        // Index 1 is the end of the second round. Flat memory shows as two nearly equal figures
        // here and in the next line.
        Figure.OfMemory("memory after two rounds", memory[1]).Print();
        Figure.OfMemory("memory after the last", memory[^1]).Print();
    });

    /// <summary>
    /// Scales run from 0.5 to just under 1.5. Centres may lie anywhere across the screen, so an
    /// exhibit can reach over its edge.
    /// </summary>
    private static Node Exhibit(Sprite sprite, Random places) =>
        new Node(sprite.Name, new Node().Carrying(new Label { Text = places.Next().ToString(CultureInfo.InvariantCulture) }))
            .Carrying(new Image { Sprite = sprite })
            .At((places.NextSingle() - 0.5f) * Screen.Width, (places.NextSingle() - 0.5f) * Screen.Height)
            .Scaled(0.5f + places.NextSingle());
}
