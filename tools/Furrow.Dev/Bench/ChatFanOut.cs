/*
 * Starts a server on a temporary data folder, connects the crowd one client at a time, and times
 * how long a chat line takes to reach all of them. Measure first waits until every client has read
 * the count reply for the full crowd, then sends the lines one by one through TimeLine. Both waits
 * use AllHear, which reads from the same streams, so one must end before the next begins.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Text;
using Furrow.Server;

namespace Furrow.Dev.Bench;

/// <summary>How a real server process copes with a crowd on loopback.</summary>
/// <param name="Slowest">The longest that any of a few chat lines took to reach the last connection.</param>
/// <param name="PeakMegabytes">The most memory that the server had resident.</param>
public sealed record ChatFanOut(int Connections, TimeSpan Slowest, double PeakMegabytes)
{
    private const int Lines = 5;

    /// <summary>
    /// Covers one wait for the whole crowd; when it runs out, WaitAsync throws a TimeoutException,
    /// which ends Measure through its finally block.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public bool MeetsTarget => Slowest < TimeSpan.FromSeconds(1) && PeakMegabytes < 200;

    public static async Task<ChatFanOut> Measure(int connections = 1000)
    {
        var folder = Directory.CreateTempSubdirectory("furrow-bench-");
        List<TcpClient> crowd = [];
        try
        {
            // Declared inside the try, so the server is killed before the finally block deletes
            // its folder.
            using var server = new ServerProcess(folder.FullName);
            while (crowd.Count < connections)
            {
                crowd.Add(new TcpClient { NoDelay = true });
                await crowd[^1].ConnectAsync(server.Address);
            }
            await AllHear(crowd, Protocol.CountReply + connections);

            List<TimeSpan> times = [];
            // The number in each line keeps the texts apart, so a line heard earlier can't satisfy
            // a later wait.
            for (int i = 0; i < Lines; i++) times.Add(await TimeLine(crowd, $"第{i}句：大家好"));
            server.Process.Refresh();
            // Not every system reports a peak.
            long bytes = Math.Max(server.Process.PeakWorkingSet64, server.Process.WorkingSet64);
            return new ChatFanOut(connections, times.Max(), bytes / 1e6);
        }
        finally
        {
            crowd.ForEach(client => client.Dispose());
            folder.Delete(recursive: true);
        }
    }

    public override string ToString() =>
        $"Chat to {Connections} connections: {Slowest.TotalMilliseconds:F0} ms (target 1000), "
        + $"server memory {PeakMegabytes:F0} MB (target 200)";

    private static async Task<TimeSpan> TimeLine(List<TcpClient> crowd, string line)
    {
        // Listening starts before the clock and the send. The sender belongs to the crowd, so it
        // must hear its own line too.
        var heard = AllHear(crowd, line);
        var watch = Stopwatch.StartNew();
        await crowd[0].GetStream().WriteAsync(Protocol.Frame(line));
        await heard;
        return watch.Elapsed;
    }

    private static Task AllHear(List<TcpClient> crowd, string ending) =>
        Task.WhenAll(crowd.Select(client => Hear(client.GetStream(), ending))).WaitAsync(Patience);

    private static async Task Hear(Stream stream, string ending)
    {
        // Frames with another ending are read whole and dropped, which leaves the stream at a
        // frame boundary for the next wait.
        byte[] header = new byte[Protocol.HeaderLength], body;
        do
        {
            await stream.ReadExactlyAsync(header);
            await stream.ReadExactlyAsync(body = new byte[Protocol.BodyLength(header)]);
        }
        while (!Encoding.UTF8.GetString(body).EndsWith(ending, StringComparison.Ordinal));
    }
}
