namespace Morvatch.Client.Social.Clans;

/// <summary>The captioned controls that the clan search and the clan form share.</summary>
internal static class Choosers
{
    private const float Height = 92;
    private const float ArrowSide = 58;

    /// <summary>A value between two arrows.</summary>
    public static Node Stepper(string key, float width, out Button left, out Label value, out Button right) =>
        Captioned(key, width, Theme.Well(width, ArrowSide,
            value = Theme.Value(24).Sized(width - 2 * ArrowSide - 12, 52),
            left = Theme.IconButton("glyph_back", Tone.Blue, ArrowSide).At((ArrowSide - width) / 2, 0),
            right = Theme.IconButton("glyph_next", Tone.Blue, ArrowSide).At((width - ArrowSide) / 2, 0)));

    /// <summary>A button that shows a country and opens the picker.</summary>
    public static Node Country(float width, out Button button, out Label name) =>
        Captioned("TXT_CLAN_LOCATION", width,
            button = Theme.Button(Tone.Violet, width, 64,
                Theme.Icon("icon_globe", 38), name = Theme.Value(24).Within(width - 84)));

    private static Node Captioned(string key, float width, Node control) =>
        Theme.Box(width, Height, Theme.Caption(key, 20).Within(width).At(0, 33), control.At(0, -14));
}
