namespace Furrow.Dev;

public sealed partial class Playtest
{
    public 游戏管理器 Manager => One<游戏管理器>();

    /// <summary>
    /// The first level, running, with these cards in the bar, plenty of sun, and no zombies of its own.
    /// </summary>
    public static Playtest OnEmptyLawn(params int[] cards)
    {
        var game = new Playtest();
        game.Open("冒险模式:1");
        game.Manager.出怪顺序.Clear();
        game.StartBattle(cards.Length > 0 ? cards : [1]);
        game.Manager.设置阳光(9000);
        return game;
    }

    /// <summary>A mode as it begins to run, with these cards in the bar, or else the first that it offers.</summary>
    public static Playtest InBattle(string mode, params int[] cards)
    {
        var game = new Playtest();
        game.Open(mode);
        game.StartBattle(cards.Length > 0 ? cards : [game.One<卡片基类>().植物Id]);
        return game;
    }

    public void Open(string mode)
    {
        场景管理器.进入模式(mode);
        Frames();
    }

    public void Choose(params int[] cards)
    {
        WaitUntil(() => 游戏管理器.可以选卡);
        foreach (int id in cards)
            Click(One<开局卡片选择框>().本页卡片(id) ?? throw new ArgumentException($"Card {id} is not offered."));
        Wait(0.4);
    }

    public void StartBattle(params int[] cards)
    {
        Choose(cards);
        Click<开始游戏按钮>();
        WaitUntil(() => 游戏管理器.游戏状态 == 游戏状态.进行中);
    }

    public 卡片基类 Card(int id) => 预选卡片列表.已选卡片列表.First(card => card.植物Id == id);

    public 网格 Cell(int row, int column) =>
        种植网格.查找(row, column) ?? throw new ArgumentException($"There is no cell {row}-{column}.");

    /// <summary>Takes a card and clicks a cell with it. Returns what stands there afterwards.</summary>
    public 植物基类? TryPlant(卡片基类 card, int row, int column)
    {
        Click(card);
        Frames(6);
        Click(Cell(row, column));
        if (One<种植网格>().当前选中的卡片对象 is not null) Click(Pointer.Position, PointerButton.Secondary);
        return Cell(row, column).当前种植对象;
    }

    /// <summary>Plants with a card from the bar, as soon as it is ready.</summary>
    public 植物基类 Plant(int id, int row, int column)
    {
        var before = Cell(row, column).当前种植对象;
        WaitUntil(() => !Card(id).遮罩.Active, limit: 90);
        return TryPlant(Card(id), row, column) is { } plant && plant != before
            ? plant
            : throw new InvalidOperationException($"Plant {id} was refused at {row}-{column}.");
    }

    /// <summary>Sets a scene up: puts a plant in a cell with no card, cost or wait.</summary>
    public 植物基类 Place(int id, int row, int column)
    {
        var card = 资源管理器.卡片s[id];
        var plant = 种植网格.按模板种下(card, Cell(row, column), card);
        Frames();
        return plant;
    }

    /// <summary>Sets a scene up: puts a zombie in a row.</summary>
    public 僵尸基类 Zombie(int id, int row, float x, int? health = null)
    {
        var zombie = 游戏管理器.放置僵尸(id, new Vector2(x, 游戏管理器.行高度(row)), row);
        zombie.僵尸血量 = health ?? zombie.僵尸血量;
        Frames();
        return zombie;
    }

    public void Shovel(植物基类 plant)
    {
        Tap(Key.Digit3);
        Click(plant);
    }

    /// <summary>Clicks the speed button up to 1X to 5X, or for 0.3 the slow-time button.</summary>
    public void SetSpeed(float speed)
    {
        if (speed < 1) Click<时停按钮>();
        for (int clicks = 0; clicks < 5 && Clock.Scale != speed; clicks++) Click<倍速按钮>();
        if (Clock.Scale != speed) throw new InvalidOperationException($"The speed buttons did not give {speed}X.");
    }

    /// <summary>A template alone on an empty stage, at the origin, with the game's own components switched off.</summary>
    public SceneObject Exhibit(SceneObject template)
    {
        Stage.Boot(Host, seed: 1);
        var thing = Stage.Spawn(template, Vector2.Zero);
        thing.Active = true;
        foreach (var component in thing.Tree().SelectMany(part => part.Components))
            component.Enabled &= component.GetType().Assembly == typeof(Stage).Assembly;
        Frames();
        return thing;
    }
}
