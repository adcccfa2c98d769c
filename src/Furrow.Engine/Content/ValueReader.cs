/*
 * Converts YAML nodes to the types of the members they are meant for. Fill matches keys to members
 * by name, and Read picks a conversion by type, returning to Fill for nested records and to itself
 * for list items. Names of objects are searched outward from the reader's object before they are
 * taken as template paths. Bad values become faults that carry the node's file and line.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Furrow.Engine.Drawing;
using Furrow.Engine.Sound;

namespace Furrow.Engine.Content;

/// <summary>
/// Reads YAML values as the types that members want, as seen from one object and the figure it belongs to.
/// </summary>
internal sealed class ValueReader(SceneObject? thing, string? figure)
{
    public T Read<T>(YamlNode node) => (T)Read(typeof(T), node)!;

    public void Fill(object target, YamlMap map, Func<string, bool>? skip = null)
    {
        var members = target is Component component ? ComponentKind.Of(component).Members : Member.Of(target.GetType());
        foreach (var (key, node) in map.Entries.Where(entry => skip?.Invoke(entry.Key) != true))
        {
            // The match is case-sensitive. Members that the map does not mention keep their
            // values.
            var member = Array.Find(members, member => member.Name == key)
                ?? throw node.Fault($"{target.GetType().Name} has no public settable member {key}");
            member.Set(target, Read(member.Type, node));
        }
    }

    private object? Read(Type type, YamlNode node)
    {
        // The order of tests matters: strings, arrays and lists are classes too, and would
        // otherwise end up in ReadRecord.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string)) return node.Text;
        if (type == typeof(Vector2)) return ReadPair(node);
        if (type == typeof(Picture)) return ReadPicture(node);
        if (type == typeof(SoundClip)) return Assets.Sound(node.Text);
        // A material written in place as a map passes on to the general cases below.
        if (type == typeof(Material) && node is not YamlMap) return Assets.Material(Assets.Locate(node, ".yaml"));
        if (type == typeof(SceneObject)) return ReadObject(node);
        if (type.IsAssignableTo(typeof(Component))) return ReadComponent(type, node);
        if (type.IsAssignableTo(typeof(IList))) return ReadList(type, node);
        return type.IsClass ? ReadRecord(type, node) : ReadScalar(type, node);
    }

    private static object ReadScalar(Type type, YamlNode node)
    {
        try
        {
            if (type == typeof(Rgba)) return Rgba.Parse(node.Text);
            if (type.IsEnum) return Enum.Parse(type, node.Text);
            // "300" for a byte overflows here and is reported as "'300' is no Byte".
            return Convert.ChangeType(node.Text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception error)
            when (error is FormatException or ArgumentException or OverflowException or InvalidCastException)
        {
            throw node.Fault($"'{node.Text}' is no {type.Name}");
        }
    }

    /// <summary>
    /// A lone 2 gives (2, 2), because a single value counts as a list of one.
    /// </summary>
    private static Vector2 ReadPair(YamlNode node) => node.Items switch
    {
        [var both] => new Vector2(both.Number),
        [var x, var y] => new Vector2(x.Number, y.Number),
        _ => throw node.Fault("expected one number or two"),
    };

    private Component ReadComponent(Type type, YamlNode node) =>
        ReadObject(node).ComponentList.Find(type.IsInstanceOfType)
        ?? throw node.Fault($"{node.Text} has no {type.Name}");

    private object ReadRecord(Type type, YamlNode node)
    {
        object record = Activator.CreateInstance(type)!;
        Fill(record, node.AsMap());
        return record;
    }

    private IList ReadList(Type type, YamlNode node)
    {
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = Array.CreateInstance(itemType, node.Items.Count);
        for (int i = 0; i < items.Length; i++) items.SetValue(Read(itemType, node.Items[i]), i);
        // The variable is typed Array, so it reaches the list's constructor as one argument
        // instead of being spread over several.
        return type.IsArray ? items : (IList)Activator.CreateInstance(type, items)!;
    }

    private Picture ReadPicture(YamlNode node)
    {
        // "tree#leaf" is leaf in tree.svg, "#leaf" is leaf in the own figure, and "tree" is the
        // whole file. The whole file is never null, so halves[1] exists when the fault below needs
        // it.
        string[] halves = node.Text.Split('#', 2);
        string Locate(string name) => Assets.Locate(new YamlNode.Scalar(node.File, node.Line, name), ".svg");
        // Without a figure, the SVG named like the YAML file in which the value was written is
        // used, even if the value was inherited from there.
        string OwnFigure() => figure ?? Locate(Path.GetFileNameWithoutExtension(node.File));
        string file = halves[0] == "" ? OwnFigure() : Locate(halves[0]);
        return Assets.Announce(Assets.Figure(file).Picture(halves.ElementAtOrDefault(1) ?? "")
            ?? throw node.Fault($"{file}.svg has nothing named {halves[1]}"));
    }

    /// <summary>The nearest object of that name, or else the template at that resource path.</summary>
    private SceneObject ReadObject(YamlNode node)
    {
        // Without an object this loop is skipped and the text can only be a template. Otherwise
        // anything found in the tree hides a template of the same name.
        for (var scope = thing; scope is not null; scope = scope.Parent)
        {
            if (node.Text == ".") return scope;
            if (scope.Find(node.Text) is { } found) return found;
            if (scope.Parent is null && node.Text == scope.Name) return scope;
        }
        if (node.Text == ".." && thing?.Parent is { } parent) return parent;
        return Assets.Template(Assets.Locate(node, ".yaml"));
    }
}
