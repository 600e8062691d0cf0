/*
 * Turns the argument array into one checked record. Parse lets the library sort the arguments into
 * options, answers a request for help, and then passes each rule to Require, which throws at the
 * first one broken. A record that Parse returns therefore never has both a server and Serve set.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.Globalization;
using Morvatch.Engine.Services;

namespace Morvatch.Desktop.Startup;

/// <summary>What the command line asks for.</summary>
/// <param name="Server">The game-info host; without one the stand-in is started.</param>
/// <param name="Port">0 is any free one.</param>
internal sealed record CommandLine(string Data, string? Server, bool Serve, int Port)
{
    /// <summary>Null when it only asked for the help, which has then been printed.</summary>
    /// <exception cref="StartupException">It makes no sense.</exception>
    public static CommandLine? Parse(string[] arguments)
    {
        var data = new Option<string>("--data")
        {
            HelpName = "DIR",
            Description = $"The folder of preferences, log and the stand-in's database [default: {DataFolder.Default}]",
        };
        var server = new Option<string>("--server") { HelpName = "URL", Description = "The game-info host; starts no stand-in" };
        var serve = new Option<bool>("--serve") { Description = "Run the stand-in alone, without a window, and print its URL" };
        // Read as text, so that a bad number meets the check below and its message.
        var port = new Option<string>("--port") { HelpName = "N", Description = "The port for --serve [default: any free one]" };
        var command = new Command("play", "Morvatch: four heroes a side, aimed and launched across an arena.")
        {
            data, server, serve, port, new HelpOption(),
        };

        // Without a replacer, an argument that begins with @ is taken as it stands, not as a file
        // of further arguments.
        ParseResult result = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (result.Action is HelpAction)
        {
            result.Invoke();
            return null;
        }

        // The message is worked out even when there are no errors, hence the pattern in place of
        // an index.
        Require(result.Errors.Count == 0, result.Errors is [var first, ..] ? first.Message : "");
        string? folder = result.GetValue(data);
        string? host = result.GetValue(server);
        string? portText = result.GetValue(port);
        bool isServing = result.GetValue(serve);
        // Null passes and becomes the default folder. A value such as -x is refused, being more
        // likely a mistyped option.
        Require(folder is not ("" or ['-', ..]), "--data needs a folder.");
        Require(host is null || WebAddress.Parse(host) is not null, "--server needs an http:// or https:// address.");
        Require(host is null || !isServing, "--server and --serve don't go together.");
        Require(portText is null || isServing, "--port goes with --serve.");
        // The type sets the range: 65535 parses, while 65536 and -1 fail. A missing port becomes
        // 0.
        bool isPort = ushort.TryParse(portText ?? "0", CultureInfo.InvariantCulture, out ushort number);
        Require(isPort, "--port needs a number up to 65535.");
        return new CommandLine(folder ?? DataFolder.Default, host, isServing, number);
    }

    private static void Require(bool condition, string complaint)
    {
        if (!condition)
            throw new StartupException($"{complaint} See --help for the options.");
    }
}
