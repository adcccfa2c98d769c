using System.Collections.Concurrent;
using System.Reflection;
using Furrow.Engine.Drawing;
using Furrow.Engine.Sound;

namespace Furrow.Engine.Content;

/// <summary>Finds content by resource path, and reads each file once. Any thread may load.</summary>
public static class Assets
{
    private static readonly ConcurrentDictionary<string, YamlNode> Documents = new();
    private static readonly ConcurrentDictionary<string, Figure> Figures = new();

    // Templates and sounds are also kept under each spelling asked for, so that asking again allocates nothing.
    private static readonly ConcurrentDictionary<string, SceneObject> Templates = new();
    private static readonly ConcurrentDictionary<string, Material> Materials = new();
    private static readonly ConcurrentDictionary<string, SoundClip?> Sounds = new();
    private static readonly ConcurrentDictionary<Picture, bool> Announced = new();
    private static Dictionary<string, Type> componentTypes = [];
    private static ContentFolders folders = new([]);

    /// <summary>
    /// Raised, on the loading thread, the first time a picture is asked for, so that a host can prepare it.
    /// </summary>
    public static event Action<Picture>? PictureLoaded;

    /// <summary>
    /// Says where the content lies and which assembly has the game's components. Templates and materials, which the
    /// game may have changed, are built afresh after this.
    /// </summary>
    public static void Mount(Assembly game, params string[] roots)
    {
        Templates.Clear();
        Materials.Clear();
        if (folders.Roots.SequenceEqual(roots)) return;
        Documents.Clear();
        Figures.Clear();
        Sounds.Clear();
        folders = new ContentFolders(roots);
        componentTypes = game.GetTypes().Union(typeof(Assets).Assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Component))).ToDictionary(type => type.Name);
    }

    /// <summary>The file at a path below the content folders, ending included; null if there is none.</summary>
    public static string? FileAt(string path) => folders.Find(Normal(path));

    /// <summary>The resource paths of all files with an ending at any depth below a folder, sorted.</summary>
    public static IEnumerable<string> PathsIn(string folder, string ending) => folders.List(Normal(folder), ending);

    public static bool HasTemplate(string path) => FileAt(path + ".yaml") is not null;

    /// <summary>The one live object for a template: what is changed on it shows in later copies.</summary>
    public static SceneObject Template(string path) =>
        Templates.GetOrAdd(path, static key => Templates.GetOrAdd(Normal(key), TemplateBuilder.Build));

    public static T Template<T>(string path) where T : Component => Template(path).Need<T>();

    /// <summary>The component of every template below a folder that has one.</summary>
    public static List<T> TemplatesIn<T>(string folder) where T : Component =>
        [.. PathsIn(folder, ".yaml").Select(path => Template(path).Get<T>()).OfType<T>()];

    /// <summary>A whole SVG file, or with "#name" one of its groups.</summary>
    public static Picture Picture(string path)
    {
        string[] halves = Normal(path).Split('#', 2);
        return Announce(Figure(halves[0]).Picture(halves.ElementAtOrDefault(1) ?? "")
            ?? throw new ContentException($"{halves[0]}.svg has nothing named {halves[1]}"));
    }

    public static Material Material(string path) => Materials.GetOrAdd(Normal(path), static key => Data<Material>(key));

    /// <summary>A missing or damaged clip is logged once, and is null, which plays as silence.</summary>
    public static SoundClip? Sound(string path) =>
        Sounds.GetOrAdd(path, static key => Sounds.GetOrAdd(Normal(key), ReadSound));

    /// <summary>A YAML file read into plain records, lists and numbers; a new value on every call.</summary>
    public static T Data<T>(string path) => new ValueReader(null, null).Read<T>(Yaml(Normal(path)));

    /// <summary>The templates that a template, or a child in it, extends.</summary>
    public static IEnumerable<string> BasesOf(string path) => Inheritance.Bases(Yaml(Normal(path)).AsMap());

    internal static Type? ComponentType(string name) => componentTypes.GetValueOrDefault(name);

    internal static YamlNode Yaml(string path) =>
        Documents.GetOrAdd(path, static key => YamlFile.Parse(key + ".yaml", Read(key + ".yaml")));

    internal static Figure Figure(string path) =>
        Figures.GetOrAdd(path, static key => new Figure(key, Read(key + ".svg")));

    /// <summary>
    /// The resource path that a YAML value means: beside its own file if there is such a file, else from the top.
    /// </summary>
    internal static string Locate(YamlNode name, string ending)
    {
        string path = Normal(name.Text);
        string beside = name.File[..(name.File.LastIndexOf('/') + 1)] + path;
        if (beside + ending != name.File && FileAt(beside + ending) is not null) return beside;
        return FileAt(path + ending) is not null ? path : throw name.Fault($"there is no {path}{ending}");
    }

    internal static Picture Announce(Picture picture)
    {
        if (Announced.TryAdd(picture, true)) PictureLoaded?.Invoke(picture);
        return picture;
    }

    private static string Normal(string path) => path.Replace('\\', '/');

    private static string Read(string path) =>
        File.ReadAllText(FileAt(path) ?? throw new ContentException($"there is no {path}"));

    private static SoundClip? ReadSound(string path)
    {
        if (FileAt(path + ".wav") is { } file && WaveHeader.Seconds(file) is { } seconds)
            return new SoundClip(path, file, seconds);
        Log.Warn($"The sound {path} is missing or damaged.");
        return null;
    }
}
