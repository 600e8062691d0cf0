using Morvatch.Desktop.Rendering;
using Morvatch.Engine;
using Morvatch.Engine.Input;

namespace Morvatch.Desktop.Windowing;

/// <summary>
/// Reports the window's events to the stage. It reads the queue itself: the mouse's state, polled once a frame, would miss a
/// touchpad's tap, which goes down and up in between.
/// </summary>
internal sealed class WindowInput
{
    private readonly Stage stage;
    private bool isDown;

    /// <summary>When the display says that the left button last went down, for the press that SDL reports next.</summary>
    private uint? pressedAt;

    /// <summary>
    /// The modifier keys held as of the last key event read. The system's own record runs ahead of the queue: it has already
    /// heard of every key that the queue holds.
    /// </summary>
    private SdlModifiers modifiers;

    /// <summary>A minimised window is the desktop's paused application.</summary>
    private bool isMinimised;

    /// <summary>
    /// Asks for the system's own events, whose stamps say when a press happened. SDL's count of quick presses, and its own
    /// stamps, go by when the game read them, so a slow frame between the two presses of a double click would split it.
    /// </summary>
    public WindowInput(Stage stage)
    {
        this.stage = stage;
        Sdl.EventState(SdlEventType.System, 1);
    }

    public void Pump(Letterbox box)
    {
        while (Sdl.PollEvent(out SdlEvent next) != 0)
        {
            switch (next.Type)
            {
                case SdlEventType.Quit:
                    stage.Quit();
                    break;
                case SdlEventType.Window when next.WindowChange == SdlEvent.PointerLeftWindow && !isDown:
                    stage.Pointer.Report(PointerInput.Away, isDown);
                    break;
                case SdlEventType.Window when next.WindowChange == SdlEvent.WindowMinimised && !isMinimised:
                case SdlEventType.Window when next.WindowChange == SdlEvent.WindowRestored && isMinimised:
                    isMinimised = !isMinimised;
                    stage.SetPaused(isMinimised);
                    break;
                case SdlEventType.System:
                    pressedAt = Xlib.LeftPressTime(next.SystemMessage) ?? pressedAt;
                    break;
                case SdlEventType.MouseButtonDown or SdlEventType.MouseButtonUp when next.Button == SdlEvent.LeftButton:
                    isDown = next.Type == SdlEventType.MouseButtonDown;
                    stage.Pointer.Report(ScreenPoint(box, next), isDown, (modifiers & SdlModifiers.Shift) != 0, PressTime(next));
                    break;
                case SdlEventType.MouseMotion:
                    stage.Pointer.Report(ScreenPoint(box, next), isDown);
                    break;
                case SdlEventType.MouseWheel:
                    stage.Pointer.ReportWheel(next.WheelNotches);
                    break;
                case SdlEventType.TextInput:
                    stage.Keyboard.ReportText(next.Text);
                    break;
                case SdlEventType.KeyDown:
                    modifiers = next.Modifiers;
                    Press(next);
                    break;
                case SdlEventType.KeyUp:
                    modifiers = next.Modifiers;
                    break;
            }
        }
    }

    /// <summary>
    /// When a press happened: as the display stamped it, where SDL passed that on, or else when SDL read it. Either clock
    /// wraps after 49 days, and a double click across that moment counts as two clicks.
    /// </summary>
    private TimeSpan? PressTime(in SdlEvent press)
    {
        if (press.Type != SdlEventType.MouseButtonDown)
            return null;
        uint milliseconds = pressedAt ?? press.Timestamp;
        pressedAt = null;
        return TimeSpan.FromMilliseconds(milliseconds);
    }

    /// <summary>The middle of the window's pixel that a mouse event names, as a point of the screen.</summary>
    private static Vector2 ScreenPoint(Letterbox box, in SdlEvent mouse) =>
        box.ToScreenPoint(new Vector2(mouse.X, mouse.Y) + new Vector2(0.5f));

    private void Press(in SdlEvent press)
    {
        bool isShifted = (press.Modifiers & SdlModifiers.Shift) != 0;
        bool isByWords = (press.Modifiers & SdlModifiers.Control) != 0;
        if (press.Key == SdlKey.Backspace && isByWords)
            stage.Keyboard.ReportKey(EditKey.DeletePreviousWord);
        else if (press.Key == SdlKey.Backspace)
            stage.Keyboard.ReportBackspace();
        else if (press.Key == SdlKey.Delete && isShifted)
            stage.Keyboard.ReportKey(EditKey.Cut);
        else if (MovingKey(press.Key, isByWords) is EditKey moving)
            stage.Keyboard.ReportKey(moving, isShifted);
        else if (press.Key == SdlKey.Tab)
            stage.Keyboard.ReportKey(isShifted ? EditKey.PreviousField : EditKey.NextField);
        else if (press.Repeats != 0)
            return;
        else if (press.Key == SdlKey.Escape)
            stage.Keyboard.ReportBack();
        else if (press.Key is SdlKey.Return or SdlKey.KeypadEnter)
            stage.Keyboard.ReportEnter();
        else if (IsShortcut(press, SdlKey.A, SdlEvent.ScancodeA))
            stage.Keyboard.ReportKey(EditKey.SelectAll);
        else if (IsShortcut(press, SdlKey.C, SdlEvent.ScancodeC) || (press.Key == SdlKey.Insert && IsControlled(press)))
            stage.Keyboard.ReportKey(EditKey.Copy);
        else if (IsShortcut(press, SdlKey.X, SdlEvent.ScancodeX))
            stage.Keyboard.ReportKey(EditKey.Cut);
        else if (IsShortcut(press, SdlKey.Z, SdlEvent.ScancodeZ))
            stage.Keyboard.ReportKey(isShifted ? EditKey.Redo : EditKey.Undo);
        else if (IsShortcut(press, SdlKey.Y, SdlEvent.ScancodeY))
            stage.Keyboard.ReportKey(EditKey.Redo);
        else if ((IsShortcut(press, SdlKey.V, SdlEvent.ScancodeV) || (press.Key == SdlKey.Insert && isShifted))
            && stage.Keyboard.Focus is not null)
            stage.Keyboard.ReportText(stage.Platform.Clipboard.Text);
    }

    /// <summary>
    /// The keys that move the caret, and Delete, by words with Control, and Home and End then to the text's ends; like
    /// Backspace and Tab, they repeat while held.
    /// </summary>
    private static EditKey? MovingKey(SdlKey key, bool isByWords) => key switch
    {
        SdlKey.Left => isByWords ? EditKey.PreviousWord : EditKey.Left,
        SdlKey.Right => isByWords ? EditKey.NextWord : EditKey.Right,
        SdlKey.Home => isByWords ? EditKey.TextStart : EditKey.Home,
        SdlKey.End => isByWords ? EditKey.TextEnd : EditKey.End,
        SdlKey.Up => EditKey.Up,
        SdlKey.Down => EditKey.Down,
        SdlKey.Delete => isByWords ? EditKey.DeleteNextWord : EditKey.Delete,
        _ => null,
    };

    /// <summary>A letter with Control, or Command, found by its place on layouts that have no such letter.</summary>
    private static bool IsShortcut(in SdlEvent press, SdlKey letter, int scancode) =>
        (press.Key == letter || (press.Scancode == scancode && !char.IsAscii((char)press.Key))) && IsControlled(press);

    /// <summary>Control with Alt is how some keyboards reach their third level, which types a character.</summary>
    private static bool IsControlled(in SdlEvent press) =>
        (press.Modifiers & (SdlModifiers.Control | SdlModifiers.Command)) != 0 && (press.Modifiers & SdlModifiers.Alt) == 0;
}
