namespace Morvatch.Client.Economy.Chests;

/// <summary>The pictures of the chest types. The finer earned chests look like the shop's boxes.</summary>
public static class ChestArt
{
    // By chest type, from 1.
    private static readonly (int Code, string Background)[] Earned =
    [
        (1, "chest_bg_normal"),
        (999, "chest_bg_normal"),
        (998, "chest_bg_rare"),
        (997, "chest_bg_epic"),
        (996, "chest_bg_legend"),
    ];

    /// <summary>A type that is not known looks like the plainest box.</summary>
    public static int CodeOf(int type) => RowOf(type)?.Code ?? ChestTypes.PlainestBox;

    public static Sprite? PictureOf(int type) => ResourceUI.getResourceSprite($"n_chest{CodeOf(type)}");

    public static Sprite? BackgroundOf(int type) => RowOf(type) is { } row ? ResourceUI.getResourceSprite(row.Background) : null;

    private static (int Code, string Background)? RowOf(int type) =>
        ChestTypes.GradeOf(type) is >= ChestTypes.Plainest and <= ChestTypes.Finest and var grade ? Earned[grade - 1] : null;
}
