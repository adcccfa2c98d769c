/*
 * Turns the command line into a ServerSettings and runs one GameServer until the library cancels
 * the token. Parsing comes first, so an address that ReadAddress rejects is reported as a parse
 * error and Serve is not reached. Serve turns the outcome into the process's exit code: 0 after a
 * requested stop, 1 for the listed failures.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;
using System.Net.Sockets;
using Furrow.Server;
using Microsoft.Data.Sqlite;

var listen = new Option<IPAddress>("--listen")
{
    HelpName = "IP",
    Description = "The address to listen on. There is no login: whoever can reach it is trusted",
    DefaultValueFactory = _ => IPAddress.Loopback,
    CustomParser = ReadAddress,
};
var port = new Option<ushort>("--port")
{
    HelpName = "N",
    Description = "The TCP port; 0 takes any free one",
    DefaultValueFactory = _ => 12345,
};
var dataFolder = new Option<string>("--data-dir")
{
    HelpName = "DIR",
    Description = "Where the leaderboard is kept",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Furrow"),
};
var latestVersion = new Option<int>("--latest-version")
{
    HelpName = "N",
    Description = "A game older than this tells its player so",
    DefaultValueFactory = _ => ServerSettings.GameVersion,
};

var command = new RootCommand("Furrow's server: chat, online count, version check and leaderboard.")
{
    listen, port, dataFolder, latestVersion,
};
// The library cancels the token on SIGINT and SIGTERM.
command.SetAction((given, stop) => Serve(
    new ServerSettings(new(given.GetRequiredValue(listen), given.GetValue(port)), given.GetRequiredValue(dataFolder))
    {
        LatestVersion = given.GetValue(latestVersion),
    },
    stop));
return await command.Parse(args).InvokeAsync();

static async Task<int> Serve(ServerSettings settings, CancellationToken stop)
{
    try
    {
        // The constructor already binds the port and opens the database, so a taken port or an
        // unusable folder lands in the catch below, before Run is called. Leaving the try disposes
        // the server, on a normal stop as well.
        using var server = new GameServer(settings, line => Console.WriteLine($"{DateTime.Now:s} {line}"));
        await server.Run(stop);
        return 0;
    }
    catch (Exception error) when (error is SocketException or SqliteException or IOException
        or UnauthorizedAccessException or ArgumentException)
    {
        Console.Error.WriteLine($"Cannot serve on {settings.Address} from '{settings.DataFolder}': {error.Message}");
        return 1;
    }
}

static IPAddress? ReadAddress(ArgumentResult given)
{
    string text = given.Tokens[0].Value;
    // The library would take a lone number, most likely a port, for an address.
    if (text.AsSpan().ContainsAny('.', ':') && IPAddress.TryParse(text, out var address)) return address;
    given.AddError($"--listen needs an IP address, not '{text}'.");
    return null;
}
