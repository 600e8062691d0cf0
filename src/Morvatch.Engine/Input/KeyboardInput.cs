using Morvatch.Engine.Nodes;

namespace Morvatch.Engine.Input;

/// <summary>Whatever takes the typed text while it has the focus.</summary>
public interface ITextReceiver
{
    void Type(string text);

    void Backspace();

    void Submit();

    /// <param name="isSelecting">Shift is held: a move of the caret takes the text that it passes into the selection.</param>
    void Edit(EditKey key, bool isSelecting);
}

/// <summary>The keys besides typing with which a desktop's text field is edited.</summary>
public enum EditKey
{
    Left,
    Right,

    /// <summary>To the start of the word before the caret, or of the word that it stands in.</summary>
    PreviousWord,

    /// <summary>To the end of the word after the caret, or of the word that it stands in.</summary>
    NextWord,

    /// <summary>To the start of the line that the caret stands in.</summary>
    Home,

    /// <summary>To the end of the line that the caret stands in.</summary>
    End,

    /// <summary>To the start of the text.</summary>
    TextStart,

    /// <summary>To the end of the text.</summary>
    TextEnd,

    /// <summary>To the nearest letter in the line above, or from the first line to the start.</summary>
    Up,

    /// <summary>To the nearest letter in the line below, or from the last line to the end.</summary>
    Down,

    /// <summary>Removes the selection, or the character after the caret.</summary>
    Delete,

    /// <summary>Removes the selection, or the text back to where <see cref="PreviousWord"/> goes.</summary>
    DeletePreviousWord,

    /// <summary>Removes the selection, or the text on to where <see cref="NextWord"/> goes.</summary>
    DeleteNextWord,
    SelectAll,

    /// <summary>Puts the selection on the clipboard.</summary>
    Copy,

    /// <summary>Puts the selection on the clipboard and removes it.</summary>
    Cut,

    /// <summary>
    /// Gives the focus to the next field of the same form, after the last the first: a field of one line with all of its
    /// text selected, one of several lines with the caret at its end.
    /// </summary>
    NextField,

    /// <summary>Gives the focus to the field before in the same form, before the first the last.</summary>
    PreviousField,

    /// <summary>Takes back the last edit, or run of typing, that has not been taken back.</summary>
    Undo,

    /// <summary>Makes again the last edit that was taken back.</summary>
    Redo,
}

/// <summary>
/// Typed and pasted text, the keys that edit it, and the back key. The host reports them; they take effect at the start of the
/// next frame, or, when reported after a press or release that is still to be delivered, in the first frame after it.
/// </summary>
public sealed class KeyboardInput
{
    private readonly ReportOrder order;
    private readonly Queue<EditReport> edits = [];
    private bool isBackPending;

    internal KeyboardInput(ReportOrder order) => this.order = order;

    public ITextReceiver? Focus { get; set; }

    /// <summary>The back key went down in this frame. While a field has the focus, the key only takes that away.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>The back key took the focus from a field in this frame.</summary>
    internal bool IsEditAbandoned { get; private set; }

    /// <summary>Typed or pasted text.</summary>
    public void ReportText(string text) => Enqueue(receiver => receiver.Type(text));

    public void ReportBackspace() => Enqueue(receiver => receiver.Backspace());

    public void ReportEnter() => Enqueue(receiver => receiver.Submit());

    public void ReportKey(EditKey key, bool isSelecting = false) => Enqueue(receiver => receiver.Edit(key, isSelecting));

    public void ReportBack() => isBackPending = true;

    /// <param name="before">
    /// Where the next press or release to be delivered stands among the reports. The edits reported after it wait, so that
    /// they meet the focus and the caret that it leaves.
    /// </param>
    internal void Deliver(long before)
    {
        while (edits.TryPeek(out EditReport next) && next.Order < before)
        {
            edits.Dequeue();
            if (Focus is not null)
                Guard.Run(Focus, next.Apply);
        }

        BackPressed = isBackPending && Focus is null;
        IsEditAbandoned = isBackPending && Focus is not null;
        if (isBackPending)
            Focus = null;
        isBackPending = false;
    }

    private void Enqueue(Action<ITextReceiver> edit) => edits.Enqueue(new EditReport(order.Next(), edit));

    private readonly record struct EditReport(long Order, Action<ITextReceiver> Apply);
}
