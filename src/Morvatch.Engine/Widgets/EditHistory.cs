namespace Morvatch.Engine.Widgets;

/// <summary>
/// What a text field held before each of its edits, to undo them and redo them, as a desktop's fields do. A run of typing,
/// or of erasing a character at a time, is one step: it ends when the caret is moved, or the field is edited in another way.
/// </summary>
internal sealed class EditHistory
{
    /// <summary>The oldest steps are forgotten beyond this many.</summary>
    private const int MostSteps = 100;

    private readonly List<EditState> undoable = [];
    private readonly List<EditState> redoable = [];

    /// <summary>The kind of the run that the last step began and that further edits of its kind join, if any.</summary>
    private EditKind? run;

    /// <summary>Keeps what the field held before an edit of that kind, unless the edit goes on with the run before it.</summary>
    public void Record(EditState before, EditKind kind)
    {
        redoable.Clear();
        if (run == kind)
            return;

        undoable.Add(before);
        if (undoable.Count > MostSteps)
            undoable.RemoveAt(0);
        run = kind == EditKind.Other ? null : kind;
    }

    /// <summary>The next edit begins a step of its own.</summary>
    public void EndRun() => run = null;

    public void Clear()
    {
        run = null;
        undoable.Clear();
        redoable.Clear();
    }

    /// <summary>What the field held before its last step, which can then be redone from what it holds now.</summary>
    public EditState? Undo(EditState now) => Step(undoable, redoable, now);

    /// <summary>What the field held before the last undo, which can then be undone again.</summary>
    public EditState? Redo(EditState now) => Step(redoable, undoable, now);

    private EditState? Step(List<EditState> from, List<EditState> to, EditState now)
    {
        run = null;
        if (from.Count == 0)
            return null;

        EditState state = from[^1];
        from.RemoveAt(from.Count - 1);
        to.Add(now);
        return state;
    }
}

/// <summary>How a text field was edited: runs of typing, and of erasing a character at a time, are each one step.</summary>
internal enum EditKind
{
    Typing,
    Erasing,

    /// <summary>A paste, a cut, or the removal of a selection or a word: a step of its own.</summary>
    Other,
}

/// <summary>A field's text, the caret and the other end of the selection, as indices of the text.</summary>
internal readonly record struct EditState(string Text, int Caret, int Anchor);
