/*
 * Decides from the command line what this process does, trying the cases in order. With the switch
 * of Scenario it measures one scenario and ends; the Victim switches hand over to that class; a
 * long run is taken when its name comes first, alone or with a count. What is left must be
 * scenario names, and Report then starts this same program again for the yardstick and for each
 * chosen row. The exit code is 0 on success, 1 when a run failed and 2 for unknown arguments.
 */
using Morvatch.Benchmarks;
using Morvatch.Benchmarks.Scenarios;
using Morvatch.Harness.Stress;

// To measure something more, add a row. Each runs in a fresh process, so that its start and its memory are its own.
Scenario yardstick = new("bare", "A bare window with one backdrop and 200 sprites", BareWindow.Measure);
Scenario[] scenarios =
[
    new("sprites", "A backdrop and 200 moving sprites, through the engine", EngineSprites.Measure),
    new("gallery", "Every sprite at many sizes with ever new labels, six times over", Gallery.Measure),
    new("launch", "The game and its stand-in, until a seasoned player can press Play", Launch.Measure, Launch.Prepare),
    new("home", "That player's pages and screens, each left alone for five seconds", HomeScreens.Measure, Sitting.Prepare),
    new("battle", "Every hero's first strike, and the computer's answers", Battles.Measure, Sitting.Prepare),
    new("scenes", "Home, search, battle and trial, from the first visit on", SceneChanges.Measure, Sitting.Prepare),
    new("matches", "Fifty whole matches in all the arenas, with home in between", ManyMatches.Measure, Sitting.Prepare),
    new("strike", "Strikes among eight heroes, without a window", Strikes.Measure),
];

if (args is [Scenario.RunHere, var name])
{
    // The yardstick is appended because Report launches it in the same way. Single throws on an
    // unknown name, which the parent sees as a failed process.
    scenarios.Append(yardstick).Single(scenario => scenario.Name == name).Measure();
    return 0;
}

if (args is [Victim.Switch, var folder, var life])
    Victim.Live(folder, life);
if (args is [Victim.StandInSwitch, var data])
    Victim.Serve(data);

// These look for faults and take long, so each runs only when it is named by itself.
Dictionary<string, (int UsualCount, Func<int, bool> Run)> longRuns = [];
longRuns[LongSoak.Name] = (LongSoak.UsualMoves, LongSoak.Run);
foreach (StressRun run in StressRun.All)
    longRuns[run.Name] = (run.UsualCount, run.Run);

if (args is [var asked, .. var options] && longRuns.TryGetValue(asked, out var longRun))
{
    if (options is [])
        return longRun.Run(longRun.UsualCount) ? 0 : 1;
    // A count that does not parse or is not above zero falls through to the name check: "soak
    // --count 0" ends with the usage text and 2.
    if (options is ["--count", var text] && int.TryParse(text, out int count) && count > 0)
        return longRun.Run(count) ? 0 : 1;
}

if (args.Except(scenarios.Select(scenario => scenario.Name)).Any())
{
    Console.Error.WriteLine($"Name any of these, or none: {string.Join(' ', scenarios.Select(scenario => scenario.Name))}");
    Console.Error.WriteLine($"Or, by itself: {string.Join('|', longRuns.Keys)} [--count N]");
    return 2;
}

// The constructor already runs the yardstick, so its figures are there before the first row is
// described.
var report = new Report(yardstick);
foreach (Scenario scenario in scenarios.Where(scenario => args.Length == 0 || args.Contains(scenario.Name)))
    report.Add(scenario);
return report.IsComplete ? 0 : 1;
