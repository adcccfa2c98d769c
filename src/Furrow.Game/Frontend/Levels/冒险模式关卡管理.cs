namespace Furrow.Game.Frontend.Levels;

/// <summary>One page of the adventure table. Locked levels count towards the pages, and leave gaps.</summary>
public sealed class 冒险模式关卡管理 : Component
{
    private const int 每页关数 = 15;

    public int 当前页 { get; private set; } = 1;

    private static int 总页数 => (关卡配置.冒险模式关卡配置s.Count + 每页关数 - 1) / 每页关数;

    public void 刷新关卡列表()
    {
        foreach (var 旧按钮 in Object.Children) 旧按钮.Destroy();
        foreach (var 行 in 关卡配置.冒险模式关卡配置s.Skip((当前页 - 1) * 每页关数).Take(每页关数))
        {
            if (行.关卡Id < 1 || 行.关卡Id > 用户配置.冒险关卡进度) continue;
            var 按钮 = Stage.Spawn(资源管理器.冒险模式关卡, parent: Object);
            按钮.Object.Name = 行.关卡名字;
            按钮.Object.Pixels = new Vector2(行.关卡卡片X, 行.关卡卡片Y);
            按钮.Object.Child("序号").Need<Label>().Text = $"{行.关卡Id}";
            按钮.冒险关卡Id = 行.关卡Id;
            按钮.显示(行.关卡名字, 行.关卡主图);
        }
        旁边的<Label>("页码").Text = $"{当前页} / {总页数}";
    }

    public void 上一页() => 翻到(Math.Max(当前页 - 1, 1));

    public void 下一页() => 翻到(Math.Min(当前页 + 1, 总页数));

    protected override void OnStart()
    {
        刷新关卡列表();
        旁边的<Button>("上一页").Clicked += 上一页;
        旁边的<Button>("下一页").Clicked += 下一页;
    }

    private void 翻到(int 页)
    {
        当前页 = 页;
        刷新关卡列表();
    }

    private T 旁边的<T>(string 名字) where T : class => Object.Parent!.Child(名字).Need<T>();
}
