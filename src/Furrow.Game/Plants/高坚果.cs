namespace Furrow.Game.Plants;

/// <summary>Dug up, it leaves a volley of ice peas and gives its card back.</summary>
public sealed class 高坚果 : 高坚果基类
{
    private const int 冰豌豆Id = 11;

    public override void 铲除() => 钻石铲除();

    private void 钻石铲除()
    {
        for (int i = 0; i < 10; i++)
        {
            var 偏移 = new Vector2(Dice.Float(-0.4f, 0.4f), Dice.Float(-0.4f, 0.4f));
            var 子弹 = Stage.Spawn(资源管理器.植物子弹[冰豌豆Id], Position + 偏移);
            子弹.附加火属性 = 子弹.附加冰属性 = true;
        }
        游戏管理器.生成临时卡片(植物Id, Position + new Vector2(0.5f, 0));
    }
}
