namespace Furrow.Game.Plants;

/// <summary>Takes up a cell until it is dug out, and then gives a free card of any plant.</summary>
public sealed class 土堆 : 植物基类
{
    public override void 铲除() => 游戏管理器.生成临时卡片(Dice.Pick(资源管理器.所有植物Id), Position + new Vector2(0.5f, 0));
}
