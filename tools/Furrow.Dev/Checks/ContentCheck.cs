/*
 * Loads templates, pictures, materials and catalogue entries, cross-checks the game's tables, and
 * opens each mode, gathering whatever goes wrong as lines of text. Run drives the steps in order
 * on one game and returns the shared set of faults. Try turns an exception into a fault, so that a
 * broken item does not stop the ones after it; Require and Collect build on it for conditions and
 * for lists of faults found elsewhere.
 */
using System.Reflection;
using Furrow.Desktop.Drawing;

namespace Furrow.Dev.Checks;

/// <summary>Finds whatever dangles in the content, before anyone plays.</summary>
public sealed class ContentCheck
{
    /// <summary>
    /// A set, so a fault that several checks report in the same words appears once; ordinal order
    /// keeps the list the same under any culture.
    /// </summary>
    private readonly SortedSet<string> faults = new(StringComparer.Ordinal);

    public static IReadOnlyCollection<string> Run()
    {
        using var game = new Playtest { ToleratesErrors = true };
        var check = new ContentCheck();
        check.Files();
        check.Catalogue(typeof(资源管理器));
        check.Catalogue(typeof(音频管理器));
        check.Tables();
        check.CardPictures();
        check.Scenes(game);
        check.Try("layout", () => check.faults.UnionWith(LayoutCheck.Run(game)));
        // Read last, because opening the scenes and the layout check both run on this game and may
        // add to its errors and warnings.
        check.faults.UnionWith([.. game.Errors, .. game.Warnings]);
        return check.faults;
    }

    private void Files()
    {
        var bases = TemplateFiles.Bases();
        // Loading is the whole test here: the results are dropped, and only an exception counts as
        // a fault.
        foreach (string path in TemplateFiles.All().Except(bases)) Try(path, () => Assets.Template(path));
        foreach (string path in Assets.PathsIn("", ".svg")) Try(path, () => Assets.Picture(path));
        foreach (string path in Assets.PathsIn("材质", ".yaml")) Try(path, () => Assets.Material(path));
    }

    /// <summary>Asks a static catalogue for everything that it names.</summary>
    private void Catalogue(Type catalogue)
    {
        // Reading a property may load something by itself. If its value also has a list of Ids,
        // each id is then fetched through the indexer, which reflection knows as "Item". The inner
        // Try gives each id its own fault, so one bad entry does not hide the rest.
        foreach (var property in catalogue.GetProperties(BindingFlags.Public | BindingFlags.Static))
        {
            Try($"{catalogue.Name}.{property.Name}", () =>
            {
                object? value = property.GetValue(null);
                if (value?.GetType().GetProperty("Ids")?.GetValue(value) is not IReadOnlyList<int> ids) return;
                var indexer = value.GetType().GetProperty("Item")!;
                foreach (int id in ids) Try($"{property.Name}[{id}]", () => indexer.GetValue(value, [id]));
            });
        }
    }

    private void Tables()
    {
        foreach (var plant in 植物属性.植物属性s)
        {
            // An empty path means that the plant names no such template, so it is skipped.
            foreach (string path in new[] { plant.预制体路径, plant.子弹预制体路径 }.Where(path => path != ""))
                Try($"plant {plant.Id}", () => Assets.Template(path));
            Require($"plant {plant.Id}", () => HasCard(plant.Id), "it has no card");
        }
        foreach (var step in 植物升级配置.植物升级配置s)
            Require($"upgrade {step.Id}", () => 植物属性.查找(step.植物Id) is not null, $"there is no plant {step.植物Id}");
        // Ids 1 to 17 without 16. The entry must exist and its template must carry the same id: if
        // entry 5 held a template with id 6, that would be a fault.
        foreach (int id in Enumerable.Range(1, 17).Where(id => id != 16))
            Require($"zombie {id}", () => 资源管理器.僵尸.Has(id) && 资源管理器.僵尸[id].僵尸Id == id, "no template has its id");
        foreach (var level in 关卡配置.冒险模式关卡配置s) Collect($"level {level.关卡Id}", LevelCheck.Faults(level));
        foreach (var level in 关卡配置.小游戏关卡配置s) Collect($"mini-game {level.关卡Id}", LevelCheck.LawnFaults(level));
    }

    /// <summary>
    /// A card's picture is fitted to its box on the card and in the almanac, so a figure much wider or taller than the
    /// box shrinks to a sliver there, and wants a closer view of its own.
    /// </summary>
    private void CardPictures()
    {
        // The least share of the box's area that a fitted picture may fill. A picture of 50 by 100
        // in a box of 100 by 100 keeps its scale of 1 and fills 0.5, which is reported; one of 80
        // by 100 fills 0.8 and passes.
        const float Least = 0.67f;
        var boxes = new[] { ("card", "卡槽相关/卡片模板", "贴图"), ("almanac", "预制体/图鉴/条目", "图") }
            .Select(box => (box.Item1, Assets.Template(box.Item2).Child(box.Item3).Size)).ToList();
        foreach (var (id, picture) in 资源管理器.卡片贴图.Ids.Select(id => (id, 资源管理器.卡片贴图[id])))
        {
            var size = Artworks.Of(picture).Bounds.Size;
            foreach (var (where, box) in boxes)
            {
                var fitted = size * MathF.Min(box.X / size.X, box.Y / size.Y);
                float share = fitted.X * fitted.Y / (box.X * box.Y);
                if (share < Least) faults.Add($"plant {id}: its picture fills only {100 * share:0}% of its box in the {where}");
            }
        }
    }

    /// <summary>Only starting a scene shows whether it has the objects that its code looks up by name.</summary>
    private void Scenes(Playtest game)
    {
        foreach (string mode in TemplateFiles.All().Select(TemplateFiles.ModeOf).OfType<string>())
        {
            Try(mode, () =>
            {
                game.Open(mode);
                game.Wait(2);
            });
        }
    }

    private static bool HasCard(int plantId) => 资源管理器.卡片s.ContainsKey(plantId) || 资源管理器.土堆.植物Id == plantId;

    /// <summary>
    /// The condition comes as a delegate so that it runs inside Try, where a lookup that throws
    /// becomes a fault of this subject.
    /// </summary>
    private void Require(string subject, Func<bool> condition, string fault) => Try(subject, () =>
    {
        if (!condition()) faults.Add($"{subject}: {fault}");
    });

    /// <summary>
    /// A lazy sequence is enumerated by UnionWith, so its exceptions, too, are caught here.
    /// </summary>
    private void Collect(string subject, IEnumerable<string> found) =>
        Try(subject, () => faults.UnionWith(found.Select(fault => $"{subject}: {fault}")));

    private void Try(string subject, Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            // Reflection wraps what a getter throws in a TargetInvocationException; the innermost
            // exception holds the useful message.
            var cause = error.GetBaseException();
            // A ContentException with a colon in its message is taken to name its own place, so
            // the subject is not put in front.
            bool namesItsPlace = cause is ContentException && cause.Message.Contains(':');
            faults.Add(namesItsPlace ? cause.Message : $"{subject}: {cause.Message}");
        }
    }
}
