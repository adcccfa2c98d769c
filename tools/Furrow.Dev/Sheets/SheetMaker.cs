using Furrow.Dev.Checks;

namespace Furrow.Dev.Sheets;

/// <summary>Draws all content for looking at: every figure in every clip, every effect, dialog and scene.</summary>
internal sealed class SheetMaker(Playtest game, string folder)
{
    private const int Poses = 8;
    private const int Cell = 360;

    /// <summary>Draws what has <paramref name="only"/> in its path, and returns what went wrong.</summary>
    public static List<string> Run(string folder, string only)
    {
        using var game = new Playtest { ToleratesErrors = true };
        var maker = new SheetMaker(game, folder);
        var bases = TemplateFiles.Bases();
        foreach (string path in TemplateFiles.All().Where(path => path.Contains(only)))
        {
            try
            {
                maker.Draw(path);
            }
            catch (ContentException fault)
            {
                if (!bases.Contains(path)) Log.Error(fault.Message);
            }
        }
        if ("植物园".Contains(only))
        {
            maker.LineUp("全部植物", [.. 资源管理器.植物.Ids.Select(id => 资源管理器.植物[id].Object)]);
            maker.Cards("全部卡片", [.. 资源管理器.卡片s.Values.OrderBy(card => card.卡片预选排序)], 1);
        }
        if ("僵尸".Contains(only)) maker.LineUp("全部僵尸", [.. 资源管理器.僵尸.Ids.Select(id => 资源管理器.僵尸[id].Object)]);
        return game.Errors;
    }

    private void Draw(string path)
    {
        var template = Assets.Template(path);
        string file = Path.Combine(folder, path.Replace('/', '_') + ".png");
        if (path.StartsWith(Stage.SceneFolder + "/", StringComparison.Ordinal))
        {
            if (TemplateFiles.ModeOf(path) is { } mode) game.Open(mode);
            else if (template.Name == 场景管理器.开始场景) 场景管理器.返回开始场景();
            else return;
            game.Wait(0.9);
            game.Screenshot(file);
            if (Stage.SceneName == 场景管理器.开始场景) Screens(file[..^".png".Length]);
        }
        else if (template.Tree().Any(thing => thing.Get<Canvas>() is not null || thing.Size.X > 1.4f * Cell))
        {
            game.Exhibit(template);
            game.Wait(0.8);
            game.Screenshot(file, 1280);
        }
        else if (template.Get<卡片基类>() is { } card)
        {
            // The template that every card extends has no plant, and so no picture to show.
            if (资源管理器.卡片贴图.Has(card.植物Id)) Cards(file, [card], 2);
        }
        else
        {
            Film(template, file);
        }
    }

    /// <summary>Opens, by its own button, each screen that the present one leads to, and so on from there.</summary>
    private void Screens(string stem, params Vector2[] way)
    {
        var doors = Stage.All<切换界面按钮>()
            .Where(door => door.显示 is { Active: false } && Pointer.TargetAt(door.Position) == door.Object)
            .Where(door => door.显示!.Name is not ("主界面" or "图鉴首页" or "进游戏动画"))
            .Select(door => (door.显示!.Name, door.Position)).ToList();
        foreach (var (name, position) in doors)
        {
            场景管理器.返回开始场景();
            foreach (var point in way.Append(position)) game.Click(point);
            game.Wait(0.5);
            game.Screenshot($"{stem}_{name}.png");
            Screens($"{stem}_{name}", [.. way, position]);
        }
    }

    /// <summary>A row for each clip, or else one row of the template's first moments.</summary>
    private void Film(SceneObject template, string file)
    {
        List<string> clips = [.. template.Get<ClipPlayer>()?.ClipNames ?? []];
        using var sheet = new Sheet(Poses, Math.Max(1, clips.Count), Cell);
        for (int row = 0; row < Math.Max(1, clips.Count); row++)
        {
            var thing = game.Exhibit(template);
            thing.Get<Particles>()?.Play();
            for (int pose = 0; pose < Poses; pose++)
            {
                if (clips.Count > 0) thing.Need<ClipPlayer>().Hold(clips[row], pose / (Poses - 1f));
                game.Frames(5);
                sheet.Take(pose, row, clips.Count > 0 ? $"{clips[row]} {pose / (Poses - 1f):0.00}" : template.Name);
            }
        }
        sheet.Save(file);
    }

    /// <summary>All figures of a kind side by side, at their own size and at a card's.</summary>
    private void LineUp(string name, List<SceneObject> templates)
    {
        int rows = (templates.Count + Poses - 1) / Poses;
        using Sheet full = new(Poses, rows, Cell), small = new(Poses, rows, Cell * 9 / 20);
        for (int i = 0; i < templates.Count; i++)
        {
            game.Exhibit(templates[i]);
            full.Take(i % Poses, i / Poses, templates[i].Name);
            small.Take(i % Poses, i / Poses, "", zoom: 0.45f);
        }
        full.Save(Path.Combine(folder, name + ".png"));
        small.Save(Path.Combine(folder, name + "_卡片大小.png"));
    }

    /// <summary>
    /// Each card as the bar and the chooser draw it, beside the plant's entry in the almanac, which is what a player
    /// has to tell the plants apart by.
    /// </summary>
    private void Cards(string name, List<卡片基类> cards, float zoom)
    {
        const int Columns = 8;
        int cell = (int)(220 * zoom), rows = (cards.Count + Columns - 1) / Columns;
        using Sheet sheet = new(Math.Min(cards.Count, Columns), rows, cell);
        var entry = Assets.Template("预制体/图鉴/条目");
        for (int i = 0; i < cards.Count; i++)
        {
            var picture = 资源管理器.卡片贴图[cards[i].植物Id];
            var card = game.Exhibit(cards[i].Object);
            card.Pixels = new Vector2(-52, 40);
            card.Child("贴图").Need<Image>().Picture = picture;
            card.Child("需要阳光").Need<Label>().Text = $"{cards[i].价格}";
            var shown = Stage.Spawn(entry, new Vector2(54, 40) / View.PixelsPerUnit);
            shown.Child("图").Need<Image>().Picture = picture;
            shown.Child("选中框").Active = false;
            game.Frames();
            sheet.Take(i % Columns, i / Columns, zoom > 1 ? "" : cards[i].Object.Name, zoom);
        }
        sheet.Save(name.EndsWith(".png", StringComparison.Ordinal) ? name : Path.Combine(folder, name + ".png"));
    }
}
