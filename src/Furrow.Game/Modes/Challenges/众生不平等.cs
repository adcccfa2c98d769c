/*
 * Rerolls the numbers of each zombie as it enters and of peashooters and sunflowers once planted,
 * over a script of plain zombies only.
 */
namespace Furrow.Game.Modes.Challenges;

/// <summary>Plain zombies against peashooters and sunflowers, every one of them with numbers of its own.</summary>
public sealed class 众生不平等 : 挑战基类
{
    protected override int 初始阳光 => 200;

    public override void 种植之后(植物基类 植物) => 调整植物属性(植物);

    protected override void 刷怪规则设置()
    {
        出怪顺序 = [.. 波(10, [1], 8), .. 波(10, [1], 7), .. 波(10, [1], 6), .. 波(30, [1], 5)];
        最后一波怪 = [.. 波(20, [1])];
    }

    protected override void 出场之后(僵尸基类 僵尸) => (僵尸.僵尸血量, 僵尸.攻击力) = (Dice.Int(150, 1500), Dice.Int(10, 100));

    /// <summary>
    /// Holds the first zombie back five seconds more.
    /// </summary>
    protected override IEnumerable<Wait> 生成僵尸() => base.生成僵尸().Prepend(Wait.Seconds(5));

    private static void 调整植物属性(植物基类 植物)
    {
        // The upper bound of Dice.Int is exclusive, so a volley is 1 to 3 shots.
        if (植物 is 豌豆射手)
            (植物.攻击力, 植物.攻击间隔, 植物.连发次数) = (Dice.Int(10, 100), Dice.Float(0.5f, 2), Dice.Int(1, 4));
        else if (植物 is 向日葵)
            (植物.阳光产量, 植物.攻击间隔) = (Dice.Int(10, 50), Dice.Int(12, 25));
        else
            return;
        // One roll fills both fields, so the plant starts at full health.
        植物.植物血量 = 植物.植物最大血量 = Dice.Int(100, 500);
    }
}
