namespace Furrow.Game.Plants;

/// <summary>The street popcorn cannon. Its card makes it take two cells.</summary>
public sealed class 青芷堂核农炮 : 加农炮基类
{
    public override void 发射子弹()
    {
        var 炮弹 = Stage.Spawn((青芷堂核农炮炮弹)自身子弹, Object.Child("发射口").Position);
        (炮弹.攻击力, 炮弹.终点坐标) = (攻击力, 导弹目标点位);
    }
}
