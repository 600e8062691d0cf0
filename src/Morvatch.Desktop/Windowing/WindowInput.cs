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
                    goto case SdlEventType.MouseMotion;
                case SdlEventType.MouseMotion:
                    stage.Pointer.Report(box.ToScreenPoint(new Vector2(next.X, next.Y) + new Vector2(0.5f)), isDown);
                    break;
                case SdlEventType.MouseWheel:
                    stage.Pointer.ReportWheel(next.WheelNotches);
                    break;
                case SdlEventType.TextInput:
                    stage.Keyboard.ReportText(next.Text);
                    break;
                case SdlEventType.KeyDown:
                    Press(next);
                    break;
            }
        }
    }

    private void Press(in SdlEvent press)
    {
        if (press.Key == SdlKey.Backspace)
            stage.Keyboard.ReportBackspace();
        else if (press.Repeats != 0)
            return;
        else if (press.Key == SdlKey.Escape)
            stage.Keyboard.ReportBack();
        else if (press.Key is SdlKey.Return or SdlKey.KeypadEnter)
            stage.Keyboard.ReportEnter();
        else if (IsPaste(press) && stage.Keyboard.Focus is not null)
            stage.Keyboard.ReportText(stage.Platform.Clipboard.Text);
    }

    /// <summary>Control with Alt is how some keyboards reach their third level, which types a character.</summary>
    private static bool IsPaste(in SdlEvent press)
    {
        bool isV = press.Key == SdlKey.V || (press.Scancode == SdlEvent.ScancodeV && !char.IsAscii((char)press.Key));
        return isV
            ? (press.Modifiers & (SdlModifiers.Control | SdlModifiers.Command)) != 0 && (press.Modifiers & SdlModifiers.Alt) == 0
            : press.Key == SdlKey.Insert && (press.Modifiers & SdlModifiers.Shift) != 0;
    }
}
