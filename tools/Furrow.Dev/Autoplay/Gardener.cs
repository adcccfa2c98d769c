namespace Furrow.Dev.Autoplay;

/// <summary>
/// Plays a lawn by a plan: it does the first step that has a cell to fill, and saves up for it if need be.
/// </summary>
internal sealed class Gardener(Playtest game, Step[] plan, bool idle) : IPlayer
{
    private const int Sunflower = 3;
    private const int Mound = 38;

    /// <summary>The width of a lawn cell.</summary>
    private const float Cell = 1.38f;

    /// <summary>The time between two looks at the lawn, which keeps it to a person's pace.</summary>
    private const double Thinking = 0.4;

    private (Step Step, int Id)[] steps = [];
    private readonly HashSet<Key> held = [];

    public string? Outcome => 游戏管理器.游戏状态 switch { 游戏状态.胜利 => "won", 游戏状态.失败 => "lost", _ => null };

    public void Begin()
    {
        var chooser = game.One<开局卡片选择框>();
        steps = [.. plan.Select(step => (step, step.PlantId)).Where(step => chooser.本页卡片(step.PlantId) is not null)];
        var carriers = 种植网格.网格List.SelectMany(cell => cell.需要植物Id).Where(id => id != Mound);
        int[] cards = [.. carriers.Concat(steps.Select(step => step.Id)).Distinct().Take(12)];
        game.StartBattle(cards.Length > 0 ? cards : [game.One<卡片基类>().植物Id]);
        steps = [.. steps.Where(step => cards.Contains(step.Id))];
        if (!idle) game.Click<自动收集按钮>();
    }

    public void Act()
    {
        if (Stage.First<通关物品按钮>()?.按钮 is { Object.IsLive: true } trophy) game.Click(trophy);
        else if (!idle && !PickUp()) FollowPlan();
        if (!idle) HoldKeys();
        if (Outcome is null) game.Wait(Thinking);
    }

    private void HoldKeys()
    {
        bool zombies = Outcome is null && 游戏管理器.在场僵尸().Exists(zombie => !zombie.死亡状态);
        foreach (var (step, id) in steps)
        {
            if (step.Hold is not { } key) continue;
            bool wanted = zombies && 游戏管理器.植物对象.Exists(plant => plant.植物Id == id);
            if (wanted == held.Contains(key)) continue;
            game.Hold(key, wanted);
            if (wanted) held.Add(key);
            else held.Remove(key);
        }
    }

    /// <summary>The live zombies left of this x, in one row or, with no row, on the whole lawn.</summary>
    private static List<僵尸基类> Zombies(int? row, float within) =>
        游戏管理器.在场僵尸().FindAll(zombie => (row is null || zombie.行 == row) && zombie.X < within && !zombie.死亡状态);

    private static int Threat(int? row, float within) => Zombies(row, within).Sum(zombie => zombie.僵尸血量 + zombie.防具当前血量);

    /// <summary>
    /// A row's threat as a player weighs it: twice as much once its handcart is spent, because the next zombie through
    /// it ends the battle.
    /// </summary>
    private static int Weighed(int row, float within) => HasCart(row) ? Threat(row, within) : 2 * Threat(row, within);

    private static bool HasCart(int row) => Stage.All<小推车>().Any(cart => cart.行 == row && !cart.运动状态);

    private static bool IsBroken => 种植网格.网格List.Select(cell => cell.行).Distinct().Any(row => !HasCart(row));

    private static int Guards(int row) => 游戏管理器.植物对象.Count(plant => plant.行 == row && plant.攻击力 > 0);

    private static bool IsFree(网格 cell) => cell.当前种植对象 is null or { 可叠加: true } && !cell.需要植物Id.Contains(Mound);

    /// <summary>The free cells that a step asks for, the most urgent first.</summary>
    private static IEnumerable<网格> Wanted(Step step, int id)
    {
        if (step.Merge && Strongest(id, step.Columns) is { } head) return FreeNeighbours(head.行, head.列).Where(cell => Touching(cell, id).Count == 1);
        var cells = Placed(step);
        return step.Apart || step.Merge ? cells.Where(cell => !WouldMerge(cell, id)) : cells;
    }

    private static IEnumerable<网格> Placed(Step step)
    {
        var rows = 种植网格.网格List.Select(cell => cell.行).Distinct()
            .Where(row => (step.Lawn ? Threat(null, step.Within) : Weighed(row, step.Within)) >= step.Threat && Guards(row) < step.Guards && Guards(row) >= step.Shooters)
            .OrderByDescending(row => (Threat(row, step.Within) + 1f) / (Guards(row) + 1)).ToList();
        if (step.Columns.Length == 0)
        {
            return from row in rows
                   from zombie in Zombies(row, step.Within).OrderBy(zombie => zombie.X).Take(1)
                   from cell in 种植网格.网格List
                   where cell.行 == row && IsFree(cell) && Math.Abs(cell.X - zombie.X) < 1.4f
                   select cell;
        }
        return from column in step.Columns
               from row in rows
               let cell = 种植网格.查找(row, column)
               where cell is not null && IsFree(cell)
               where step.Threat == 0 || Zombies(row, step.Within).Exists(zombie => zombie.X > cell.X)
               where step.Room == 0 || !Zombies(row, cell.X + step.Room).Exists(zombie => zombie.X > cell.X - Cell / 2)
               select cell;
    }

    /// <summary>The head of a chain of merges: the strongest plant of the kind in these columns.</summary>
    private static 植物基类? Strongest(int id, int[] columns) => 游戏管理器.植物对象
        .Where(plant => plant.植物Id == id && !plant.已离开网格 && (columns.Length == 0 || columns.Contains(plant.列)))
        .OrderByDescending(plant => plant.攻击力).ThenBy(plant => plant.攻击间隔).FirstOrDefault();

    private static List<植物基类> Touching(网格 cell, int id) =>
        游戏管理器.植物对象.FindAll(plant => plant.植物Id == id && !plant.已离开网格 && IsBeside(plant, cell.行, cell.列));

    private static bool IsBeside(植物基类 plant, int row, int column) =>
        Math.Abs(plant.行 - row) + Math.Abs(plant.列 - column) == 1;

    private static IEnumerable<网格> FreeNeighbours(int row, int column) =>
        种植网格.网格List.Where(cell => Math.Abs(cell.行 - row) + Math.Abs(cell.列 - column) == 1 && cell.当前种植对象 is null);

    /// <summary>Whether a plant of this kind here would stand in a shape of three of its kind.</summary>
    private static bool WouldMerge(网格 cell, int id)
    {
        var touching = Touching(cell, id);
        return touching.Count >= 2 || touching.Exists(plant =>
            游戏管理器.植物对象.Exists(other => other != plant && other.植物Id == id && !other.已离开网格 && IsBeside(other, plant.行, plant.列)));
    }

    private static bool IsInReach(Component thing) => Pointer.TargetAt(thing.Position) == thing.Object;

    /// <summary>Takes what lies about: brains, loose cards, and the cards in mounds.</summary>
    private bool PickUp() => TakeBrain() || PlantLooseCard() || DigMound();

    private bool TakeBrain()
    {
        if (Stage.All<僵尸脑子>().FirstOrDefault(IsInReach) is not { } brain) return false;
        game.Click(brain);
        return true;
    }

    private bool PlantLooseCard()
    {
        var loose = Stage.All<卡片基类>().Where(card => card.临时卡片).ToList();
        // A free card is still out of reach while its price is not in hand; a merged one is worth saving up for.
        if (loose.Exists(card => card.使用自身 && card.价格 > 游戏管理器.当前阳光)) return true;
        if (loose.Find(card => !card.遮罩.Active) is not { } card) return false;
        bool staysBehind = card.攻击力 > 0 || card.植物Id == Sunflower;
        var cells = steps.FirstOrDefault(step => step.Id == card.植物Id && step.Step.Merge).Step is { } chain
            ? Placed(chain).Where(cell => FreeNeighbours(cell.行, cell.列).Count() >= 2)
            : Placed(new Step { Columns = staysBehind ? [0, 1, 2, 3, 4, 5, 6] : [6, 7, 5, 8] });
        // A merged card beside its kind would merge again at the next planting, and with fresh plants.
        var free = cells.Where(cell => cell.当前种植对象 is null && !(card.使用自身 && Touching(cell, card.植物Id).Count > 0));
        if (free.FirstOrDefault() is not { } cell) return false;
        game.TryPlant(card, cell.行, cell.列);
        return true;
    }

    private bool DigMound()
    {
        if (游戏管理器.植物对象.Find(plant => plant.植物Id == Mound) is not { } mound) return false;
        game.Shovel(mound);
        if (种植网格.激活铲子) game.Tap(Key.Digit3);
        return true;
    }

    private void FollowPlan()
    {
        foreach (var (step, id) in steps)
        {
            if (game.Card(id).冷却中 || 游戏管理器.植物对象.Count(plant => plant.植物Id == id) >= step.Count) continue;
            foreach (var cell in Wanted(step, id))
            {
                var card = game.Card(cell.容许(id, cell.当前种植对象) ? id : cell.需要植物Id[0]);
                if (card.冷却中) continue;
                // The merged card is picked up only with its price in hand, and till then the lawn lacks all three.
                int price = step.Merge && WouldMerge(cell, id) ? 2 * card.价格 : card.价格;
                int keep = step.Keep + (IsBroken ? step.KeepBroken : 0);
                if (price + keep <= 游戏管理器.当前阳光) game.TryPlant(card, cell.行, cell.列);
                return;
            }
        }
    }
}
