using Furrow.Dev.Checks;

namespace Furrow.Dev.Soak;

/// <summary>Plays without sense, but aims well enough to get deep into every scene. One seed gives one game.</summary>
public sealed class RandomPlayer(Playtest game, int seed)
{
    private static readonly string[] Texts = ["", " ", "守垄", "name:甲", "a;b'\"\\", "😀é\n", new('长', 300)];
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly Random random = new(seed);

    /// <summary>The start scene, as null, and every mode.</summary>
    public static List<string?> Places() =>
    [
        null,
        .. TemplateFiles.All().Select(TemplateFiles.ModeOf).OfType<string>()
            .Union(关卡配置.冒险模式关卡配置s.Select(level => Common.冒险前缀 + level.关卡Id)),
    ];

    /// <summary>
    /// Spends so much game time in one place, going back there whenever play has led elsewhere for a while.
    /// </summary>
    public void Visit(string? mode, double seconds)
    {
        double end = Clock.Seconds + seconds;
        while (Clock.Seconds < end)
        {
            用户配置.贷款模式开关 = random.Next(3) > 0;
            if (mode is null) 场景管理器.返回开始场景();
            else game.Open(mode);
            string scene = Stage.SceneName;
            int actsAstray = 0;
            while (Clock.Seconds < end && actsAstray < 200)
            {
                Act();
                CheckLawn();
                if (Stage.SceneName != scene || Clock.Scale == 0) actsAstray++;
            }
        }
    }

    /// <summary>Faults that log no error, but that a player would see.</summary>
    private static void CheckLawn()
    {
        foreach (var cell in 种植网格.网格List)
            if (cell.当前种植对象 is { 已离开网格: true }) Log.Error($"{cell.Object.Path} is held by a plant that has left it.");
        foreach (var plant in 游戏管理器.植物对象)
            if (plant.Exists() && plant is { 已离开网格: false, 当前叠加植物: null, 所在网格: { } cell } && cell.当前种植对象 != plant)
                Log.Error($"{plant.Object.Path} is out of the shovel's reach.");
        foreach (var thing in Stage.Root.Children)
            if (!float.IsFinite(thing.Position.X + thing.Position.Y)) Log.Error($"{thing.Path} is nowhere.");
    }

    private void Act()
    {
        switch (random.Next(100))
        {
            case < 30: UseCard(); break;
            case < 38: ClickAny<Button>(); break;
            case < 42: ClickAny<Component>(); break;
            case < 46: ClickAny<植物基类>(); break;
            case < 49: ClickAny<道具基类>(); break;
            case < 51: ClickAny<开始游戏按钮>(); break;
            case < 58: game.Click(AnyPoint()); break;
            case < 60: game.Click(AnyPoint(), PointerButton.Secondary); break;
            case < 64: game.Drag(Any<Component>()?.Position ?? AnyPoint(), AnyPoint()); break;
            case < 66: game.Do(new InputEvent.Wheel(random.Next(-5, 6))); break;
            case < 68: game.Type(Texts[random.Next(Texts.Length)]); break;
            case < 70: game.Do(new InputEvent.Click(PointerButton.Primary, Down: random.Next(2) == 0)); break;
            case < 78: HoldKey(Keys[random.Next(Keys.Length)]); break;
            default: game.Frames(random.Next(120)); break;
        }
        // Nothing else shows a fault in laying out or painting.
        if (random.Next(20) == 0) Stage.Draw(BlindPainter.Instance);
    }

    private void UseCard()
    {
        ClickAny<卡片基类>();
        game.Frames(random.Next(3, 12));
        ClickAny<网格>();
    }

    private void HoldKey(Key key)
    {
        game.Hold(key);
        game.Frames(random.Next(12));
        game.Hold(key, down: false);
    }

    private void ClickAny<T>() where T : Component => game.Click(Any<T>()?.Position ?? AnyPoint());

    private T? Any<T>() where T : Component
    {
        var all = Stage.All<T>().Where(component => component is not Sprite).ToList();
        return all.Count > 0 ? all[random.Next(all.Count)] : null;
    }

    /// <summary>Also a little outside the view, as in the bars of a letterboxed window.</summary>
    private Vector2 AnyPoint() =>
        View.Position + new Vector2(random.NextSingle() * 19 - 9.5f, random.NextSingle() * 11 - 5.5f);
}
