/*
 * Replaces the wave lists with a coroutine that sends id 17 down every row at once, counts the
 * volleys in the title, and announces the last wave after volley 199.
 */
namespace Furrow.Game.Modes.Challenges;

/// <summary>A siege: a sniper in every row, every three seconds, for ten minutes.</summary>
public sealed class 挑战特工二爷 : 游戏管理器
{
    private const int 关卡Id = 10;
    private const int 狙击枪二爷Id = 17;
    private const int 总排数 = 199;
    private const string 标题 = "挑战特工二爷！！！";

    public override void 生成僵尸子方法(int id)
    {
        foreach (var 出生行 in 僵尸生成Y坐标s) 从右侧出场(id, 出生行);
    }

    protected override void OnStart()
    {
        base.OnStart();
        设置阳光(100);
        信息框.Text = 标题;
    }

    /// <summary>
    /// First throws if the table has no row with this id.
    /// </summary>
    protected override void 读取关卡配置() => 铺设草坪(配置 = 关卡配置.小游戏关卡配置s.First(行 => 行.关卡Id == 关卡Id));

    protected override IEnumerable<Wait> 生成僵尸()
    {
        for (int 排 = 1; 排 <= 总排数; 排++)
        {
            // 20 + 198 × 3 makes 614 seconds up to the last volley.
            yield return Wait.Seconds(排 == 1 ? 20 : 3);
            生成僵尸子方法(狙击枪二爷Id);
            信息框.Text = $"{标题}           已刷新{排}排僵尸";
        }
        宣告最后一波();
    }
}
