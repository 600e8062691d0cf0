namespace Morvatch.Client.Aim.Strikes;

/// <summary>What a throwing hero's skill code throws. The preview draws its lines and the strike carries its fan.</summary>
/// <param name="Lines">Degrees off the aim of the preview's lines, one for each projectile of a volley. Line i names the
/// hero in target slot i.</param>
/// <param name="Fan">The same degrees in the order in which a volley's forces are listed, which for two and three projectiles
/// is not the order of the lines.</param>
/// <param name="Count">How many volleys leave.</param>
/// <param name="Passes">How many bodies a disk outlasts.</param>
public sealed record Volleys(IReadOnlyList<float> Lines, IReadOnlyList<float> Fan, int Count, int Passes = 0)
{
    public const int TicksApart = 20;

    /// <summary>For the codes of heroes that throw nothing.</summary>
    public static readonly Volleys None = new([], [], 0);

    private static readonly Dictionary<int, Volleys> ByCode = Tabulate(
        // The codes with one, two and three volleys; the lines; the fan, where its order differs; a disk's passes.
        ([1, 8, 13], [0], null, 0),
        ([4, 9, 14], [-15, 15], [15, -15], 0),
        ([5, 10, 15], [0, -30, 30], [0, 30, -30], 0),
        ([6, 11, 16], [-45, -15, 15, 45], null, 0),
        ([7, 12, 17], [-60, -30, 0, 30, 60], null, 0),
        ([18, 22, 26], [0], null, 1),
        ([19, 23, 27], [0], null, 2),
        ([20, 24, 28], [0], null, 3),
        ([21, 25, 29], [0], null, 4),
        ([30, 35, 40], [0], null, 0),
        ([31, 36, 41], [-7, 7], [7, -7], 0),
        ([32, 37, 42], [0, -14, 14], [0, 14, -14], 0),
        ([33, 38, 43], [-21, -7, 7, 21], null, 0),
        ([34, 39, 44], [-28, -14, 0, 14, 28], null, 0),
        ([55], [0], null, 0),
        ([56], [10, -10], [-10, 10], 0),
        ([57], [-20, 0, 20], [0, 20, -20], 0));

    public static Volleys Of(int skillCode) => ByCode.GetValueOrDefault(skillCode, None);

    private static Dictionary<int, Volleys> Tabulate(params (int[] Codes, float[] Lines, float[]? Fan, int Passes)[] rows) =>
        rows.SelectMany(row => row.Codes.Select((code, i) =>
            (code, new Volleys(row.Lines, row.Fan ?? row.Lines, i + 1, row.Passes)))).ToDictionary();
}
