namespace Furrow.Dev.Checks;

/// <summary>Tells the templates and scenes among the YAML files.</summary>
internal static class TemplateFiles
{
    private static readonly string[] PlainData = ["数据/", "Audio/", "材质/", "僵尸/步幅/"];

    public static List<string> All() => [.. Assets.PathsIn("", ".yaml").Where(path => !PlainData.Any(path.StartsWith))];

    /// <summary>The templates that others extend. These may leave things for their heirs to supply.</summary>
    public static HashSet<string> Bases()
    {
        HashSet<string> bases = [];
        foreach (string path in All())
        {
            try
            {
                bases.UnionWith(Assets.BasesOf(path));
            }
            catch (ContentException)
            {
                // Building the template meets the same fault, and reports it.
            }
        }
        return bases;
    }

    /// <summary>The mode string that opens a scene; null for the start scene and for what is no scene.</summary>
    public static string? ModeOf(string path) => path.Split('/') switch
    {
        [Stage.SceneFolder, 场景管理器.开始场景] => null,
        [Stage.SceneFolder, "冒险模式自动"] => Common.冒险前缀 + 1,
        [Stage.SceneFolder, var name] => name.Replace("小游戏-", ""),
        _ => null,
    };
}
