/*
 * Reports faults in a level table as lazily yielded sentences, so nothing is checked until the
 * caller enumerates them. Faults goes through waves, zombies, pictures and the unlocked plant,
 * then appends LawnFaults, which needs only the rows and cells.
 */
namespace Furrow.Dev.Checks;

/// <summary>What can be wrong with a row of a level table.</summary>
public static class LevelCheck
{
    public static IEnumerable<string> Faults(关卡配置 level)
    {
        // Waves with a count of zero or less are dropped here, so their zombies go unchecked too.
        var waves = level.刷怪机制.FindAll(wave => wave.数量 > 0);
        if (waves.Count == 0) yield return "it has no waves, so it cannot be won";
        if (waves.Exists(wave => wave.怪物Ids.Count == 0)) yield return "a wave names no zombie";
        // Id 0 is skipped, so a wave listing only 0 passes.
        foreach (int id in waves.SelectMany(wave => wave.怪物Ids).Distinct().Where(id => id != 0))
        {
            // One admitting row is enough; with no spawn rows, each zombie that has a template is
            // reported too.
            if (!资源管理器.僵尸.Has(id))
                yield return $"zombie {id} has no template";
            else if (!level.僵尸生成Y坐标.Exists(row => 刷怪限制.允许(level.刷怪限制, row.行, id)))
                yield return $"no row admits zombie {id}";
        }
        // For "a#b" the file sought is a.svg, but Assets.Picture gets the full name.
        foreach (string picture in new[] { level.关卡主图, level.过关图片路径, level.通关物品路径 })
            if (Assets.FileAt(picture.Split('#')[0] + ".svg") is null) yield return $"there is no picture {picture}";
            else Assets.Picture(picture);
        if (level.解锁植物Id > 0 && !资源管理器.卡片s.ContainsKey(level.解锁植物Id)) yield return $"plant {level.解锁植物Id} has no card";
        foreach (string fault in LawnFaults(level)) yield return fault;
    }

    public static IEnumerable<string> LawnFaults(关卡配置 level)
    {
        if (level.僵尸生成Y坐标.Count == 0) yield return "it has no spawn rows";
        if (level.植物种植坐标.Count == 0) yield return "it has no cells";
        foreach (var cell in level.植物种植坐标)
        {
            if (cell.默认种植对象 != "" && !Assets.HasTemplate(cell.默认种植对象))
                yield return $"there is no template {cell.默认种植对象}";
            foreach (int id in cell.需要植物Id.Where(id => !资源管理器.植物.Has(id))) yield return $"there is no plant {id}";
        }
    }
}
