/*
 * Turns the command line into a data folder and a server address, and hands both to the play
 * function, whose result is the exit code. Each option has a default and its own parser. A parser
 * that rejects its text adds an error, which Run throws as a StartFailure before anything is
 * played.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;

namespace Furrow.Desktop;

/// <summary>What the command line says.</summary>
internal sealed record Options(string DataFolder, IPEndPoint Server)
{
    private const int DefaultPort = 12345;

    /// <summary>Plays with the options, unless the arguments are bad or ask for help. Gives the exit code.</summary>
    public static int Run(string[] arguments, Func<Options, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Where the save and the log are kept",
            DefaultValueFactory = _ => UsersFolder(),
            CustomParser = ReadFolder,
        };
        var server = new Option<IPEndPoint>("--server")
        {
            HelpName = "IP[:PORT]",
            Description = "The server for chat and the leaderboard",
            DefaultValueFactory = _ => new(IPAddress.Loopback, DefaultPort),
            CustomParser = ReadServer,
        };
        var command = new RootCommand("守垄记, a lane-based tower-defence game") { dataFolder, server };
        command.SetAction(given => play(new(given.GetRequiredValue(dataFolder), given.GetRequiredValue(server))));

        var parsed = command.Parse(arguments);
        // Only the first error is reported. The library's own exception handler is off, so that a
        // StartFailure thrown by play reaches the caller instead of being printed here.
        return parsed.Errors is [var error, ..]
            ? throw new StartFailure($"参数有误。Bad argument: {error.Message} Try --help.")
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet; otherwise the result could
    /// shrink to the relative path Furrow.
    /// </summary>
    private static string UsersFolder() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Furrow");

    private static string? ReadFolder(ArgumentResult given)
    {
        var text = given.Tokens[0].Value;
        // A folder that does not exist yet is accepted, and only an existing file is refused.
        if (!string.IsNullOrWhiteSpace(text) && !File.Exists(text))
            return Path.GetFullPath(text);
        given.AddError($"--data-dir needs a folder, not '{text}'.");
        return null;
    }

    private static IPEndPoint? ReadServer(ArgumentResult given)
    {
        var text = given.Tokens[0].Value;
        // The library would take a lone number, most likely a port, for an address.
        if (text.AsSpan().ContainsAny('.', ':') && IPEndPoint.TryParse(text, out var server))
            return new(server.Address, server.Port == 0 ? DefaultPort : server.Port);
        given.AddError($"--server needs IP or IP:PORT, not '{text}'.");
        return null;
    }
}
