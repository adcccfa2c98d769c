namespace Furrow.Game.Frontend;

/// <summary>
/// Shows a plant or a zombie outside a battle. The figure's rules are switched off before they can start, so it only
/// plays its clip: it stays on its spot, makes no suns or shots, and never uses itself up.
/// </summary>
public sealed class 陈列台 : Component
{
    /// <summary>The clips that show a figure at ease, for those whose first clip is a trick.</summary>
    private static readonly string[] 闲时动画s = ["待机", "行走"];

    /// <summary>What is shown from the start.</summary>
    public SceneObject? 模板 { get; set; }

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

    protected override void OnStart()
    {
        if (模板 is not null) 展示(模板);
    }
}
