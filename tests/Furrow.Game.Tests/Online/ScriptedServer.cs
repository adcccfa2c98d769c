using System.Net;
using System.Net.Sockets;
using Furrow.Server.Tests;

namespace Furrow.Game.Tests.Online;

/// <summary>A port at which the test itself plays the server.</summary>
internal sealed class ScriptedServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public ScriptedServer(int backlog = 16)
    {
        listener.Start(backlog);
        Address = (IPEndPoint)listener.LocalEndpoint;
    }

    public IPEndPoint Address { get; }

    public bool HasCallerWithin(double seconds) =>
        listener.Server.Poll(TimeSpan.FromSeconds(seconds), SelectMode.SelectRead);

    public Peer Accept()
    {
        Assert.True(HasCallerWithin(20), "Nobody connected.");
        return new Peer(listener.AcceptSocket());
    }

    /// <summary>Takes a newly started game's connection, and what it says by itself.</summary>
    public Peer AcceptGame()
    {
        var peer = Accept();
        string[] said = [peer.Receive(), peer.Receive()];
        Assert.Equal(["name:默认用户", "获取版本号:默认用户"], said.Order(StringComparer.Ordinal));
        return peer;
    }

    public void Dispose() => listener.Dispose();
}
