namespace Furrow.Game.Modes.Adventure;

/// <summary>A level built from the row of the adventure table that the mode string names.</summary>
public sealed class 冒险模式自动 : 冒险模式基类
{
    protected override (int 进度, int 植物Id) 奖励 => (配置!.解锁关卡进度, 配置.解锁植物Id);

    protected override void 读取关卡配置()
    {
        配置 = 关卡配置.冒险模式关卡配置s.Find(行 => Common.游戏模式 == Common.冒险前缀 + 行.关卡Id);
        if (配置 is null)
        {
            Log.Warn($"There is no level for the mode '{Common.游戏模式}'.");
            场景管理器.返回开始场景();
            return;
        }
        刷怪限制 = 配置.刷怪限制;
        出怪顺序 = [.. 配置.刷怪机制.SelectMany(条目 => Enumerable.Repeat(条目, Math.Max(0, 条目.数量)))];
        最后一波怪 = [.. 出怪顺序];
        最后一波间隔 = 配置.最后一波间隔;
        设置阳光(配置.初始阳光);
        信息框.Text = Common.冒险前缀 + 配置.关卡名字;
        铺设草坪(配置);
        // Set now, while the trophy is still hidden, so that the pictures are ready by the time it drops.
        通关物品.Object.Child("Button").Need<IShowsPicture>().Picture = Assets.Picture(配置.通关物品路径);
        通关物品.过关动画.Child("奖杯").Need<IShowsPicture>().Picture = Assets.Picture(配置.过关图片路径);
    }
}
