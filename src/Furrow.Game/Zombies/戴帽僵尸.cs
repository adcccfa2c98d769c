namespace Furrow.Game.Zombies;

/// <summary>An ordinary zombie under headgear, the part "头发", which breaks stage by stage and then falls.</summary>
public class 戴帽僵尸 : 基础僵尸
{
    private int 已破损;

    /// <summary>From the first dent to the last.</summary>
    public 破损阶段[] 破损阶段s { get; set; } = [];

    /// <summary>One hit is worth one stage at most, however hard it is.</summary>
    protected override void 切换防具()
    {
        if (已破损 < 破损阶段s.Length)
        {
            var 阶段 = 破损阶段s[已破损];
            if (防具最大血量 * 阶段.低于 <= 防具当前血量) return;
            已破损++;
            换贴图("头发", 阶段.贴图);
        }
        else if (防具当前血量 <= 0)
        {
            掉帽子();
        }
    }
}
