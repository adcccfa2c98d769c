/*
 * Follows a chain of "extends" up to the template that has none, then lays each descendant over
 * the result on the way back. Children are merged by name and may extend templates themselves, so
 * resolving and extending call each other. The merged maps are new; the maps read from files stay
 * as they were.
 */
namespace Furrow.Engine.Content;

/// <summary>Folds "extends" into a template's YAML, for the object and all its children.</summary>
internal static class Inheritance
{
    private const int DeepestChain = 32;

    public static YamlMap Resolve(YamlMap map, int depth = 0)
    {
        // Even without a parent the map goes through Extend, because its children may have
        // parents.
        if (map["extends"] is not { } parent) return Extend(map with { Raw = [] }, map, depth);
        // The depth is also handed down to children, so a template whose own child extends it ends
        // here too.
        if (depth > DeepestChain) throw parent.Fault("templates extend each other in a circle");
        return Extend(Resolve(Assets.Yaml(Assets.Locate(parent, ".yaml")).AsMap(), depth + 1), map, depth);
    }

    /// <summary>
    /// Lists the parents named in this map and its children, without opening them to look for
    /// theirs.
    /// </summary>
    public static IEnumerable<string> Bases(YamlMap map)
    {
        var below = (map["children"]?.AsMap().Entries ?? []).SelectMany(child => Bases(child.Value.AsMap()));
        return map["extends"] is { } parent ? below.Prepend(Assets.Locate(parent, ".yaml")) : below;
    }

    private static YamlMap Extend(YamlMap inherited, YamlMap own, int depth)
    {
        var merged = new OrderedDictionary<string, YamlNode>(inherited.Raw);
        foreach (var (key, node) in own.Raw)
        {
            if (key == "extends") continue;
            // Both keys set the position and are applied in map order, so an inherited one left
            // behind could override this one.
            if (key is "at" or "px") merged.Remove(key == "at" ? "px" : "at");
            // If B derives from A, an inherited "A: {x: 1}" and an own "B: {y: 2}" become "B: {x:
            // 1, y: 2}" in A's place.
            string? replaced = node is YamlMap && inherited[key] is null ? BaseComponent(inherited, key) : null;
            if (key == "children" && node is YamlMap children)
                merged[key] = ExtendChildren(inherited[key]?.AsMap(), children, depth);
            else if (replaced is not null && merged.ContainsKey(replaced))
                merged.SetAt(merged.IndexOf(replaced), key, YamlMap.Overlay(inherited[replaced], node));
            else
                merged[key] = YamlMap.Overlay(inherited[key], node);
        }
        return own with { Raw = merged };
    }

    private static YamlMap ExtendChildren(YamlMap? inherited, YamlMap own, int depth)
    {
        var merged = new OrderedDictionary<string, YamlNode>(inherited?.Raw ?? []);
        foreach (var (name, node) in own.Raw)
        {
            // The removal is kept as an entry, because the child may come from a figure and be
            // detached only when the object is built.
            if (node is YamlNode.Removal)
                merged[name] = node;
            else if (inherited?[name] is YamlMap child && node.AsMap()["extends"] is null)
                merged[name] = Extend(child, node.AsMap(), depth);
            else
                merged[name] = Resolve(node.AsMap(), depth);
        }
        return own with { Raw = merged };
    }

    /// <summary>The inherited component, if any, that the named one derives from.</summary>
    private static string? BaseComponent(YamlMap inherited, string name)
    {
        if (Assets.ComponentType(name) is not { } type) return null;
        return inherited.Entries.Select(entry => entry.Key)
            .FirstOrDefault(key => Assets.ComponentType(key)?.IsAssignableFrom(type) == true);
    }
}
