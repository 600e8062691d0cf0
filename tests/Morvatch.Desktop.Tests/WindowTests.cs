/*
 * Runs the test card, a program in this same assembly, in a real X window and checks it from
 * outside. StartTestCard starts it and waits for its first line, Display sends input and reads the
 * screen, and the card prints a line for what reaches it. ExpectCard polls until a row of the
 * screen equals the one that MiddleRow computes. Tests that click call it first, because their
 * coordinates hold only once the window has its new place and size.
 */
using System.Globalization;
using Morvatch.Engine.Services;
using SkiaSharp;

namespace Morvatch.Desktop.Tests;

public sealed class WindowTests : ProgramTest
{
    [LinuxFact]
    public void The_picture_is_whole_centred_and_sharp_at_first_and_after_a_resize()
    {
        ChildProcess card = StartTestCard();
        string window = Display.FindWindow();
        // The card is 720 by 1280 units, so this window shows it at a scale of 0.75.
        Assert.Contains("Geometry: 540x960", Display.Do($"getwindowgeometry {window}"));
        card.WaitForLine("safe area 540x960");

        // At the screen's corner, window coordinates and screen coordinates are the same.
        Display.Do($"windowmove {window} 0 0");
        ExpectCard(y: 480, left: 0, scale: 0.75f);
        Display.Do($"windowsize {window} 1000 640");
        // The height decides the scale: 640 / 1280 = 0.5. The card is then 360 pixels wide, which
        // leaves (1000 - 360) / 2 = 320 on its left.
        ExpectCard(y: 320, left: 320, scale: 0.5f);

        // A desktop leaves the game all of its window, which is what the game tells of its screen.
        card.WaitForLine("safe area 1000x640");
        Patience.Until(() => Display.Run("xprop", "-id", window, "_NET_WM_ICON").Contains("128 x 128"), "No icon was set.");
    }

    [LinuxFact]
    public void A_screenshot_holds_what_the_window_shows()
    {
        StartTestCard().WaitForLine("settled");

        using var shot = SKBitmap.Decode(Path.Combine(Data, TestCard.ScreenshotName));
        // Clearing the alpha leaves the bare RGB number, the form in which MiddleRow gives its
        // colours. An opaque pixel would otherwise have 255 in its top byte and match none of
        // them.
        int ColourAt(int x) => (int)(uint)shot.GetPixel(x, shot.Height / 2).WithAlpha(0);
        // The sequences must also be equally long, so this checks that the shot is 540 pixels
        // wide.
        Assert.Equal(MiddleRow(scale: 0.75f), Enumerable.Range(0, shot.Width).Select(ColourAt));
    }

    [LinuxFact]
    public void Clicks_the_wheel_typing_pasting_editing_keys_and_the_back_key_reach_the_stage()
    {
        ChildProcess card = StartTestCard();
        string window = Display.FindWindow();
        string clip = Path.Combine(Scratch, "clip");
        File.WriteAllText(clip, "Привет");
        // An X clipboard lives in the program that offers it. With -quiet, xclip stays in the
        // foreground, and Keep holds it for the paste below.
        Keep(new ChildProcess("xclip", ["-quiet", "-selection", "clipboard", clip], Display.Variable));
        Patience.Until(() => Display.Run("xclip", "-o", "-selection", "clipboard") == "Привет", "The clipboard stayed empty.");
        Display.Do($"windowmove {window} 0 0 windowsize {window} 1000 640 windowfocus {window}");
        // The first step depends on this layout. The centre of the pixel at 370, 100 lies at
        // (370.5 - 320) / 0.5 = 101 across the card and, counted from the bottom, at (640 - 100.5)
        // / 0.5 = 1079.
        ExpectCard(y: 320, left: 320, scale: 0.5f);

        (string Commands, string Line)[] steps =
        [
            ("mousemove 370 100 click 3 click 1", "up 101 1079"),
            ("click 5", "wheel -1"),
            ("key A", "text A"),
            ("key BackSpace", "backspace"),
            ("key ctrl+v", "text Привет"),
            ("key ctrl+a", "edit SelectAll"),
            ("key Left", "edit Left"),
            ("key shift+Right", "edit Right selecting"),
            ("key Home", "edit Home"),
            ("key shift+End", "edit End selecting"),
            ("key Up", "edit Up"),
            ("key shift+Down", "edit Down selecting"),
            ("key Delete", "edit Delete"),
            ("key ctrl+Left", "edit PreviousWord"),
            ("key ctrl+shift+Right", "edit NextWord selecting"),
            ("key ctrl+BackSpace", "edit DeletePreviousWord"),
            ("key ctrl+Delete", "edit DeleteNextWord"),
            ("key Tab", "edit NextField"),
            ("key shift+Tab", "edit PreviousField"),
            ("key ctrl+c", "edit Copy"),
            ("key ctrl+x", "edit Cut"),
            ("key ctrl+z", "edit Undo"),
            ("key ctrl+shift+z", "edit Redo"),
            ("key ctrl+y", "edit Redo"),
            ("key ctrl+Home", "edit TextStart"),
            ("key ctrl+shift+End", "edit TextEnd selecting"),
            ("key shift+Delete", "edit Cut"),
            ("key Return", "enter"),
            ("key --delay 1000 Escape Escape", "back"),
        ];
        // The next input waits for the line of the one before, so a failure points at its own step
        // and the order of the lines is certain.
        foreach ((string commands, string line) in steps)
        {
            Display.Do(commands);
            card.WaitForLine(line);
        }

        // Waiting for lines can't notice surplus ones, so the whole output is compared as well.
        // The first step clicks the right button and then the left, yet only one down and one up
        // may appear. Settled and safe area lines are left out, as they don't answer any input.
        Assert.Equal(
            ["started", "down 101 1079", .. steps.Select(step => step.Line)],
            card.Output.Where(line => !line.StartsWith("settled", StringComparison.Ordinal) && !line.StartsWith("safe area", StringComparison.Ordinal)));
    }

    [LinuxFact]
    public void A_double_click_and_a_click_with_shift_reach_the_stage_as_such()
    {
        ChildProcess card = StartTestCard();
        string window = Display.FindWindow();
        Display.Do($"windowmove {window} 0 0 windowsize {window} 1000 640 windowfocus {window}");
        ExpectCard(y: 320, left: 320, scale: 0.5f);

        // The two clicks come 80 milliseconds apart at one place.
        Display.Do("mousemove 500 300 click --repeat 2 --delay 80 1");
        card.WaitForLine("press 2");
        // Far enough from the double click that the system counts it as a click of its own, however soon it comes.
        Display.Do("mousemove 400 300 keydown shift click 1 keyup shift");
        card.WaitForLine("press 1 shifted");

        // The first press of the double click must leave no line of its own that starts with
        // "press".
        Assert.Equal(
            ["press 2", "press 1 shifted"], card.Output.Where(line => line.StartsWith("press", StringComparison.Ordinal)));
    }

    [LinuxFact]
    public void A_double_click_counts_as_such_though_the_frame_between_its_presses_takes_a_second()
    {
        // As a frame that waits on the clipboard, or on a machine that is busy, can.
        ChildProcess card = StartTestCard((TestCard.SlowPresses, "1"));
        string window = Display.FindWindow();
        Display.Do($"windowmove {window} 0 0 windowsize {window} 1000 640 windowfocus {window}");
        ExpectCard(y: 320, left: 320, scale: 0.5f);

        // The presses are sent 80 milliseconds apart but are handled much further apart. They
        // count as a double click only if the time of the press decides, not the time at which a
        // frame gets to it.
        Display.Do("mousemove 500 300 click --repeat 2 --delay 80 1");
        card.WaitForLine("press 2");
    }

    [LinuxFact]
    public void Minimising_the_window_pauses_the_game_and_bringing_it_back_resumes_it()
    {
        ChildProcess card = StartTestCard();
        string window = Display.FindWindow();
        card.WaitForLine("started");

        // What a window manager does to a window that it minimises and brings back.
        void Show(string state) =>
            Display.Run("xprop", "-id", window, "-f", "_NET_WM_STATE", "32a", "-set", "_NET_WM_STATE", state);
        // Only the window's state property changes here, so the game has to react to that alone.
        Show("_NET_WM_STATE_HIDDEN");
        card.WaitForLine("paused");
        Show("");
        card.WaitForLine("resumed");

        // Both lines have been seen by now. This adds that neither came twice.
        Assert.Equal(["paused", "resumed"], card.Output.Where(line => line is "paused" or "resumed"));
    }

    [LinuxFact]
    public void Without_a_sound_device_it_plays_on_at_no_more_than_sixty_frames_a_second()
    {
        ChildProcess card = StartTestCard(("ALSOFT_DRIVERS", "none"));

        // The second word of the settled line is the number of frames, and 61 leaves one frame of
        // slack.
        Assert.InRange(int.Parse(card.WaitForLine("settled").Split(' ')[1], CultureInfo.InvariantCulture), 0, 61);
        // Log lines begin with a capital, from the name of their level, and the card's own lines
        // with a small letter. The filter therefore keeps the log, which may hold this one line
        // only.
        Assert.Equal(["Info There is no sound device."], card.Output.Where(line => char.IsUpper(line[0])));
    }

    /// <summary>
    /// The third word of the settled line counts the paintings. The lower bound of 2 also catches a
    /// picture that is never painted anew at another size.
    /// </summary>
    [LinuxFact]
    public void A_picture_that_changes_size_in_every_frame_is_painted_only_a_few_times() =>
        Assert.InRange(int.Parse(StartTestCard().WaitForLine("settled").Split(' ')[2], CultureInfo.InvariantCulture), 2, 15);

    [LinuxFact]
    public void A_key_that_is_set_every_frame_survives_a_kill()
    {
        // The card has its own using block instead of Keep, because it must be gone before its
        // preferences are opened below. Leaving the block is the kill.
        using (var card = new ChildProcess("dotnet", [typeof(TestCard).Assembly.Location, Data], Display.Variable))
            card.WaitForLine("settled");

        using var preferences = new Preferences(new PrivateFiles(Data));
        // A value above 1 shows that more than the first frame's write reached the disk.
        Assert.True(preferences.GetInt(TestCard.FrameKey) > 1);
    }

    /// <summary>
    /// Computes the colours of the card's middle row, one for each pixel. A pixel's centre is
    /// turned back into card units: at scale 0.75, pixel 59 lies at 79.3 and is ground, while pixel
    /// 60 lies at 80.7 and is in the clipped field. The stripes are 4 units wide, which makes 3
    /// pixels at 0.75 and 2 at 0.5, so a blur or a shift by one pixel shows.
    /// </summary>
    private static int[] MiddleRow(float scale) =>
        [.. Enumerable.Range(0, (int)(720 * scale)).Select(x => ((x + 0.5f) / scale) switch
        {
            > 80 and < 160 => TestCard.Clipped,
            > 320 and < 400 and var across when across % 8 < 4 => TestCard.Stripes,
            > 560 and < 640 => TestCard.Lit,
            _ => TestCard.Ground,
        })];

    /// <summary>
    /// Returns only after the card has printed "started". Extra variables are added to the one for
    /// the display.
    /// </summary>
    private ChildProcess StartTestCard(params (string, string)[] variables)
    {
        var card = Keep(new ChildProcess("dotnet", [typeof(TestCard).Assembly.Location, Data], [Display.Variable, .. variables]));
        card.WaitForLine("started");
        return card;
    }

    /// <summary>Waits until the row through the card's middle is right to the pixel.</summary>
    private void ExpectCard(int y, int left, float scale)
    {
        int[] expected = MiddleRow(scale);
        // Cuts the card's part out of the screen's row, so what lies beside the card is not
        // compared.
        int[] Shown() => Display.Row(y)[left..(left + expected.Length)];

        // The window takes its new size and picture some time after the command, so null asks for
        // another try and an empty string ends the wait. If time runs out, the pixels last seen
        // are reported in hexadecimal.
        Patience.Until(
            () => Shown().SequenceEqual(expected) ? "" : null, () => string.Join(' ', Shown().Select(rgb => $"{rgb:x}")));
    }
}
