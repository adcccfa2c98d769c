/*
 * Keeps the set of connections and tells its members how many there are. Join and Leave change the
 * set first and then put a token in a one-slot channel. AnnounceCounts takes the token, broadcasts
 * the count as it stands at that moment, and pauses before it looks again.
 */
using System.Collections.Concurrent;
using System.Threading.Channels;

namespace Furrow.Server;

/// <summary>Everyone who is connected.</summary>
internal sealed class Room
{
    /// <summary>Changes this close share one announcement, or a crowd arriving would cost its size squared.</summary>
    private static readonly TimeSpan AnnouncementInterval = TimeSpan.FromMilliseconds(200);

    private readonly ConcurrentDictionary<Connection, bool> members = new();
    /// <summary>
    /// One slot is enough: a token already waiting covers later changes, so a failed TryWrite loses
    /// nothing.
    /// </summary>
    private readonly Channel<bool> changes = Channel.CreateBounded<bool>(1);

    public int Count => members.Count;

    public void Join(Connection connection)
    {
        members[connection] = true;
        changes.Writer.TryWrite(true);
    }

    public void Leave(Connection connection)
    {
        members.TryRemove(connection, out _);
        changes.Writer.TryWrite(true);
    }

    public void Broadcast(string text)
    {
        byte[] frame = Protocol.Frame(text);
        foreach (var (member, _) in members) member.Send(frame);
    }

    public async Task AnnounceCounts(CancellationToken stop)
    {
        await foreach (bool _ in changes.Reader.ReadAllAsync(stop))
        {
            Broadcast(Protocol.CountReply + Count);
            await Task.Delay(AnnouncementInterval, stop);
        }
    }
}
