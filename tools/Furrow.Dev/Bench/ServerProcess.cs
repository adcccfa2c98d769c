using System.Diagnostics;
using System.Net;

namespace Furrow.Dev.Bench;

/// <summary>The built server in a process of its own, on a free port. Disposing of it kills it outright.</summary>
public sealed class ServerProcess : IDisposable
{
    public ServerProcess(string dataFolder, params string[] options)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Furrow.Server.dll");
        Process = Process.Start(
            new ProcessStartInfo("dotnet", [program, "--port", "0", "--data-dir", dataFolder, .. options])
            {
                RedirectStandardOutput = true,
            })!;
        string greeting = Process.StandardOutput.ReadLine() ?? throw new IOException("The server did not start.");
        Address = IPEndPoint.Parse(greeting.Split(' ')[^1]);
        Log = Process.StandardOutput.ReadToEndAsync();
    }

    public Process Process { get; }

    public IPEndPoint Address { get; }

    /// <summary>All that it printed after its first line, once it has ended.</summary>
    public Task<string> Log { get; }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}
