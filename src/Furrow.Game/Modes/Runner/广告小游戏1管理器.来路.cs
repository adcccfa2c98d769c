/*
 * Two endless coroutines send zombies and gates in from the right of the moving camera, and 行进米数
 * sets how strong and how frequent the zombies are.
 */
namespace Furrow.Game.Modes.Runner;

/// <summary>What comes down the road: zombies, gates and suns.</summary>
public sealed partial class 广告小游戏1管理器
{
    /// <summary>A zombie has a tenth of its kind's health for every fifty metres. Ids 0 and 16 bring none.</summary>
    public override void 生成僵尸子方法(int id)
    {
        if (!资源管理器.僵尸.Has(id)) return;
        var 僵尸 = 从右侧出场(id, Dice.Pick(僵尸生成Y坐标s));
        // Integer division raises health in steps: 120 metres gives 2, so a fifth of the kind's
        // health.
        僵尸.僵尸血量 = (int)(0.1f * (行进米数 / 50) * 僵尸.僵尸血量);
    }

    public BUFF外框 放置光幕(光幕道具基类 效果, float y)
    {
        var 模板 = 效果.IsDeBuff ? 资源管理器.DEBUFF特效 : 资源管理器.BUFF特效;
        var 外框 = Stage.Spawn(模板, new Vector2(相机X + 8, y), Stage.Root.Child("Canvas1"));
        Stage.Spawn(效果, parent: 外框.Child("效果位置"));
        return 外框.Need<BUFF外框>();
    }

    protected override float 生成阳光协程子方法() => 掉落天降阳光(相机X + 16);

    protected override IEnumerable<Wait> 生成僵尸()
    {
        yield return Wait.Seconds(5);
        int 怪物Idmax = 资源管理器.僵尸.Ids.Max();
        while (true)
        {
            int 十米数 = 行进米数 / 10;
            int 下限 = Math.Max(十米数 - Dice.Int(0, 10), 0);
            if (下限 > 怪物Idmax) 下限 = 怪物Idmax - Dice.Int(0, 10);
            // A floor divisible by 3 opens the draw to all lower ids: at 95 metres a floor of 5
            // stays, but 6 becomes 0.
            生成僵尸子方法(Dice.Int(下限 % 3 == 0 ? 0 : 下限, 怪物Idmax));
            // At 300 metres the wait is 5 seconds; beyond about 700 it is random.
            float 间隔 = 8 - 0.1f * 十米数;
            yield return Wait.Seconds(间隔 < 1 ? Dice.Float(0.8f, 1.5f) : 间隔);
        }
    }

    private IEnumerable<Wait> 随机生成BUFF()
    {
        while (true)
        {
            yield return Wait.Seconds(5);
            // Rolls 501 to 999 pick a debuff, just under half.
            bool 是减益 = Dice.Int(0, 1000) > 500;
            float y = Dice.Pick(僵尸生成Y坐标s).Y;
            放置光幕(Dice.Pick(资源管理器.所有光幕效果.FindAll(效果 => 效果.IsDeBuff == 是减益)), y);
        }
    }
}
