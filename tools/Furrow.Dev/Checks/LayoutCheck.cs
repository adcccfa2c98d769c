namespace Furrow.Dev.Checks;

/// <summary>
/// Finds what the battle interface hides of the lawn. In each battle scene, every row is a band from the lowest to the
/// highest point that any figure reaches in any of its clips; the controls must leave these bands, the cells and the
/// handcarts uncovered and lie wholly on screen, and what can be clicked must leave the planting area alone. The runner,
/// which has no lawn, has checks of its own.
/// </summary>
public static class LayoutCheck
{
    /// <summary>What lies over the battle for good. The chooser, the tooltip, banners and dialogs come and go.</summary>
    private static readonly string[] Controls =
    [
        "局内物品栏/底板", "局内物品栏/卡槽列表", "局内物品栏/阳光图", "局内物品栏/阳光数", "局内物品栏/利息",
        "局内物品栏/铲子", "局内物品栏/钻石铲子", "局内物品栏/倍速按钮", "局内物品栏/时停按钮", "局内物品栏/自动收集按钮",
        "局内物品栏/菜单按钮", "进度条", "左下角信息",
    ];

    private static readonly string[] ChatStrip = ["在线人数", "发送按钮"];

    /// <summary>Runs on a game whose stage it may reuse, and gives the faults.</summary>
    public static List<string> Run(Playtest game)
    {
        var reach = FigureReach.Measure(game);
        List<string> faults = [];
        foreach (string mode in BattleModes())
        {
            game.Open(mode);
            game.Frames(2);
            var found = Stage.First<广告小游戏1管理器>() is { } run ? RunnerLayoutCheck.Faults(run) : Faults(reach);
            faults.AddRange(found.Select(fault => $"{mode}: {fault}"));
        }
        return faults;
    }

    /// <summary>Every battle scene, and an adventure level for each way the level table lays out its rows.</summary>
    private static IEnumerable<string> BattleModes()
    {
        foreach (string path in TemplateFiles.All())
            if (TemplateFiles.ModeOf(path) is { } mode && Assets.Template(path).Find("游戏管理器").Exists()) yield return mode;
        HashSet<string> layouts = [string.Join(" ", 关卡配置.冒险模式关卡配置s[0].僵尸生成Y坐标.Select(row => row.Y))];
        foreach (var level in 关卡配置.冒险模式关卡配置s)
            if (layouts.Add(string.Join(" ", level.僵尸生成Y坐标.Select(row => row.Y))))
                yield return Common.冒险前缀 + level.关卡Id;
    }

    private static IEnumerable<string> Faults(FigureReach reach)
    {
        // The battle is fought with the camera at 0; the interface follows the camera, so only its height matters.
        View.X = 0;
        var screen = new Box(Vector2.Zero, View.Size);
        List<(string Name, Box Box)> lawn = [];
        foreach (var row in 游戏管理器.僵尸生成Y坐标s)
        {
            var band = new Box(new(-1e4f, row.Y + reach.Bottom), new(1e4f, row.Y + reach.Top));
            lawn.Add(($"the figures of row {row.行}", ToView(band)));
        }
        foreach (var cell in 种植网格.网格List)
            lawn.Add(($"cell {cell.行}-{cell.列}", ToView(Box.Around(cell.Position, new Vector2(1.38f, 1.4f)))));
        foreach (var cart in Stage.All<小推车>())
            if (InkMeasure.Of(cart.Object) is { } ink) lawn.Add(($"handcart {cart.行}", ink));
        foreach (var (name, box) in lawn)
            if (box.Min.Y < screen.Min.Y || box.Max.Y > screen.Max.Y) yield return $"{name}: partly off screen";

        var planting = ToView(种植网格.草坪范围);
        foreach (var (name, control, clickable) in ControlsOnShow())
        {
            if (InkMeasure.Of(control) is not { } ink) continue;
            if (ink.Intersect(screen) != ink) yield return $"{name}: partly off screen";
            foreach (var (what, box) in lawn)
                if (Covers(ink, box)) yield return $"{name} covers {what}";
            if (clickable && Covers(control.WorldBox().Transform(View.FromWorld), planting))
                yield return $"{name} takes clicks meant for the lawn";
        }
    }

    internal static IEnumerable<(string Name, SceneObject Control, bool Clickable)> ControlsOnShow()
    {
        var canvas = Stage.Root.Child("Canvas");
        // The interest shows only in loan mode, which a player may turn on at any time.
        canvas.Child("局内物品栏/利息").Active = true;
        foreach (string path in Controls)
            if (canvas.Find(path) is { IsLive: true } control) yield return (path, control, false);
        foreach (var chat in Stage.All<聊天框>())
            foreach (string name in ChatStrip)
                yield return ($"the chat's {name}", chat.Object.Child(name), true);
    }

    internal static bool Covers(in Box a, in Box b)
    {
        var overlap = a.Intersect(b);
        return overlap.Size.X > 0.5f && overlap.Size.Y > 0.5f;
    }

    private static Box ToView(in Box world) => world.Transform(View.FromWorld);
}
