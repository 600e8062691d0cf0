/*
 * Starts the game with arguments or surroundings that it must refuse, and checks what it tells the
 * player. Most tests run it as a child process and end in ExpectRefusal, which wants a failing
 * exit code, one line of error and no other output. The full-disk test calls Program.Run in its
 * own process instead, so that it can replace the disk's answer, the terminal and the system's
 * message box.
 */
using System.Net;
using System.Net.Sockets;
using Morvatch.Desktop.Startup;

namespace Morvatch.Desktop.Tests;

public sealed class StartTests : ProgramTest
{
    /// <summary>
    /// The advice is a fragment of the error line. In "--data --serve" the second option must not
    /// pass for the folder's name, so the refusal has to be about --data.
    /// </summary>
    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--data", "--data")]
    [InlineData("--data --serve", "--data")]
    [InlineData("--server file:///etc/passwd", "http://")]
    [InlineData("--serve --server http://localhost", "together")]
    [InlineData("--port 5000", "--serve")]
    [InlineData("--serve --port 70000", "65535")]
    public void A_bad_command_line_is_refused(string arguments, string advice) =>
        ExpectRefusal(StartGame(arguments.Split(' ')), advice);

    [Fact]
    public void The_help_names_every_option()
    {
        ChildProcess game = StartGame(["--help"]);

        Assert.Equal(0, game.WaitForExit());
        // The space after --serve keeps the longer --server from satisfying the check.
        Assert.All(["--data", "--server", "--serve ", "--port"], option => Assert.Contains(option, string.Concat(game.Output)));
    }

    [LinuxFact]
    public void Without_a_display_it_says_so() => ExpectRefusal(StartGame(["--data", Data]), "no display");

    /// <summary>
    /// The display variable is passed here, unlike in the test above, because the start has to get
    /// past the display before it can miss the driver.
    /// </summary>
    [LinuxFact]
    public void Without_a_graphics_driver_it_says_so() =>
        ExpectRefusal(StartGame(["--data", Data], Display.Variable, ("GALLIUM_DRIVER", "missing")), "no OpenGL");

    [LinuxFact]
    public void Without_the_sdk_the_script_says_so()
    {
        // Climbs from the test's binaries to the folder that holds the solution. Without one
        // above, Parent ends as null and the loop throws.
        var repository = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(repository.FullName, "Morvatch.slnx")))
            repository = repository.Parent!;
        // PATH will hold only Scratch, so dotnet can't be found through it while dirname still
        // can.
        File.CreateSymbolicLink(Path.Combine(Scratch, "dirname"), "/usr/bin/dirname");

        ExpectRefusal(Keep(new ChildProcess("/bin/bash", [Path.Combine(repository.FullName, "play")], ("PATH", Scratch))), "SDK");
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_refused()
    {
        // A file at the folder's path stands in the way even of a test that runs as root, which
        // missing write permission would not.
        File.WriteAllText(Data, "A file is in the way.");

        ExpectRefusal(StartGame(["--data", Data]), "can't be written");
    }

    [Fact]
    public void A_data_folder_is_held_for_as_long_as_its_copy_runs()
    {
        using (var first = new ChildProcess("dotnet", [GamePath, "--serve", "--data", Data]))
        {
            // The first copy must be serving before the second starts, or the two would race for
            // the folder.
            first.WaitForLine("http://127.0.0.1:");
            ExpectRefusal(StartGame(["--serve", "--data", Data]), "Another running copy");
        }

        // The same folder is accepted again once the first copy has been disposed of.
        StartGame(["--serve", "--data", Data]).WaitForLine("http://127.0.0.1:");
    }

    [Fact]
    public void A_port_that_is_taken_is_refused()
    {
        TcpListener squatter = Keep(new TcpListener(IPAddress.Loopback, 0));
        squatter.Start();

        // Port 0 let the system pick a free one, so the number is known only after Start.
        int port = ((IPEndPoint)squatter.LocalEndpoint).Port;
        ExpectRefusal(StartGame(["--serve", "--port", $"{port}", "--data", Data]), "is taken");
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("--serve", false)]
    public void A_start_on_a_full_disk_is_refused_in_the_systems_box_too_unless_the_stand_in_runs_alone(
        string arguments, bool isBoxed)
    {
        var terminal = new StringWriter();
        List<string> boxes = [];

        // The lambda's 0 makes the disk count as full, and boxes collects what the system's box
        // would show. An empty argument string has to become no argument at all, hence
        // RemoveEmptyEntries.
        int exitCode = Program.Run(
            [.. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries), "--data", Data],
            path => new DataFolder(path, _ => 0),
            new Farewell(terminal, boxes.Add));

        string advice =
            $"The disk that holds the data folder {Data} is full. Make room on it, or choose another folder with --data DIR.";
        Assert.Equal((Program.CannotStart, advice + Environment.NewLine), (exitCode, terminal.ToString()));
        Assert.Equal(isBoxed ? [advice] : [], boxes);
    }

    [Fact]
    public void A_crash_names_its_log_file()
    {
        // A database that does not read is set aside, but one that can't be opened at all is beyond the stand-in.
        Directory.CreateDirectory(Path.Combine(Data, "stand-in.db"));

        // The error line names the log, and the exception itself is looked for in there.
        ExpectRefusal(StartGame(["--serve", "--data", Data]), LogPath);
        Assert.Contains("Exception", LogText);
    }

    /// <summary>
    /// Waits for the exit first, so that the output is complete. Assert.Single hands on the only
    /// error line and fails on none or on two.
    /// </summary>
    private static void ExpectRefusal(ChildProcess game, string advice)
    {
        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains(advice, Assert.Single(game.Errors));
        Assert.Empty(game.Output);
    }
}
