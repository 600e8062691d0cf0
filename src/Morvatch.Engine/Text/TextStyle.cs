using Morvatch.Engine.Drawing;

namespace Morvatch.Engine.Text;

public enum TextWeight
{
    /// <summary>For names, numbers and buttons.</summary>
    Heavy,

    /// <summary>For sentences.</summary>
    Plain,
}

public enum TextAlign
{
    Center,
    Left,
    Right,
}

/// <summary>How a label sets its text.</summary>
/// <param name="Size">In design pixels; a text that does not fit its box shrinks from here.</param>
/// <param name="Outline">Drawn around and a little below the letters.</param>
public readonly record struct TextStyle(
    float Size, TextWeight Weight = TextWeight.Heavy, Color? Outline = null, TextAlign Align = TextAlign.Center)
{
    /// <summary>No text shrinks below this; it is cut short instead.</summary>
    public const float SmallestSize = 18;

    /// <summary>The share of a box's spare width that lies left of the text.</summary>
    internal float Indent => Align switch
    {
        TextAlign.Left => 0,
        TextAlign.Right => 1,
        _ => 0.5f,
    };
}
