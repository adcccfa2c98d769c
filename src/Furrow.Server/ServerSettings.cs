using System.Net;

namespace Furrow.Server;

public sealed record ServerSettings(IPEndPoint Address, string DataFolder)
{
    /// <summary>The version of the game that this server is built with. A test keeps the two in step.</summary>
    public const int GameVersion = 202502071;

    public int LatestVersion { get; init; } = GameVersion;

    public int MaxConnections { get; init; } = 2000;

    /// <summary>How long a client may take to finish a frame it has begun, or to take what it is sent.</summary>
    public TimeSpan StallLimit { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>How many frames a client that has been quiet may send at once.</summary>
    public int Burst { get; init; } = 10;

    /// <summary>After its burst, a client's frames are read no closer together than this.</summary>
    public TimeSpan FrameInterval { get; init; } = TimeSpan.FromSeconds(1);
}
