namespace Furrow.Game;

/// <summary>What a host tells the game before it starts.</summary>
/// <param name="内容目录">The folders that together hold the content, built files included.</param>
/// <param name="数据目录">Where the save and the working copy of the database go.</param>
public sealed record 启动设置(string[] 内容目录, string 数据目录)
{
    public int 随机种子 { get; init; }

    /// <summary>The game server; with none the game does not try to connect.</summary>
    public System.Net.IPEndPoint? 服务器 { get; init; }

    /// <summary>Reads all templates in the background, so that no frame of a battle has to.</summary>
    public bool 后台预载 { get; init; }
}
