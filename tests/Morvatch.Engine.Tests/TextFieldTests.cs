using System.Globalization;
using System.Text;
using Morvatch.Engine.Drawing;
using Morvatch.Engine.Input;
using Morvatch.Engine.Nodes;
using Morvatch.Engine.Services.Phone;
using Morvatch.Engine.Text;
using Morvatch.Engine.Timing;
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

    /// <summary>More frames than characters in any row's text, each of which a pointer held past the end brings in.</summary>
    private const int LongHold = 80;

    /// <summary>A pointer held this far right of a field, in design pixels, is past its end.</summary>
    private const float PastTheEnd = 60;

    /// <summary>Between two presses of a double click, as a hand makes them.</summary>
    private static readonly TimeSpan Quick = TimeSpan.FromMilliseconds(100);

    /// <summary>Between two presses that are clicks of their own.</summary>
    private static readonly TimeSpan Slow = TimeSpan.FromSeconds(1);

    private readonly Label label = Node.With(new Label { Style = new TextStyle(30) }).Left().Sized(Width, 40);
    private readonly Label tallLabel = Node.With(new Label { Style = new TextStyle(30) }).Left().FromTop().Sized(Width, 120);
    private readonly TextField field;
    private readonly TextField tall;

    /// <summary>When the system says that the last press happened.</summary>
    private TimeSpan pressedAt;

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
    /// space, as a paste or an input method gives it, and after "Keys:" a key at a time; "Paste" types the clipboard, as the
    /// desktop does; a key's name with "+" is pressed with Shift; "Click:N" presses
    /// the field just before its Nth character, and "Click" in its middle; "ShiftClick:N" does so with Shift held, and
    /// "DoubleClick:N" twice in quick succession; "Drag:N-M" presses before the Nth character and lets go before the Mth, and
    /// "Drag:N-Past" holds the pointer past the field's end for a while; "Same" gives the field the text that it holds;
    /// "Words:N" types N words of nine m's; "Refusing" gives the stage a clipboard that takes nothing; "Set" gives the
    /// field a text from the code.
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
    [InlineData("'hello' TextStart 'X' TextEnd 'Y'", "XhelloY|", Clipped)]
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
    [InlineData("Tall Words:3 TextStart Right Down Down +Up", "M m[|mmmmmmmm m]mmmmmmmm", Clipped)]
    [InlineData("Tall Words:3 TextStart Right Up 'X'", "X|M M M", Clipped)]
    [InlineData("Tall Words:3 Left Down 'X'", "M M MX|", Clipped)]
    [InlineData("Tall Words:12 TextStart Right Down Down Down Down Down 'X'", "M M M M M M M M M M mX|mmmmmmmm M", Clipped)]
    [InlineData("'hello_big_world' PreviousWord PreviousWord 'X'", "hello X|big world", Clipped)]
    [InlineData("'hello_world' Left Left PreviousWord 'X'", "hello X|world", Clipped)]
    [InlineData("'hello_big_world' Home NextWord NextWord 'X'", "hello bigX| world", Clipped)]
    [InlineData("'hello,_big_world' Home +NextWord +NextWord Copy", "[hello, big|] world", "hello, big")]
    [InlineData("'Привет,_мир' PreviousWord +PreviousWord Copy", "[|Привет, ]мир", "Привет, ")]
    [InlineData("'ae\u0301o_x' Home NextWord 'X'", "ae\u0301oX| x", Clipped)]
    [InlineData("'hello_big_world' DeletePreviousWord DeletePreviousWord", "hello |", Clipped)]
    [InlineData("'hello_big_world' Home DeleteNextWord", "| big world", Clipped)]
    [InlineData("'hello_big_world' Left Left DeleteNextWord DeletePreviousWord", "hello big |", Clipped)]
    [InlineData("'hello_big_world' +Left DeletePreviousWord", "hello big worl|", Clipped)]
    [InlineData("'hello_big_world' DoubleClick:7 Copy", "hello [big|] world", "big")]
    [InlineData("'hello_big_world' DoubleClick:9 'X'", "hello X| world", Clipped)]
    [InlineData("'hello___world' DoubleClick:6 'X'", "helloX|world", Clipped)]
    [InlineData("'hello_world' Click:2 ShiftClick:8 Copy", "he[llo wo|]rld", "llo wo")]
    [InlineData("'hello_world' Click:8 ShiftClick:2 Copy", "he[|llo wo]rld", "llo wo")]
    [InlineData("'hello_world' Click:3 +End ShiftClick:6 'X'", "helX|world", Clipped)]
    [InlineData("'hello_world' Drag:1-7 Copy", "h[ello w|]orld", "ello w")]
    [InlineData("'hello_world' Drag:9-3 Copy", "hel[|lo wor]ld", "lo wor")]
    [InlineData("'abcdefghijklmnopqrstuvwxyz0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ' Home Drag:2-Past",
        "ab[cdefghijklmnopqrstuvwxyz0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ|]", Clipped)]
    [InlineData("Tall 'First' Enter 'Second'", "First\nSecond|", Clipped)]
    [InlineData("'First' Enter 'Second'", "FirstSecond|", Clipped)]
    [InlineData("Tall 'First_line\r\nSecond_line\rThird'", "First line\nSecond line\nThird|", Clipped)]
    [InlineData("'First_line\r\nSecond_line'", "First line Second line|", Clipped)]
    [InlineData("Tall 'ab' Enter Enter Up 'X'", "ab\nX|\n", Clipped)]
    [InlineData("Tall 'ab' Enter 'cd' Home 'X'", "ab\nX|cd", Clipped)]
    [InlineData("Tall 'ab' Enter 'cd' Up Home End 'X'", "abX|\ncd", Clipped)]
    [InlineData("Tall 'ab' Enter 'cd' +Home Copy", "ab\n[|cd]", "cd")]
    [InlineData("Tall 'ab' Enter 'cd' Home +TextStart Copy", "[|ab\n]cd", "ab\n")]
    [InlineData("Tall 'ab' Enter 'cd' TextStart 'X' TextEnd 'Y'", "Xab\ncdY|", Clipped)]
    [InlineData("Tall Words:3 Home 'X'", "M M X|M", Clipped)]
    [InlineData("Keys:hello Undo", "|", Clipped)]
    [InlineData("Keys:hello Undo Redo", "hello|", Clipped)]
    [InlineData("Keys:hello Left Keys:XY Undo", "hell|o", Clipped)]
    [InlineData("Keys:hello Left Keys:XY Undo Undo Redo Redo", "hellXY|o", Clipped)]
    [InlineData("Keys:hello Backspace Backspace Undo", "hello|", Clipped)]
    [InlineData("Keys:hello Home Delete Delete Undo", "|hello", Clipped)]
    [InlineData("Keys:hello +Left +Left Keys:p Undo", "hel[|lo]", Clipped)]
    [InlineData("Keys:hello SelectAll Cut Undo", "[hello|]", "hello")]
    [InlineData("Keys:ab Paste Undo", "ab|", Clipped)]
    [InlineData("Keys:ab DeletePreviousWord Undo", "ab|", Clipped)]
    [InlineData("Keys:ab Undo Keys:c Redo", "c|", Clipped)]
    [InlineData("Keys:ab Set Undo", "set|", Clipped)]
    [InlineData("Undo Redo", "|", Clipped)]
    public void TheKeysOfADesktopMoveTheCaretSelectAndCopy(string keys, string shown, string clipboard)
    {
        (TextField edited, Label lines) = keys.StartsWith("Tall ", StringComparison.Ordinal) ? (tall, tallLabel) : (field, label);
        edited.Focus();
        foreach (string key in keys.Replace(Wide, "\U0001F600", StringComparison.Ordinal).Split(' ').Where(key => key != "Tall"))
        {
            if (key.StartsWith('\''))
                Stage.Keyboard.ReportText(key.Trim('\'').Replace('_', ' '));
            else if (key.StartsWith("Keys:", StringComparison.Ordinal))
                Array.ForEach(key[5..].ToCharArray(), letter => Stage.Keyboard.ReportText($"{letter}"));
            else if (key == "Paste")
                Stage.Keyboard.ReportText(Stage.Platform.Clipboard.Text);
            else if (key == "Backspace")
                Stage.Keyboard.ReportBackspace();
            else if (key == "Enter")
                Stage.Keyboard.ReportEnter();
            else if (key.StartsWith("Words:", StringComparison.Ordinal))
                Stage.Keyboard.ReportText(string.Join(' ', Enumerable.Repeat(Word, Count(key))));
            else if (key == "Refusing")
                Stage.Platform.Clipboard = new RefusingClipboard(Stage.Platform.Clipboard.Text);
            else if (key == "Same")
                edited.Text = edited.Text;
            else if (key == "Set")
                edited.Text = "set";
            else if (key == "Click")
                Click(edited.Node.LocalToScreen(Vector2.Zero));
            else if (key.StartsWith("Click:", StringComparison.Ordinal))
                Click(edited, lines, Count(key));
            else if (key.StartsWith("ShiftClick:", StringComparison.Ordinal))
                Click(PointBefore(edited, lines, Count(key)), isShifted: true);
            else if (key.StartsWith("DoubleClick:", StringComparison.Ordinal))
                DoubleClick(PointBefore(edited, lines, Count(key)));
            else if (key.StartsWith("Drag:", StringComparison.Ordinal))
                Drag(edited, lines, key[(key.IndexOf(':') + 1)..].Split('-'));
            else
                Stage.Keyboard.ReportKey(Enum.Parse<EditKey>(key.TrimStart('+')), isSelecting: key.StartsWith('+'));
            Step();
        }

        string marked = Marked(edited).Replace(Word, "M", StringComparison.Ordinal);
        shown = shown.Replace(Wide, "\U0001F600", StringComparison.Ordinal);
        Assert.Equal((shown, clipboard), (marked, Stage.Platform.Clipboard.Text));
    }

    /// <param name="clicks">
    /// Presses of the field before a character, each a second after the one before unless "Quick" comes first: "Tap:N" goes
    /// down and up between two frames, as a touchpad's tap or a synthetic mouse can, and "Click:N" stays down for a frame.
    /// "Stall" is a frame that lasts a second, as one that waits on the clipboard can; the press after it is no later for it.
    /// </param>
    /// <param name="shown">The text once "X" has been typed after the presses, marked as in the table of keys.</param>
    [Theory]
    [InlineData("Tap:7", "hello bX|ig world")]
    [InlineData("Click:2 Tap:7", "hello bX|ig world")]
    [InlineData("Tap:7 Tap:7", "hello bX|ig world")]
    [InlineData("Tap:7 Stall Tap:8", "hello biX|g world")]
    [InlineData("Tap:1 Quick Tap:9", "hello bigX| world")]
    [InlineData("Tap:7 Quick Tap:7", "hello X| world")]
    [InlineData("Click:7 Quick Click:7", "hello X| world")]
    [InlineData("Tap:7 Quick Click:7", "hello X| world")]
    [InlineData("Tap:7 Stall Quick Tap:7", "hello X| world")]
    [InlineData("Click:7 Stall Quick Click:7", "hello X| world")]
    [InlineData("Tap:7 Quick Tap:7 Quick Tap:7", "hello X| world")]
    [InlineData("Tap:7 Quick Tap:7 Tap:2", "heX|llo big world")]
    public void AClickCountsByWhenItHappenedHoweverSoonItEndsOrLateItArrives(string clicks, string shown)
    {
        field.Text = "hello big world";
        TimeSpan after = Slow;
        foreach (string click in clicks.Split(' '))
        {
            if (click == "Quick")
            {
                after = Quick;
                continue;
            }

            if (click == "Stall")
            {
                Step(Clock.TicksPerSecond);
                continue;
            }

            Vector2 point = PointBefore(field, label, Count(click));
            if (click.StartsWith("Tap:", StringComparison.Ordinal))
                Tap(point, after);
            else
                Click(point, after: after);

            Step();
            Step();
            after = Slow;
        }

        Stage.Keyboard.ReportText("X");
        Step();
        Assert.Equal(shown, Marked(field));
    }

    /// <param name="input">
    /// Reported all between two frames, as while a frame waits on the clipboard or a busy machine: "Tap:N" presses the field
    /// before its Nth character and lets go, a second after the tap before unless "Quick" comes first; "Move:N" moves the
    /// pointer there without a press; and text in quotes is typed.
    /// </param>
    /// <param name="shown">
    /// The text, marked as in the table of keys, a frame after the presses and releases, which the stage delivers one to a
    /// frame, or in the first frame where there are none.
    /// </param>
    [Theory]
    [InlineData("'X'", "hello big worldX|")]
    [InlineData("Move:2 'X' Move:7", "hello big worldX|")]
    [InlineData("Tap:7 'X'", "hello bX|ig world")]
    [InlineData("Tap:2 Tap:7 'X'", "hello bX|ig world")]
    [InlineData("Tap:7 Quick Tap:7 'X'", "hello X| world")]
    [InlineData("Tap:9 'X' Tap:2 'Y'", "heY|llo bigX world")]
    [InlineData("'X' Tap:7", "hello b|ig worldX")]
    public void LettersTypedAmongQueuedClicksLandWhereTheClicksBeforeThemLeftTheCaret(string input, string shown)
    {
        field.Text = "hello big world";
        field.Focus();
        TimeSpan after = Slow;
        int changes = 0;
        foreach (string part in input.Split(' '))
        {
            if (part == "Quick")
            {
                after = Quick;
            }
            else if (part.StartsWith('\''))
            {
                Stage.Keyboard.ReportText(part.Trim('\''));
            }
            else if (part.StartsWith("Move:", StringComparison.Ordinal))
            {
                Stage.Pointer.Report(PointBefore(field, label, Count(part)), isDown: false);
            }
            else
            {
                Tap(PointBefore(field, label, Count(part)), after);
                (after, changes) = (Slow, changes + 2);
            }
        }

        for (int frame = 0; frame <= changes; frame++)
            Step();
        Assert.Equal(shown, Marked(field));
    }

    [Fact]
    public void TabGoesRoundTheFieldsOfOneFormSelectingTheTextOfALineAndGoingToTheEndOfAMessage()
    {
        TextField name = Field(Node.With<Label>().Sized(Width, 40), 0), note = Field(Node.With<Label>().Sized(Width, 40), -60);
        TextField off = Field(Node.With<Label>().Sized(Width, 40), -120);
        off.IsInteractable = false;
        field.Node.Parent!.Append(new Node().Sized(Width, 200).Blocking().Holding(name.Node, off.Node, note.Node));
        Step();
        List<string> ended = [];
        field.EditEnded += text => ended.Add(text);
        void Press(EditKey key, TextField expected)
        {
            Stage.Keyboard.ReportKey(key);
            Step();
            Assert.Same(expected, Stage.Keyboard.Focus);
        }

        // A message of several lines takes the caret at its end, where one key would otherwise replace all of it.
        tall.Text = "Dear all,\nthanks";
        tall.Edit(EditKey.TextStart, isSelecting: false);
        field.Focus();
        Stage.Keyboard.ReportText("outside");
        Step();
        Press(EditKey.NextField, tall);
        Assert.Equal("Dear all,\nthanks|", Marked(tall));
        Press(EditKey.NextField, field);
        Assert.Equal(["outside"], ended);
        Assert.Equal("[outside|]", Marked(field));

        name.Focus();
        Stage.Keyboard.ReportText("Ann");
        Press(EditKey.NextField, note);
        Stage.Keyboard.ReportText("hi");
        Press(EditKey.PreviousField, name);
        Press(EditKey.PreviousField, note);
        Assert.Equal(("Ann", "[hi|]"), (name.Text, Marked(note)));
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

    [Fact]
    public void TheSelectionOfMixedTextCoversItsLettersWhereverTheyShow()
    {
        // The Arabic word reads from the right, and the number after it joins its run, at its left: the first six letters,
        // "Ali" and the first two of the word, lie apart, with the number and the word's end between them.
        field.Focus();
        Stage.Keyboard.ReportText("Ali محمد 42");
        Stage.Keyboard.ReportKey(EditKey.Home);
        for (int letter = 0; letter < 6; letter++)
            Stage.Keyboard.ReportKey(EditKey.Right, isSelecting: true);
        Step();

        List<(float Left, float Right)> bands =
        [
            .. Stage.Compose().ToArray().Select(placement => placement.Node).Where(node => node.Get<Fill>() is { Color.A: < 1 })
                .Select(band => (band.LocalToScreen(band.Box.Min).X, band.LocalToScreen(band.Box.Max).X)),
        ];
        float Between(int letter, int next) => label.Node.LocalToScreen(new Vector2(
            label.TextBounds.Min.X + (label.Block.CaretAt(letter).X + label.Block.CaretAt(next).X) / 2 / Screen.PixelsPerUnit,
            0)).X;
        bool IsCovered(float x) => bands.Any(band => band.Left < x && x < band.Right);

        Assert.Equal(2, bands.Count);
        Assert.True(IsCovered(Between(0, 1)) && IsCovered(Between(5, 6)), "A selected letter has no band.");
        Assert.False(IsCovered(Between(6, 7)) || IsCovered(Between(9, 10)), "A letter that is not selected has a band.");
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

    /// <summary>A little way into the character, where a hand would press to put the caret in front of it.</summary>
    private static Vector2 PointBefore(TextField edited, Label lines, int before) =>
        new(ScreenX(edited, lines, before + 0.3f), lines.Node.LocalToScreen(lines.TextBounds.Center).Y);

    private void Click(TextField edited, Label lines, int before) => Click(PointBefore(edited, lines, before));

    /// <param name="after">How long after the last press the system says that this one happened.</param>
    private void Click(Vector2 point, bool isShifted = false, TimeSpan? after = null)
    {
        Stage.Pointer.Report(point, isDown: true, isShifted, Stamp(after ?? Slow));
        Step();
        Stage.Pointer.Report(point, isDown: false);
    }

    /// <summary>Goes down and up between two frames, as a touchpad's tap or a synthetic mouse can.</summary>
    private void Tap(Vector2 point, TimeSpan after)
    {
        Stage.Pointer.Report(point, isDown: true, at: Stamp(after));
        Stage.Pointer.Report(point, isDown: false);
    }

    /// <summary>The stamp of a press that long after the last.</summary>
    private TimeSpan Stamp(TimeSpan after) => pressedAt += after;

    private void DoubleClick(Vector2 point)
    {
        Click(point);
        Step();
        Click(point, after: Quick);
    }

    /// <summary>Drags from before one character to before another a little a frame, or past the end and holds it there.</summary>
    private void Drag(TextField edited, Label lines, string[] ends)
    {
        Vector2 from = PointBefore(edited, lines, int.Parse(ends[0], CultureInfo.InvariantCulture));
        bool isPast = ends[1] == "Past";
        Vector2 to = isPast
            ? new Vector2(edited.Node.LocalToScreen(edited.Node.Box.Max).X + PastTheEnd / Screen.PixelsPerUnit, from.Y)
            : PointBefore(edited, lines, int.Parse(ends[1], CultureInfo.InvariantCulture));
        const int Moves = 6;
        Stage.Pointer.Report(from, isDown: true, at: Stamp(Slow));
        Step();
        for (int move = 1; move <= Moves; move++)
        {
            Stage.Pointer.Report(Vector2.Lerp(from, to, move / (float)Moves), isDown: true);
            Step();
        }

        for (int frame = 0; frame < (isPast ? LongHold : 1); frame++)
            Step();
        Stage.Pointer.Report(to, isDown: false);
    }

    private sealed class RefusingClipboard(string text) : IClipboard
    {
        public string Text => text;

        public bool TryPut(string text) => false;
    }
}
