namespace Furrow.Game.Modes.Runner;

/// <summary>What a gate does to the player, when its frame is shot down or the player runs into it.</summary>
public abstract class 光幕道具基类 : Component
{
    public bool IsDeBuff { get; set; }

    protected int 增减 => IsDeBuff ? -1 : 1;

    /// <summary>Acts once, since it takes the whole gate with it.</summary>
    public void 触发效果(植物基类 player)
    {
        if (Object.IsDoomed) return;
        生效(player);
        Object.Parent!.Parent!.Need<BUFF外框>().破碎();
    }

    protected abstract void 生效(植物基类 player);
}
