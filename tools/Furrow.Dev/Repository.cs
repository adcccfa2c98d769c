namespace Furrow.Dev;

/// <summary>
/// The checkout that this program was built in. Reading its content directly saves a build after each edit.
/// </summary>
public static class Repository
{
    public static string Root { get; } = Find(AppContext.BaseDirectory);

    public static string Content => Path.Combine(Root, "content");

    public static string Built => Path.Combine(Root, "artifacts", "built");

    private static string Find(string folder) =>
        File.Exists(Path.Combine(folder, "Furrow.slnx")) ? folder : Find(Path.GetDirectoryName(folder)!);
}
