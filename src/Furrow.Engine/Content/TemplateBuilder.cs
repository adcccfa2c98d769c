/*
 * Builds a scene object from a template's YAML after its inheritance is folded in. Shape walks the
 * map recursively, applying the object's own settings at once and creating components, but it only
 * queues their values. Once the tree is complete, the queue is filled in, so a value can name an
 * object or component that is declared later. A set for each thread catches a template that is
 * needed while it is still being built.
 */
using System.Numerics;
using Furrow.Engine.Animation;
using Furrow.Engine.Drawing;

namespace Furrow.Engine.Content;

/// <summary>
/// Turns a template's YAML into an object: first the whole tree, then the values, which may point anywhere in it.
/// </summary>
internal sealed class TemplateBuilder
{
    /// <summary>The templates that this thread is in the middle of. Each thread builds for itself.</summary>
    private static readonly ThreadLocal<HashSet<string>> Unfinished = new(() => []);

    /// <summary>
    /// Each entry keeps its own reader, because names in values are looked up from the object that
    /// holds the component.
    /// </summary>
    private readonly List<(Component Component, YamlMap Map, ValueReader Values)> unread = [];

    public static SceneObject Build(string path)
    {
        var map = Assets.Yaml(path).AsMap();
        // Stands before the try: otherwise the finally of a refused inner call would remove the
        // entry of the outer build.
        if (!Unfinished.Value!.Add(path)) throw map.Fault("templates refer to each other in a circle");
        try
        {
            // "props/barn" gives the name "barn"; a path without a slash is used whole.
            return new TemplateBuilder().Build(path[(path.LastIndexOf('/') + 1)..], Inheritance.Resolve(map));
        }
        finally
        {
            Unfinished.Value.Remove(path);
        }
    }

    private SceneObject Build(string name, YamlMap resolved)
    {
        var template = new SceneObject(name);
        Shape(template, resolved, null);
        // Keys that a clip player claims are left for its own Read, which runs after all
        // components in the tree have their other values.
        foreach (var (component, map, values) in unread)
            values.Fill(component, map, skip: key => component is ClipPlayer player && player.ReadsKey(key));
        foreach (var (component, map, values) in unread) (component as ClipPlayer)?.Read(map, values);
        return template;
    }

    private void Shape(SceneObject thing, YamlMap map, string? figure)
    {
        if (map["figure"] is { } drawing)
        {
            figure = Assets.Locate(drawing, ".svg");
            // Comes before the other keys, wherever "figure" stands in the map, so that they and
            // the children can adjust what the figure made.
            Assets.Figure(figure).Build(thing);
        }
        var values = new ValueReader(thing, figure);
        foreach (var (key, node) in map.Entries)
        {
            switch (key)
            {
                case "figure" or "children": break;
                case "tag": thing.Tag = node.Text; break;
                case "at": thing.LocalPosition = values.Read<Vector2>(node); break;
                case "px": thing.Pixels = values.Read<Vector2>(node); break;
                case "size": thing.Size = values.Read<Vector2>(node); break;
                case "scale": thing.Scale = values.Read<Vector2>(node); break;
                case "rotation": thing.Rotation = node.Number; break;
                case "order": thing.Order = values.Read<int>(node); break;
                case "tint": thing.Tint = values.Read<Rgba>(node); break;
                case "material": thing.Material = values.Read<Material>(node); break;
                case "active": thing.Active = node.Flag; break;
                case "ownLook": thing.OwnLook = node.Flag; break;
                case "behind": thing.BehindParent = node.Flag; break;
                case "crops": thing.Crops = node.Flag; break;
                default: unread.Add((ComponentFor(thing, key, node), node.AsMap(), values)); break;
            }
        }

        // Only what is there already can be a part: a new child must not be mistaken for its namesake inside a sibling.
        var parts = thing.Tree().Skip(1).DistinctBy(part => part.Name).ToDictionary(part => part.Name);
        // Goes through Raw, since Entries would hide the removals.
        foreach (var (name, node) in map["children"]?.AsMap().Raw ?? [])
        {
            var child = parts.GetValueOrDefault(name);
            if (node is YamlNode.Removal)
            {
                child?.Detach();
                continue;
            }
            // A name that the figure supplied, at whatever depth, is reshaped where it hangs; only
            // an unknown one becomes a new direct child.
            if (child is null) thing.Adopt(child = new SceneObject(name));
            Shape(child, node.AsMap(), figure);
        }
    }

    private static Component ComponentFor(SceneObject thing, string name, YamlNode node)
    {
        var type = Assets.ComponentType(name) ?? throw node.Fault($"there is no component named {name}");
        if (type.IsAbstract) throw node.Fault($"{name} is abstract");
        // Reuses a component of this type or a derived one, so settings for a Sprite go to the one
        // that the figure added instead of a second.
        return thing.ComponentList.Find(type.IsInstanceOfType) ?? thing.Add((Component)Activator.CreateInstance(type)!);
    }
}
