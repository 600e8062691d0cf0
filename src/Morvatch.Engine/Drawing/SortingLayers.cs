namespace Morvatch.Engine.Drawing;

/// <summary>The layers of a scene's draw order, from the back to the front.</summary>
public static class SortingLayers
{
    public const string Ground = "Ground";
    public const string Default = "Default";
    public const string Heroes = "Heroes";
    public const string Effects = "Effects";
    public const string Hud = "Hud";
    public const string Popups = "Popups";
    public const string Overlay = "Overlay";

    /// <summary>An unknown name ranks as <see cref="Default"/>.</summary>
    internal static int Rank(string name) => name switch
    {
        Ground => 0,
        Heroes => 2,
        Effects => 3,
        Hud => 4,
        Popups => 5,
        Overlay => 6,
        _ => 1,
    };
}
