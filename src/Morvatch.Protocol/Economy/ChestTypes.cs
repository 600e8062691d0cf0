namespace Morvatch.Protocol;

/// <summary>The types of chest. One that takes no slot is asked for by its negative type.</summary>
public static class ChestTypes
{
    // Earned chests count up and shop boxes down, so that the finest of each are alike.
    public const int Plainest = 1, Finest = 5;
    public const int PlainestBox = 999, FinestBox = 996;

    public const int KillCount = 900, Challenge = 99;

    public static bool IsShopBox(int type) => type is >= FinestBox and <= PlainestBox;

    /// <summary>The earned chest that a shop box is like; any other type stays as it is.</summary>
    public static int GradeOf(int type) => IsShopBox(type) ? PlainestBox - type + Plainest + 1 : type;
}
