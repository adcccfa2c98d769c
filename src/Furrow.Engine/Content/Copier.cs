/*
 * Copies in two passes. CopyTree first builds the new objects and bare components, noting in twins
 * which copy belongs to which original. Copy then fills in the component members, passing each
 * value through Twin, which swaps references by that map.
 */
using System.Collections;

namespace Furrow.Engine.Content;

/// <summary>
/// Copies an object with all below it. References within the original become references within the copy.
/// </summary>
internal sealed class Copier
{
    /// <summary>
    /// Compares by identity, so two originals that count as equal still get separate twins.
    /// </summary>
    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> components = [];

    public static SceneObject Copy(SceneObject original)
    {
        var copier = new Copier();
        var copy = copier.CopyTree(original);
        // Waits until the whole tree exists, as a member may refer to an object or component that
        // is copied later than its own.
        foreach (var (from, to) in copier.components)
        {
            foreach (var member in ComponentKind.Of(from).Members) member.Set(to, copier.Twin(member.Get(from)));
            to.CopyHiddenState(from);
        }
        return copy;
    }

    private SceneObject CopyTree(SceneObject original)
    {
        var copy = new SceneObject(original.Name)
        {
            Tag = original.Tag,
            Active = original.Active,
            LocalPosition = original.LocalPosition,
            Rotation = original.Rotation,
            Scale = original.Scale,
            Size = original.Size,
            Order = original.Order,
            Tint = original.Tint,
            Opacity = original.Opacity,
            Material = original.Material,
            OwnLook = original.OwnLook,
            BehindParent = original.BehindParent,
            Crops = original.Crops,
        };
        twins[original] = copy;
        foreach (var component in original.ComponentList)
        {
            // Needs a public constructor without parameters on the component class.
            var twin = copy.Add((Component)Activator.CreateInstance(component.GetType())!);
            twins[component] = twin;
            components.Add((component, twin));
        }
        foreach (var child in original.ChildList) copy.Adopt(CopyTree(child));
        return copy;
    }

    private object? Twin(object? value)
    {
        switch (value)
        {
            case SceneObject or Component:
                // What lies outside the copied tree has no twin, so the copy refers to the same
                // object as the original.
                return twins.GetValueOrDefault(value, value);
            case Array { Length: 0 }:
                return value;
            case Array array:
                // A fresh array keeps changes in the copy away from the original. Elements go
                // through Twin too, so nested arrays and lists are also copied.
                var cloned = (Array)array.Clone();
                for (int i = 0; i < cloned.Length; i++) cloned.SetValue(Twin(array.GetValue(i)), i);
                return cloned;
            case IList list:
                var items = (IList)Activator.CreateInstance(list.GetType())!;
                foreach (object? item in list) items.Add(Twin(item));
                return items;
            default:
                // Other values pass as they are, so any other reference type is shared by original
                // and copy.
                return value;
        }
    }
}
