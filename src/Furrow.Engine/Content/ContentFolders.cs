namespace Furrow.Engine.Content;

/// <summary>
/// The files below some folders as one tree, listed once. A resource path can name nothing outside it.
/// </summary>
internal sealed class ContentFolders
{
    private readonly Dictionary<string, string> files = [];

    public ContentFolders(string[] roots)
    {
        Roots = roots;
        foreach (string root in roots.Where(Directory.Exists))
            foreach (string file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories))
                files.TryAdd(Path.GetRelativePath(root, file).Replace('\\', '/'), file);
    }

    public string[] Roots { get; }

    public string? Find(string path) => files.GetValueOrDefault(path);

    public IEnumerable<string> List(string folder, string ending) => files.Keys
        .Where(path => folder == "" || path.StartsWith(folder + "/", StringComparison.Ordinal))
        .Where(path => path.EndsWith(ending, StringComparison.Ordinal))
        .Select(path => path[..^ending.Length])
        .Order(StringComparer.Ordinal);
}
