using System.Globalization;
using System.Text.RegularExpressions;
using Morvatch.Engine.Drawing;

namespace Morvatch.Engine.Text;

/// <summary>How a stretch of text departs from its label's style.</summary>
internal readonly record struct Look(float Scale, Color Color, bool IsStruck)
{
    public static readonly Look Normal = new(1, Color.White, false);
}

/// <summary>A stretch of text with one look.</summary>
internal readonly record struct Run(string Text, Look Look);

/// <summary>
/// The tags of our own texts: <c>&lt;size=60%&gt;</c>, <c>&lt;alpha=#BB&gt;</c>, <c>&lt;color=#ffe45c&gt;</c> and
/// <c>&lt;s&gt;</c>. Each holds until the next of its kind or its closing tag. Anything else is text.
/// </summary>
internal static partial class Markup
{
    public static List<Run> Parse(string text)
    {
        List<Run> runs = [];
        Look look = Look.Normal;
        int start = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            runs.Add(new Run(text[start..tag.Index], look));
            look = Apply(look, tag.Groups["name"].Value, tag.Groups["value"].Value);
            start = tag.Index + tag.Length;
        }

        runs.Add(new Run(text[start..], look));
        return runs;
    }

    private static Look Apply(Look look, string name, string value) => name switch
    {
        "size" => look with { Scale = int.Parse(value, CultureInfo.InvariantCulture) / 100f },
        "/size" => look with { Scale = 1 },
        "alpha" => look with { Color = look.Color.WithAlpha(Convert.ToInt32(value, 16) / 255f) },
        "/alpha" => look with { Color = look.Color.WithAlpha(1) },
        "color" => look with { Color = Color.Hex(Convert.ToInt32(value, 16)).WithAlpha(look.Color.A) },
        "/color" => look with { Color = Color.White.WithAlpha(look.Color.A) },
        _ => look with { IsStruck = name == "s" },
    };

    [GeneratedRegex("""
        <(?: (?<name>size)=(?<value>[0-9]{1,3})%
           | (?<name>alpha)=\#(?<value>[0-9a-fA-F]{2})
           | (?<name>color)=\#(?<value>[0-9a-fA-F]{6})
           | (?<name>s|/s|/size|/alpha|/color) )>
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Tag();
}
