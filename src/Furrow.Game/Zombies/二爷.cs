namespace Furrow.Game.Zombies;

/// <summary>
/// A scholar who loses his gazette below half health, throws a tantrum, and is fast and fierce ever after. "Blend" is
/// also -1 in the tantrum, 3 for the angry walk and 5 for angry eating. The red-eyed one is a template of this class.
/// </summary>
public sealed class 二爷 : 僵尸基类
{
    public int 愤怒攻击倍数 { get; set; }
    public float 愤怒动画速度 { get; set; }
    public bool 报纸损坏 { get; private set; }

    public override void 切换啃食动画()
    {
        base.切换啃食动画();
        if (报纸损坏) 动画.Set("Blend", 5);
    }

    public override void 切换走动动画()
    {
        base.切换走动动画();
        if (报纸损坏 && !死亡状态) 动画.Set("Blend", 3);
    }

    public override void 切换爆炸死亡动画() => 化为灰烬(资源管理器.普通僵尸灰烬动画, new Vector2(0.5f, 0));

    /// <summary>The tantrum clip's event.</summary>
    public void 播放二爷愤怒音效() => 音频管理器.播放音效(音频管理器.二爷愤怒);

    /// <summary>The event that ends the tantrum. He goes back to his plant, if it is still there.</summary>
    public void 恢复走动()
    {
        动画.Speed = 愤怒动画速度;
        动画.Set("报纸破损", false);
        切换走动动画();
        if (攻击对象 is not { } 植物 || !植物.Exists()) return;
        攻击对象 = null;
        遇到植物(植物);
    }

    protected override void OnStep()
    {
        if (!报纸损坏 && !死亡状态 && 僵尸最大血量 * 0.5 > 僵尸血量) 发怒();
        base.OnStep();
    }

    private void 发怒()
    {
        报纸损坏 = 停止移动 = true;
        攻击力 *= 愤怒攻击倍数;
        动画.Set("Blend", -1);
        动画.Set("报纸破损", true);
        Object.Need<学究扮相>().撕掉报纸();
        Stage.Spawn(资源管理器._二爷头上问号, Position + Vector2.UnitY, Object).Order = Object.DrawOrder + 1;
    }
}
