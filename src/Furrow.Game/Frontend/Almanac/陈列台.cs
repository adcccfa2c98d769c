namespace Furrow.Game.Frontend.Almanac;

/// <summary>
/// Shows a plant or a zombie outside a battle. The figure's rules are switched off before they can start, so it only
/// plays its clip: it stays on its spot, makes no suns or shots, and never uses itself up.
/// </summary>
public sealed class 陈列台 : Component
{
    private const float 半格宽 = 0.69f;

    /// <summary>The clips that show a figure at ease, for those whose first clip is a trick.</summary>
    private static readonly string[] 闲时动画s = ["待机", "行走"];

    public SceneObject? 展品 { get; private set; }

    public SceneObject 展示(SceneObject 模板)
    {
        展品?.Destroy();
        展品 = Stage.Spawn(模板, Position, Object);
        展品.Order = null;
        展品.Find("血量牌")?.Active = false;
        foreach (var 组件 in 展品.Tree().SelectMany(部件 => 部件.Components))
            组件.Enabled &= 组件 is Visual or ClipPlayer;
        if (展品.Get<Animator>() is { } 动画) 动画.Repeat(动画.ClipNames.FirstOrDefault(闲时动画s.Contains) ?? 动画.Playing);
        return 展品;
    }

    /// <summary>A plant of two cells has its origin on the left one, and is moved to stand in the middle.</summary>
    public void 展示植物(int id)
    {
        int 格数 = 资源管理器.卡片s.GetValueOrDefault(id)?.占用格子数量 ?? 1;
        展示(资源管理器.植物[id].Object).LocalPosition = new Vector2(-半格宽 * (格数 - 1), 0);
    }
}
