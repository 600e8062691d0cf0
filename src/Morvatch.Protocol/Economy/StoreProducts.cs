namespace Morvatch.Protocol;

/// <summary>The ids under which the store, the server and the shop know the products.</summary>
public static class StoreProducts
{
    public const string StarterPack = "com_talvesk_morvatch_b1";

    /// <summary>What a pack holds, as replies number it. The game-info document counts from 1.</summary>
    public const int GoldType = 0, GemType = 1;

    /// <summary>From the smallest pack up.</summary>
    public static IReadOnlyList<string> Gold { get; } = Packs("gold");

    /// <inheritdoc cref="Gold"/>
    public static IReadOnlyList<string> Gems { get; } = Packs("gem");

    private static string[] Packs(string currency) => [.. "123456".Select(size => $"com_talvesk_morvatch_{currency}{size}")];
}
