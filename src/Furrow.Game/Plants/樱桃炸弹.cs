namespace Furrow.Game.Plants;

/// <summary>Goes off a moment after it is planted. Its hitbox is the blast, and is on only while that lasts.</summary>
public sealed class 樱桃炸弹 : 植物基类
{
    public SceneObject 爆炸效果 { get; set; } = null!;

    /// <summary>The event at the end of the fuse's clip.</summary>
    public void 触发爆炸()
    {
        Stage.Spawn(爆炸效果, Position);
        动画.Trigger("爆炸");
    }

    protected override void OnContact(Hitbox other)
    {
        if (other.Get<僵尸基类>() is { 死亡状态: false } 僵尸) 僵尸.被炸();
    }
}
