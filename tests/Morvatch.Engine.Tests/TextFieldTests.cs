using System.Globalization;
using System.Text;
using Morvatch.Engine.Drawing;
using Morvatch.Engine.Input;
using Morvatch.Engine.Nodes;
using Morvatch.Engine.Services.Phone;
using Morvatch.Engine.Text;
using Morvatch.Engine.Widgets;

namespace Morvatch.Engine.Tests;

public sealed class TextFieldTests : StageTest
{
    private const float Width = 400;
    private const string Clipped = "big";

    /// <summary>Stands in the rows for a character outside the basic plane, which a test's name could not carry.</summary>
    private const string Wide = "@";

    /// <summary>Two fill a line of the tall field at the smallest size, and one at the largest.</summary>
    private const string Word = "mmmmmmmmm";

    private readonly Label label = Node.With(new Label { Style = new TextStyle(30) }).Left().Sized(Width, 40);
    private readonly Label tallLabel = Node.With(new Label { Style = new TextStyle(30) }).Left().FromTop().Sized(Width, 120);
    private readonly TextField field;
    private readonly TextField tall;

    public TextFieldTests()
    {
        field = Field(label, 60);
        tall = Field(tallLabel, -80);
        Stage.Scenes.Register("scene", () => new Node().Holding(field.Node, tall.Node));
        Stage.Scenes.Load("scene");
        Step();
        Stage.Platform.Clipboard.TryPut(Clipped);
    }

    /// <param name="keys">
    /// "Tall" first edits a field of three lines, or of five at the smallest size. Text in quotes is typed, with "_" for a
    /// space; "Paste" types the clipboard, as the desktop does; a key's name with "+" is pressed with Shift; "Click:N" presses
    /// the field just before its Nth character, and "Click" in its middle; "Same" gives the field the text that it holds;
    /// "Words:N" types N words of nine m's; "Refusing" gives the stage a clipboard that takes nothing.
    /// </param>
    /// <param name="shown">
    /// The text after the keys, with "|" at the caret and "[" and "]" around the selection, and "M" for a whole word of m's.
    /// </param>
    [Theory]
    [InlineData("'hello' SelectAll 'bye'", "bye|", Clipped)]
    [InlineData("'hello' SelectAll", "[hello|]", Clipped)]
    [InlineData("'hello' SelectAll Paste", Clipped + "|", Clipped)]
    [InlineData("'hello' Left Left 'X'", "helX|lo", Clipped)]
    [InlineData("'hello' Home 'X' End 'Y'", "XhelloY|", Clipped)]
    [InlineData("'hello' Home Delete Right Backspace", "|llo", Clipped)]
    [InlineData("'hello' Delete", "hello|", Clipped)]
    [InlineData("'hello' +Left +Left Copy", "hel[|lo]", "lo")]
    [InlineData("'hello' +Left +Left Cut", "hel|", "lo")]
    [InlineData("'hello' Cut", "hello|", Clipped)]
    [InlineData("'hello' +Left +Left Refusing Cut", "hel[|lo]", Clipped)]
    [InlineData("'hello' +Left +Left 'p'", "help|", Clipped)]
    [InlineData("'hello' Home +Right +Right Delete", "|llo", Clipped)]
    [InlineData("'hello' Home +End Backspace 'a'", "a|", Clipped)]
    [InlineData("'hello' SelectAll Left 'X'", "X|hello", Clipped)]
    [InlineData("'hello' SelectAll Right 'X'", "helloX|", Clipped)]
    [InlineData("'hello' +Home +Right Left 'X'", "hX|ello", Clipped)]
    [InlineData("'hello' Copy", "hello|", Clipped)]
    [InlineData("'hello' Left Left Same", "hel|lo", Clipped)]
    [InlineData("'hello' Left Up", "|hello", Clipped)]
    [InlineData("'hello' Home +Down", "[hello|]", Clipped)]
    [InlineData("Words:12 End Up 'X'", "X|M M M M M M M M M M M M", Clipped)]
    [InlineData("Words:12 Home Down 'X'", "M M M M M M M M M M M MX|", Clipped)]
    [InlineData("'hello_world' Click:0 'X' Click:8 'Y'", "Xhello wY|orld", Clipped)]
    [InlineData("'hello' Click:3 +End Copy", "hel[lo|]", "lo")]
    [InlineData("'hello' Home Click 'X'", "helloX|", Clipped)]
    [InlineData("'abcdefghijklmnopqrstuvwxyz0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ' Click:50 'X'",
        "abcdefghijklmnopqrstuvwxyz0123456789ABCDEFGHIJKLMNX|OPQRSTUVWXYZ", Clipped)]
    [InlineData("'ae\u0301o' Left Left 'X' Right Backspace", "aX|o", Clipped)]
    [InlineData("'a" + Wide + "b' Left Left Delete", "a|b", Clipped)]
    [InlineData("Tall Words:3 Left Left Up 'X'", "M mmmmmmmX|mm M", Clipped)]
    [InlineData("Tall Words:3 Home Right Down Down +Up", "M m[|mmmmmmmm m]mmmmmmmm", Clipped)]
    [InlineData("Tall Words:3 Home Right Up 'X'", "X|M M M", Clipped)]
    [InlineData("Tall Words:3 Left Down 'X'", "M M MX|", Clipped)]
    [InlineData("Tall Words:12 Home Right Down Down Down Down Down 'X'", "M M M M M M M M M M mX|mmmmmmmm M", Clipped)]
    public void TheKeysOfADesktopMoveTheCaretSelectAndCopy(string keys, string shown, string clipboard)
    {
        (TextField edited, Label lines) = keys.StartsWith("Tall ", StringComparison.Ordinal) ? (tall, tallLabel) : (field, label);
        edited.Focus();
        foreach (string key in keys.Replace(Wide, "\U0001F600", StringComparison.Ordinal).Split(' ').Where(key => key != "Tall"))
        {
            if (key.StartsWith('\''))
                Stage.Keyboard.ReportText(key.Trim('\'').Replace('_', ' '));
            else if (key == "Paste")
                Stage.Keyboard.ReportText(Stage.Platform.Clipboard.Text);
            else if (key == "Backspace")
                Stage.Keyboard.ReportBackspace();
            else if (key.StartsWith("Words:", StringComparison.Ordinal))
                Stage.Keyboard.ReportText(string.Join(' ', Enumerable.Repeat(Word, Count(key))));
            else if (key == "Refusing")
                Stage.Platform.Clipboard = new RefusingClipboard(Stage.Platform.Clipboard.Text);
            else if (key == "Same")
                edited.Text = edited.Text;
            else if (key == "Click")
                Click(edited.Node.LocalToScreen(Vector2.Zero));
            else if (key.StartsWith("Click:", StringComparison.Ordinal))
                Click(edited, lines, Count(key));
            else
                Stage.Keyboard.ReportKey(Enum.Parse<EditKey>(key.TrimStart('+')), isSelecting: key.StartsWith('+'));
            Step();
        }

        string marked = Marked(edited).Replace(Word, "M", StringComparison.Ordinal);
        shown = shown.Replace(Wide, "\U0001F600", StringComparison.Ordinal);
        Assert.Equal((shown, clipboard), (marked, Stage.Platform.Clipboard.Text));
    }

    [Fact]
    public void TheSelectionLiesBehindTheLettersItCovers()
    {
        field.Focus();
        Stage.Keyboard.ReportText("hello");
        Stage.Keyboard.ReportKey(EditKey.Left, isSelecting: true);
        Stage.Keyboard.ReportKey(EditKey.Left, isSelecting: true);
        Step();

        List<Node> drawn = [.. Stage.Compose().ToArray().Select(placement => placement.Node)];
        Node band = Assert.Single(drawn, node => node.Get<Fill>() is { Color.A: < 1 });
        Assert.True(drawn.IndexOf(band) < drawn.IndexOf(label.Node), "The band is drawn over the letters.");
        (float left, float right) = (band.LocalToScreen(band.Box.Min).X, band.LocalToScreen(band.Box.Max).X);
        Assert.Equal(ScreenX(field, label, 3), left, 0.01);
        Assert.Equal(ScreenX(field, label, 5), right, 0.01);
    }

    private static TextField Field(Label text, float y)
    {
        Label placeholder = Node.With<Label>().Sized(Width, 40);
        return new Node().Sized(Width, text.Node.Size.Y + 20).At(0, y).Holding(placeholder, text.At(-Width / 2, 0))
            .Add(new TextField(text, placeholder));
    }

    /// <summary>The number after the colon of a key like "Click:N".</summary>
    private static int Count(string key) => int.Parse(key[(key.IndexOf(':') + 1)..], CultureInfo.InvariantCulture);

    private static string Marked(TextField edited)
    {
        var marked = new StringBuilder();
        bool isSelected = edited.SelectionStart != edited.SelectionEnd;
        for (int i = 0; i <= edited.Text.Length; i++)
        {
            marked.Append(isSelected && i == edited.SelectionStart ? "[" : "");
            marked.Append(i == edited.CaretIndex ? "|" : "");
            marked.Append(isSelected && i == edited.SelectionEnd ? "]" : "");
            marked.Append(i < edited.Text.Length ? edited.Text[i].ToString() : "");
        }

        return marked.ToString();
    }

    /// <summary>Where across the screen a caret before that character stands, measured apart from the field.</summary>
    private static float ScreenX(TextField edited, Label lines, float before)
    {
        int shownFrom = edited.Text.IndexOf(lines.Text, StringComparison.Ordinal);
        Label measure = Node.With(new Label { Style = lines.Block.Style });
        float Offset(int end)
        {
            measure.Text = edited.Text[shownFrom..end];
            return measure.Block.Extent.X / Screen.PixelsPerUnit;
        }

        int whole = (int)before;
        float x = Offset(whole) + (before > whole ? (Offset(whole + 1) - Offset(whole)) * (before - whole) : 0);
        return lines.Node.LocalToScreen(new Vector2(lines.TextBounds.Min.X + x, 0)).X;
    }

    /// <summary>Presses a little way into the character, where a hand would put the caret in front of it.</summary>
    private void Click(TextField edited, Label lines, int before)
    {
        float x = ScreenX(edited, lines, before + 0.3f);
        Click(new Vector2(x, lines.Node.LocalToScreen(lines.TextBounds.Center).Y));
    }

    private void Click(Vector2 point)
    {
        Stage.Pointer.Report(point, isDown: true);
        Step();
        Stage.Pointer.Report(point, isDown: false);
    }

    private sealed class RefusingClipboard(string text) : IClipboard
    {
        public string Text => text;

        public bool TryPut(string text) => false;
    }
}
