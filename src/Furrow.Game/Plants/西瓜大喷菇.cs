namespace Furrow.Game.Plants;

/// <summary>The suona player: a piercing blast, and two melons after it.</summary>
public sealed class 西瓜大喷菇 : 近程大喷菇
{
    public override void 发射子弹()
    {
        创建本行子弹(资源管理器.植物子弹[16], 子弹发射口).穿透 = true;
        Run(发射西瓜());
    }

    private IEnumerable<Wait> 发射西瓜()
    {
        for (int i = 0; i < 2; i++)
        {
            yield return Wait.Seconds(0.4f);
            创建本行子弹(资源管理器.植物子弹[15], 子弹发射口);
        }
    }
}
