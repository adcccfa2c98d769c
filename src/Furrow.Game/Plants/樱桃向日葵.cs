namespace Furrow.Game.Plants;

/// <summary>Throws a lit cherry after every other sun, on average, whether or not there is anyone to hit.</summary>
public sealed class 樱桃向日葵 : 产阳光植物
{
    protected override int 基础产量 => 75;

    public override void 发射子弹()
    {
        创建本行子弹(自身子弹, 默认枪口);
        音频管理器.播放音效(音频管理器.植物发射音效);
    }

    protected override void 产阳光()
    {
        base.产阳光();
        if (Dice.Int(0, 100) < 50) 发射子弹();
    }
}
