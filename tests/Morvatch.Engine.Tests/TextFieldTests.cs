using System.Globalization;
using Morvatch.Engine.Drawing;
using Morvatch.Engine.Input;
using Morvatch.Engine.Nodes;
using Morvatch.Engine.Text;
using Morvatch.Engine.Widgets;

namespace Morvatch.Engine.Tests;

public sealed class TextFieldTests : StageTest
{
    private const float Width = 400;
    private const string Clipped = "big";

    private readonly Label label = Node.With(new Label { Style = new TextStyle(30) }).Left().Sized(Width, 40).At(-Width / 2, 0);
    private readonly TextField field;

    public TextFieldTests()
    {
        Label placeholder = Node.With<Label>().Sized(Width, 40);
        field = new Node().Sized(Width, 60).Holding(placeholder, label).Add(new TextField(label, placeholder));
        Stage.Scenes.Register("scene", () => field.Node);
        Stage.Scenes.Load("scene");
        Step();
        Stage.Platform.Clipboard.TryPut(Clipped);
    }

    /// <param name="keys">
    /// Text in quotes is typed, with "_" for a space; "Paste" types the clipboard, as the desktop does; a key's name with "+" is pressed with
    /// Shift; "Click:N" presses the field just before its Nth character, and "Click" in its middle.
    /// </param>
    [Theory]
    [InlineData("'hello' SelectAll 'bye'", "bye", Clipped)]
    [InlineData("'hello' SelectAll Paste", Clipped, Clipped)]
    [InlineData("'hello' Left Left 'X'", "helXlo", Clipped)]
    [InlineData("'hello' Home 'X' End 'Y'", "XhelloY", Clipped)]
    [InlineData("'hello' Home Delete Right Backspace", "llo", Clipped)]
    [InlineData("'hello' Delete", "hello", Clipped)]
    [InlineData("'hello' +Left +Left Copy", "hello", "lo")]
    [InlineData("'hello' +Left +Left 'p'", "help", Clipped)]
    [InlineData("'hello' Home +Right +Right Delete", "llo", Clipped)]
    [InlineData("'hello' Home +End Backspace 'a'", "a", Clipped)]
    [InlineData("'hello' SelectAll Left 'X'", "Xhello", Clipped)]
    [InlineData("'hello' SelectAll Right 'X'", "helloX", Clipped)]
    [InlineData("'hello' +Home +Right Left 'X'", "hXello", Clipped)]
    [InlineData("'hello' Copy", "hello", Clipped)]
    [InlineData("'hello_world' Click:0 'X' Click:8 'Y'", "Xhello wYorld", Clipped)]
    [InlineData("'hello' Click:3 +End Copy", "hello", "lo")]
    [InlineData("'hello' Home Click 'X'", "helloX", Clipped)]
    [InlineData("'ae\u0301o' Left Left 'X' Right Backspace", "aXo", Clipped)]
    public void TheKeysOfADesktopMoveTheCaretSelectAndCopy(string keys, string text, string clipboard)
    {
        field.Focus();
        foreach (string key in keys.Split(' '))
        {
            if (key.StartsWith('\''))
                Stage.Keyboard.ReportText(key.Trim('\'').Replace('_', ' '));
            else if (key == "Paste")
                Stage.Keyboard.ReportText(Stage.Platform.Clipboard.Text);
            else if (key == "Backspace")
                Stage.Keyboard.ReportBackspace();
            else if (key == "Click")
                Click(field.Node.LocalToScreen(Vector2.Zero));
            else if (key.StartsWith("Click:", StringComparison.Ordinal))
                Click(int.Parse(key["Click:".Length..], CultureInfo.InvariantCulture));
            else
                Stage.Keyboard.ReportKey(Enum.Parse<EditKey>(key.TrimStart('+')), isSelecting: key.StartsWith('+'));
            Step();
        }

        Assert.Equal((text, clipboard), (field.Text, Stage.Platform.Clipboard.Text));
    }

    /// <summary>Presses a little way into the character, where a hand would put the caret in front of it.</summary>
    private void Click(int before)
    {
        float Offset(string shown) => Node.With(new Label { Text = shown, Style = label.Style }).Block.Extent.X / Screen.PixelsPerUnit;
        float x = Offset(field.Text[..before]) + (Offset(field.Text[..(before + 1)]) - Offset(field.Text[..before])) * 0.3f;
        Click(label.Node.LocalToScreen(new Vector2(label.TextBounds.Min.X + x, label.TextBounds.Center.Y)));
    }

    private void Click(Vector2 point)
    {
        Stage.Pointer.Report(point, isDown: true);
        Step();
        Stage.Pointer.Report(point, isDown: false);
    }
}
