/*
 * Looks up which callbacks a component class overrides and which members it has, and keeps the
 * answer per class, so that the reflection is not repeated for each component. Of is the way in.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Furrow.Engine.Content;
using Furrow.Engine.Controls;

namespace Furrow.Engine;

/// <summary>What reflection tells about a component class, found out once.</summary>
internal sealed class ComponentKind
{
    private static readonly ConcurrentDictionary<Type, ComponentKind> Known = new();

    private ComponentKind(Type type)
    {
        // The lookup finds the most derived version, so Component as its declaring type means that
        // nothing overrides it. It matches only methods without parameters.
        bool Overrides(string name) => type
            .GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!
            .DeclaringType != typeof(Component);

        WantsFrames = Overrides(nameof(Component.OnFrame));
        WantsSteps = Overrides(nameof(Component.OnStep));
        // One of the two is enough: a class with only OnRelease still gets the Press role.
        if (Overrides(nameof(Component.OnPress)) || Overrides(nameof(Component.OnRelease)))
            PointerRoles |= PointerRole.Press;
        if (Overrides(nameof(Component.OnHoverStart)) || Overrides(nameof(Component.OnHover)))
            PointerRoles |= PointerRole.Hover;
        Members = Member.Of(type);
    }

    public bool WantsFrames { get; }
    public bool WantsSteps { get; }
    public PointerRole PointerRoles { get; }
    public Member[] Members { get; }

    public static ComponentKind Of(Component component) =>
        Known.GetOrAdd(component.GetType(), static type => new ComponentKind(type));
}
