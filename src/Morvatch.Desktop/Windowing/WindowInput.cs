using Morvatch.Desktop.Rendering;
using Morvatch.Engine;
using Morvatch.Engine.Input;

namespace Morvatch.Desktop.Windowing;

/// <summary>
/// Reports the window's events to the stage. It reads the queue itself: the mouse's state, polled once a frame, would miss a
/// touchpad's tap, which goes down and up in between.
/// </summary>
internal sealed class WindowInput(Stage stage)
{
    private bool isDown;

    /// <summary>
    /// The modifier keys held as of the last key event read. The system's own record runs ahead of the queue: it has already
    /// heard of every key that the queue holds.
    /// </summary>
    private SdlModifiers modifiers;

    /// <summary>A minimised window is the desktop's paused application.</summary>
    private bool isMinimised;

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
                case SdlEventType.MouseButtonDown or SdlEventType.MouseButtonUp when next.Button == SdlEvent.LeftButton:
                    isDown = next.Type == SdlEventType.MouseButtonDown;
                    stage.Pointer.Report(ScreenPoint(box, next), isDown, next.Clicks, (modifiers & SdlModifiers.Shift) != 0);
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
        else if ((IsShortcut(press, SdlKey.V, SdlEvent.ScancodeV) || (press.Key == SdlKey.Insert && isShifted))
            && stage.Keyboard.Focus is not null)
            stage.Keyboard.ReportText(stage.Platform.Clipboard.Text);
    }

    /// <summary>
    /// The keys that move the caret, and Delete, by words with Control; like Backspace and Tab, they repeat while held.
    /// </summary>
    private static EditKey? MovingKey(SdlKey key, bool isByWords) => key switch
    {
        SdlKey.Left => isByWords ? EditKey.PreviousWord : EditKey.Left,
        SdlKey.Right => isByWords ? EditKey.NextWord : EditKey.Right,
        SdlKey.Home => EditKey.Home,
        SdlKey.End => EditKey.End,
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
