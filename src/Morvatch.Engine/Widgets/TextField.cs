using System.Globalization;
using System.Text;
using Morvatch.Engine.Drawing;
using Morvatch.Engine.Input;
using Morvatch.Engine.Nodes;

namespace Morvatch.Engine.Widgets;

/// <summary>Takes typed text after a click, and shows it in a label with a caret behind it.</summary>
/// <param name="label">A child with a box; it is given as much of the text's end as fits.</param>
/// <param name="placeholder">Shows while the field is empty.</param>
public sealed class TextField(Label label, Label placeholder) : Component, IPointerHandler, ITextReceiver
{
    private const float CaretWidth = 0.03f;
    private const double BlinkPeriod = 1;

    private readonly Node caret = Node.With<Fill>().Hidden();
    private bool hadFocus;

    public event Action<string>? Changed;

    /// <summary>Raised by the enter key.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised by the enter key, and when the field loses the focus to anything but the back key.</summary>
    public event Action<string>? EditEnded;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Show();
            Changed?.Invoke(value);
        }
    } = "";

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

    public void OnPointerDown(PointerEvent e) => Focus();

    public void Type(string text)
    {
        string typed = Text;
        foreach (Rune rune in text.ReplaceLineEndings(" ").EnumerateRunes())
        {
            if (typed.Length + rune.Utf16SequenceLength > LongestText)
                break;
            if (IsDigitsOnly ? rune.Value is >= '0' and <= '9' : !Rune.IsControl(rune))
                typed += rune.ToString();
        }

        Text = typed;
    }

    public void Backspace() => Text = Text[..StringInfo.ParseCombiningCharacters(Text).LastOrDefault()];

    public void Submit()
    {
        Submitted?.Invoke(Text);
        EditEnded?.Invoke(Text);
    }

    protected override void OnAttach() => label.Node.Append(caret);

    protected override void OnFrame()
    {
        if (HasFocus && Stage.Pointer.WentDown && Stage.Pointer.Hovered != Node)
            Stage.Keyboard.Focus = null;
        if (hadFocus && !HasFocus && !Stage.Keyboard.IsEditAbandoned)
            EditEnded?.Invoke(Text);
        hadFocus = HasFocus;

        caret.SetActive(HasFocus && Clock.RealTime % BlinkPeriod < BlinkPeriod / 2);
        if (caret.IsSwitchedOn)
        {
            caret.Size = new Vector2(CaretWidth, Screen.Px(label.Block.Style.Size));
            caret.Position =
                label.TextBounds.PointAt(Vector2.UnitY) + label.Block.End * new Vector2(1, -1) / Screen.PixelsPerUnit;
        }
    }

    protected override void OnDisable()
    {
        hadFocus = false;
        if (HasFocus)
            Stage.Keyboard.Focus = null;
    }

    private void Show()
    {
        placeholder.SetActive(Text.Length == 0);
        label.Text = Text;
        while (label.Block.IsCutShort && label.Text.Length > 1)
            label.Text = label.Text[StringInfo.GetNextTextElementLength(label.Text)..];
    }
}
