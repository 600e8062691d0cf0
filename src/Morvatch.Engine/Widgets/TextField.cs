using System.Globalization;
using System.Text;
using Morvatch.Engine.Drawing;
using Morvatch.Engine.Input;
using Morvatch.Engine.Nodes;
using Morvatch.Engine.Text;

namespace Morvatch.Engine.Widgets;

/// <summary>
/// Takes typed text after a click, and shows it in a label with a caret in it. On a desktop the caret moves, selects and
/// copies as a desktop's fields do; what is typed or pasted takes the selection's place, and every edit can be undone. A
/// field whose label holds several lines takes line breaks, and the enter key starts a new line in it; a field of one line
/// turns them into spaces.
/// </summary>
/// <param name="label">A child with a box; it is given as much of the text around the caret as fits.</param>
/// <param name="placeholder">Shows while the field is empty.</param>
public sealed partial class TextField(Label label, Label placeholder) : Component, IPointerHandler, ITextReceiver
{
    private const float CaretWidth = 0.03f;
    private const double BlinkPeriod = 1;

    private readonly Node caret = Node.With<Fill>().Hidden();

    private readonly SelectionBands selection = new(label);
    private readonly EditHistory history = new();
    private bool hadFocus;

    /// <summary>The press that put the caret down is held: the caret follows the pointer, selecting as it goes.</summary>
    private bool isPressing;

    /// <summary>Where the held press went down, a screen point.</summary>
    private Vector2 pressedAt;

    /// <summary>Where the caret stands, and the other end of the selection; both are indices of the text.</summary>
    private int caretAt, anchor;

    /// <summary>Where the part of the text that the label shows begins.</summary>
    private int shownFrom;

    private string text = "";

    public event Action<string>? Changed;

    /// <summary>Raised by the enter key in a field of one line.</summary>
    public event Action<string>? Submitted;

    /// <summary>
    /// Raised by the enter key in a field of one line, and when the field loses the focus to anything but the back key.
    /// </summary>
    public event Action<string>? EditEnded;

    /// <summary>
    /// A text given to the field puts the caret at its end, and what was typed before it can no longer be undone; the text
    /// that the field already holds changes nothing.
    /// </summary>
    public string Text
    {
        get => text;
        set
        {
            if (text == value)
                return;
            history.Clear();
            Change(value, value.Length);
        }
    }

    /// <summary>The most characters that can be typed.</summary>
    public int LongestText { get; set; } = 200;

    public bool IsDigitsOnly { get; set; }

    public bool IsInteractable { get; set; } = true;

    public bool HasFocus => Stage.Keyboard.Focus == this;

    public void Focus()
    {
        if (IsInteractable && IsRunning)
            Stage.Keyboard.Focus = this;
    }

    /// <summary>The index of the text before which the caret stands.</summary>
    public int CaretIndex => caretAt;

    /// <summary>Where the selection begins in the text; without a selection, the caret.</summary>
    public int SelectionStart => Math.Min(caretAt, anchor);

    public int SelectionEnd => Math.Max(caretAt, anchor);

    /// <summary>
    /// Puts the caret down where the field was pressed, or with Shift takes the text up to there into the selection; a
    /// double click selects the word there.
    /// </summary>
    public void OnPointerDown(PointerEvent e)
    {
        Focus();
        if (!HasFocus)
            return;
        int index = IndexAt(e.Position);
        (isPressing, pressedAt) = (e.Clicks < 2, e.Position);
        if (isPressing)
            MoveCaret(index, e.IsShifted);
        else
            SelectWordAt(index);
    }

    public void OnPointerUp(PointerEvent e) => isPressing = false;

    public void Type(string text)
    {
        string kept = Text.Remove(SelectionStart, SelectionEnd - SelectionStart);
        var typed = new StringBuilder();
        foreach (Rune rune in text.ReplaceLineEndings(label.IsOneLine ? " " : "\n").EnumerateRunes())
        {
            if (kept.Length + typed.Length + rune.Utf16SequenceLength > LongestText)
                break;
            if (IsDigitsOnly ? rune.Value is >= '0' and <= '9' : TextBlock.IsLetter(rune))
                typed.Append(rune.ToString());
        }

        // A key types one character; a paste, or a word that an input method puts together, is a step of its own.
        EditKind kind = new StringInfo(text).LengthInTextElements == 1 ? EditKind.Typing : EditKind.Other;
        if (typed.Length > 0)
            Apply(kind, kept.Insert(SelectionStart, typed.ToString()), SelectionStart + typed.Length);
    }

    public void Backspace() => RemoveSelectionOr(TextElementBefore(caretAt), caretAt, isByCharacter: true);

    /// <summary>Sends what was typed; in a field of several lines the enter key starts a new line instead.</summary>
    public void Submit()
    {
        if (!label.IsOneLine)
        {
            Type("\n");
            return;
        }

        Submitted?.Invoke(Text);
        EditEnded?.Invoke(Text);
    }

    public void Edit(EditKey key, bool isSelecting)
    {
        bool isCollapsing = !isSelecting && caretAt != anchor;
        switch (key)
        {
            case EditKey.Left:
                MoveCaret(isCollapsing ? SelectionStart : TextElementBefore(caretAt), isSelecting);
                break;
            case EditKey.Right:
                MoveCaret(isCollapsing ? SelectionEnd : TextElementAfter(caretAt), isSelecting);
                break;
            case EditKey.PreviousWord:
                MoveCaret(TextSteps.WordStartBefore(Text, caretAt), isSelecting);
                break;
            case EditKey.NextWord:
                MoveCaret(TextSteps.WordEndAfter(Text, caretAt), isSelecting);
                break;
            case EditKey.Home:
                MoveCaret(LineEdge(isEnd: false), isSelecting);
                break;
            case EditKey.End:
                MoveCaret(LineEdge(isEnd: true), isSelecting);
                break;
            case EditKey.TextStart:
                MoveCaret(0, isSelecting);
                break;
            case EditKey.TextEnd:
                MoveCaret(Text.Length, isSelecting);
                break;
            case EditKey.Up:
                MoveCaret(LineAway(-1), isSelecting);
                break;
            case EditKey.Down:
                MoveCaret(LineAway(1), isSelecting);
                break;
            case EditKey.Delete:
                RemoveSelectionOr(caretAt, TextElementAfter(caretAt), isByCharacter: true);
                break;
            case EditKey.DeletePreviousWord:
                RemoveSelectionOr(TextSteps.WordStartBefore(Text, caretAt), caretAt);
                break;
            case EditKey.DeleteNextWord:
                RemoveSelectionOr(caretAt, TextSteps.WordEndAfter(Text, caretAt));
                break;
            case EditKey.SelectAll:
                anchor = 0;
                MoveCaret(Text.Length, isSelecting: true);
                break;
            case EditKey.Copy when caretAt != anchor:
                Stage.Platform.Clipboard.TryPut(Text[SelectionStart..SelectionEnd]);
                break;
            case EditKey.Cut when caretAt != anchor:
                // A clipboard that refuses the text leaves it where it stands, as it would be lost otherwise.
                if (Stage.Platform.Clipboard.TryPut(Text[SelectionStart..SelectionEnd]))
                    RemoveSelectionOr(caretAt, caretAt);
                break;
            case EditKey.NextField:
                FocusNeighbour(1);
                break;
            case EditKey.PreviousField:
                FocusNeighbour(-1);
                break;
            case EditKey.Undo:
                Restore(history.Undo(State));
                break;
            case EditKey.Redo:
                Restore(history.Redo(State));
                break;
        }
    }

    protected override void OnAttach()
    {
        label.Node.Append(caret);
        // Behind the label, so that the letters and the caret show over the bands.
        Node.Append(selection.Node);
        selection.Node.SendToBack();
    }

    protected override void OnFrame()
    {
        if (HasFocus && Stage.Pointer.WentDown && Stage.Pointer.Hovered != Node)
            Stage.Keyboard.Focus = null;
        if (hadFocus && !HasFocus && !Stage.Keyboard.IsEditAbandoned)
            EditEnded?.Invoke(Text);
        hadFocus = HasFocus;
        isPressing &= HasFocus && Stage.Pointer.IsDown;
        if (isPressing && Stage.Pointer.Position != pressedAt)
            FollowPointer(Stage.Pointer.Position);

        caret.SetActive(HasFocus && Clock.RealTime % BlinkPeriod < BlinkPeriod / 2);
        if (caret.IsSwitchedOn)
        {
            caret.Size = new Vector2(CaretWidth, Screen.Px(label.Block.Style.Size));
            caret.Position = label.PointOfLines(label.Block.CaretAt(LetterOf(caretAt)));
        }

        selection.Show(HasFocus);
    }

    protected override void OnDisable()
    {
        hadFocus = isPressing = false;
        if (HasFocus)
            Stage.Keyboard.Focus = null;
    }

    /// <summary>The nearest ancestor that stops the pointer, as a panel or a pop-up does, or else the root.</summary>
    private static Node FormOf(Node field)
    {
        Node form = field.Parent ?? field;
        while (!form.BlocksPointer && form.Parent is Node parent)
            form = parent;
        return form;
    }

    /// <summary>The index of the text before which a caret put down at that screen point stands.</summary>
    private int IndexAt(Vector2 point)
    {
        Vector2 corner = label.TextBounds.PointAt(Vector2.UnitY);
        Vector2 fromCorner = (label.Node.ScreenToLocal(point) - corner) * new Vector2(1, -1);
        int letter = label.Block.LetterAt(fromCorner * Screen.PixelsPerUnit);
        return TextElementAt(shownFrom + TextSteps.IndexOfLetter(label.Text, letter));
    }

    /// <summary>
    /// Takes the text up to the pointer into the selection. A pointer held past the end of the label, or before its start,
    /// brings in a character of what lies beyond each frame, as the caret goes on into it.
    /// </summary>
    private void FollowPointer(Vector2 point)
    {
        int to = IndexAt(point);
        Rect box = label.Node.Box;
        Vector2 local = label.Node.ScreenToLocal(point);
        int shownTo = shownFrom + label.Text.Length;
        if (to == shownTo && shownTo < Text.Length && (label.IsOneLine ? local.X > box.Max.X : local.Y < box.Min.Y))
            to = TextElementAfter(shownTo);
        else if (to == shownFrom && shownFrom > 0 && (label.IsOneLine ? local.X < box.Min.X : local.Y > box.Max.Y))
            to = TextElementBefore(shownFrom);
        if (to != caretAt)
            MoveCaret(to, isSelecting: true);
    }

    /// <summary>Selects the word, the spaces or the other characters that a caret at that index touches.</summary>
    private void SelectWordAt(int index)
    {
        (anchor, int end) = TextSteps.WordAround(Text, index);
        MoveCaret(end, isSelecting: true);
    }

    /// <summary>
    /// Gives the focus to the field that many places on among the fields of this one's form, round from the last to the
    /// first, as a desktop's forms do. A field alone in its form keeps the focus.
    /// </summary>
    private void FocusNeighbour(int step)
    {
        Node form = FormOf(Node);
        List<TextField> fields =
        [
            .. form.GetAllBelow<TextField>().Where(field =>
                field.IsRunning && field.IsInteractable && FormOf(field.Node) == form),
        ];
        int at = fields.IndexOf(this);
        if (at < 0 || fields.Count < 2)
            return;
        fields[(at + step + fields.Count) % fields.Count].EnterFromNeighbour();
    }

    /// <summary>
    /// Takes the focus from another field of the form. A field of one line has its text selected, to be typed over; one of
    /// several lines, a message, has the caret put at its end instead, as a single key would otherwise replace all of it.
    /// </summary>
    private void EnterFromNeighbour()
    {
        Focus();
        if (label.IsOneLine)
            Edit(EditKey.SelectAll, isSelecting: true);
        else
            MoveCaret(Text.Length, isSelecting: false);
    }

    private EditState State => new(text, caretAt, anchor);

    /// <summary>Edits the text, to be undone in a step of that kind.</summary>
    private void Apply(EditKind kind, string changed, int caretTo)
    {
        if (changed != text)
            history.Record(State, kind);
        Change(changed, caretTo);
    }

    private void Restore(EditState? state)
    {
        if (state is { } restored)
            Change(restored.Text, restored.Caret, restored.Anchor);
    }

    private void Change(string changed, int caretTo, int? anchorTo = null)
    {
        bool isChanged = text != changed;
        text = changed;
        (caretAt, anchor) = (caretTo, anchorTo ?? caretTo);
        Show();
        if (isChanged)
            Changed?.Invoke(changed);
    }

    private void MoveCaret(int to, bool isSelecting)
    {
        history.EndRun();
        caretAt = to;
        if (!isSelecting)
            anchor = to;
        Show();
    }

    /// <param name="isByCharacter">The key removes a character when nothing is selected, and joins a run of such keys.</param>
    private void RemoveSelectionOr(int from, int to, bool isByCharacter = false)
    {
        bool isSelected = caretAt != anchor;
        (from, to) = isSelected ? (SelectionStart, SelectionEnd) : (from, to);
        EditKind kind = isByCharacter && !isSelected ? EditKind.Erasing : EditKind.Other;
        Apply(kind, Text.Remove(from, to - from), from);
    }

    /// <summary>
    /// Where the line that the caret stands in begins or ends, as the lines show: a line that wraps ends before the space or
    /// line break at which it does. A field of one line has no other line, however far its text runs on.
    /// </summary>
    private int LineEdge(bool isEnd)
    {
        if (label.IsOneLine)
            return isEnd ? Text.Length : 0;

        TextBlock block = label.Block;
        (int start, int end) = block.LettersOf(block.LineOf(LetterOf(caretAt)));
        return shownFrom + TextSteps.IndexOfLetter(label.Text, isEnd ? end : start);
    }

    private int TextElementBefore(int index) => TextSteps.ElementBefore(Text, index);

    private int TextElementAfter(int index) => TextSteps.ElementAfter(Text, index);

    private int TextElementAt(int index) => TextSteps.ElementAt(Text, index);

    /// <summary>The letter of the label before which a caret at that index of the text stands.</summary>
    private int LetterOf(int index) => TextSteps.LettersIn(Text.AsSpan(shownFrom, Math.Max(0, index - shownFrom)));

    /// <summary>
    /// Where a caret that goes a line up or down stands: by the letter nearest to it across, or at the text's start or end
    /// from its first or last line. A line that does not show is laid out beside the lines that do; a field of one line has
    /// no other, however far its text runs on.
    /// </summary>
    private int LineAway(int rows)
    {
        if (label.IsOneLine)
            return rows < 0 ? 0 : Text.Length;

        TextBlock block = label.Block;
        int letter = LetterOf(caretAt);
        float across = block.CaretAt(letter).X;
        int row = block.LineOf(letter) + rows;
        int shownTo = shownFrom + label.Text.Length;
        if (row >= 0 && row < block.LineCount)
            return NearestIn(shownFrom, label.Text, block, across, row);
        if (rows < 0 ? shownFrom == 0 : shownTo == Text.Length)
            return rows < 0 ? 0 : Text.Length;

        int from = rows < 0 ? 0 : shownFrom + TextSteps.IndexOfLetter(label.Text, block.LettersOf(block.LineCount - 1).Start);
        string beyond = rows < 0 ? Text[..shownFrom] : Text[from..];
        var width = new Vector2(label.Node.Size.X * Screen.PixelsPerUnit, 0);
        TextBlock lines = Typesetter.Set(beyond, label.IsMarkup, block.Style, width);
        row = rows < 0 ? lines.LineCount - 1 : 1;
        return row < lines.LineCount ? NearestIn(from, beyond, lines, across, row) : Text.Length;
    }

    /// <summary>The index of the text at the letter nearest across in a line of a block that lays out part of the text.</summary>
    private int NearestIn(int from, string part, TextBlock block, float across, int row)
    {
        int letter = block.LetterAt(new Vector2(across, (row + 0.5f) * Typesetter.LineHeight * block.Style.Size));
        return TextElementAt(from + TextSteps.IndexOfLetter(part, letter));
    }
}
