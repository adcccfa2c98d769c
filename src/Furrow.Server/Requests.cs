/*
 * Decides what each frame body from a client leads to: a reply, a changed name, a stored score or
 * a chat line for the room. A connection awaits Handle before it reads its next frame, so one
 * client's requests run in order, while different clients meet in the shared room and leaderboard.
 * Malformed input and database errors are logged and leave the connection open.
 */
using System.Globalization;
using System.Text;
using System.Text.Unicode;
using Microsoft.Data.Sqlite;

namespace Furrow.Server;

/// <summary>What the server does about each text that a client sends.</summary>
internal sealed class Requests(Room room, Leaderboard leaderboard, int latestVersion, Action<string> log)
{
    public async Task Handle(Connection from, byte[] body)
    {
        try
        {
            if (Utf8.IsValid(body)) await Handle(from, Encoding.UTF8.GetString(body));
            else log($"{from.Address} ignored: not UTF-8");
        }
        catch (SqliteException error)
        {
            log($"{from.Address} not served: the leaderboard failed: {error.Message}");
        }
    }

    private async Task Handle(Connection from, string text)
    {
        // After returns an empty string, not null, for a bare keyword, so "name:" alone still
        // matches and sets the nameless default.
        if (Protocol.After(Protocol.VersionRequest, text) is not null)
            from.Send(Protocol.Frame(Protocol.VersionReply + latestVersion));
        else if (Protocol.After(Protocol.NameRequest, text) is { } name)
            from.Name = PlayerText.Name(name);
        else if (Protocol.After(Protocol.ScoreRequest, text) is { } score)
            await Record(from, score);
        else if (Protocol.After(Protocol.LeaderboardRequest, text) is not null)
            await SendLeaderboard(from);
        else if (PlayerText.Line(text) is { Length: > 0 } line)
            room.Broadcast($"[{from.Name}] {line}"); // The bracket keeps any line from passing for a reply.
    }

    private async Task Record(Connection from, string score)
    {
        // Splitting at the last semicolon lets a name contain some: "a;b;120" gives "a;b" and 120.
        // NumberStyles.None refuses signs and spaces, so "a;-5" is logged, as is a number too
        // large for an int.
        int split = score.LastIndexOf(';');
        if (split >= 0 && int.TryParse(score[(split + 1)..], NumberStyles.None, null, out int metres))
            await leaderboard.Record(PlayerText.Name(score[..split]), metres);
        else
            log($"{from.Address} ignored: bad score '{PlayerText.Line(score)}'");
    }

    private async Task SendLeaderboard(Connection to)
    {
        // The game strikes the keyword out wherever it occurs, so within a name its colon travels as an escape.
        const string keyword = Protocol.LeaderboardReply;
        // A JSON parser turns the escape back into a colon, so the name reads unchanged.
        string rows = (await leaderboard.BestAsJson()).Replace(keyword, keyword.Replace(":", @"\u003a"));
        to.Send(Protocol.Frame(keyword + rows));
    }
}
