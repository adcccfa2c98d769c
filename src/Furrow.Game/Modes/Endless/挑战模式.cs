namespace Furrow.Game.Modes.Endless;

/// <summary>
/// The endless mode of the start screen: more sun, a slower start, and a count of the zombies on the lawn.
/// </summary>
public sealed class 挑战模式 : 无尽模式
{
    private (int 击杀, int 剩余)? 已显示;

    protected override float[] 行高度s => [3.2f, 1.8f, 0.4f, -1, -2.4f, -3.8f];

    protected override float 起始间隔 => 5;

    protected override int 每行层级 => 50;

    protected override void OnStart()
    {
        base.OnStart();
        设置阳光(2000);
        剩余僵尸 = 0;
    }

    protected override void OnStep()
    {
        if (已显示 == (击杀数量, 剩余僵尸)) return;
        已显示 = (击杀数量, 剩余僵尸);
        信息框.Text = $"击杀僵尸数量:{击杀数量} 当前游戏难度:{当前难度} 场上剩余僵尸数量:{剩余僵尸}";
    }

    protected override void 出场之前() => 剩余僵尸 = 僵尸对象.Count;
}
