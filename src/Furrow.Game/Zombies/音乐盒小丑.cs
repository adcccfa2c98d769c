namespace Furrow.Game.Zombies;

/// <summary>The clown winds his box as he walks. When it opens, a random zombie takes his place.</summary>
public sealed class 音乐盒小丑 : 僵尸基类
{
    private int 已摇圈数;

    /// <summary>The turns of the crank that open the box.</summary>
    public int 发条圈数 { get; set; }

    public SceneObject 开盒烟雾 { get; set; } = null!;

    /// <summary>The walk clip's event, once a loop. A clown who is only on show never winds his box up.</summary>
    public void 摇动曲柄()
    {
        if (游戏管理器.游戏中 && ++已摇圈数 >= 发条圈数) 爆炸();
    }

    /// <summary>The event that ends the opening. The clown's going is no death: no kill and no brain.</summary>
    public void 随机生成新僵尸()
    {
        Stage.First<游戏管理器>()?.随机生成僵尸(Position, 行);
        Stage.Spawn(开盒烟雾, Position + new Vector2(-0.1f, 0.3f));
        Object.Destroy();
    }

    private void 爆炸() => 动画.Set("Blend", 100);
}
