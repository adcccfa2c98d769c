namespace Furrow.Game.Modes.Adventure;

/// <summary>A level of the adventure, whose win is recorded in the profile and kept by the victory's save.</summary>
public abstract class 冒险模式基类 : 波次模式
{
    protected override bool 先等后出 => true;

    /// <summary>The progress that a win sets and the plant that it unlocks; 0 for none.</summary>
    protected abstract (int 进度, int 植物Id) 奖励 { get; }

    public override void 过关(Vector2 p)
    {
        base.过关(p);
        if (奖励.植物Id > 0) 用户配置.可用植物Id.Add(奖励.植物Id);
        if (奖励.进度 > 0) 用户配置.冒险关卡进度 = 奖励.进度;
    }
}
