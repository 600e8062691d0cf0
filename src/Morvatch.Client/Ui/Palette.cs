namespace Morvatch.Client.Ui;

/// <summary>The colours of texts and tints.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x1f1538);

    /// <summary>Sentences.</summary>
    public static readonly Color Soft = Color.Hex(0xdcd2ff);

    /// <summary>Captions and whatever is not chosen.</summary>
    public static readonly Color Muted = Color.Hex(0xb4a6ee);

    public static readonly Color Gold = Color.Hex(0xffe45c);
    public static readonly Color Gem = Color.Hex(0xe6b8ff);
    public static readonly Color Good = Color.Hex(0x8ef05a);
    public static readonly Color Bad = Color.Hex(0xff8080);
    public static readonly Color Own = Color.Hex(0x66c8ff);
    public static readonly Color Rival = Color.Hex(0xff6b6b);

    /// <summary>The colour of a card's rarity, 1 to 4.</summary>
    public static Color Rarity(int rarity) => rarity switch
    {
        2 => Color.Hex(0xffb45c),
        3 => Gem,
        4 => Color.Hex(0x6ff5dc),
        _ => Color.Hex(0x9fd8ff),
    };
}
