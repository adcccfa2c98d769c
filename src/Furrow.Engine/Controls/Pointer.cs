using System.Numerics;
using Furrow.Engine.Interface;

namespace Furrow.Engine.Controls;

/// <summary>Hands hovering and pressing each to the topmost object that handles it.</summary>
public static class Pointer
{
    private static Roster? targets;

    /// <summary>Where the pointer is in the world.</summary>
    public static Vector2 Position => View.ToWorld(Input.ViewPoint);

    public static SceneObject? Hovered { get; private set; }

    /// <summary>What a press would go to in this frame.</summary>
    public static SceneObject? Target { get; private set; }

    /// <summary>What the primary button is being held on.</summary>
    public static SceneObject? Pressed { get; private set; }

    /// <summary>A press in this frame goes to something on a canvas.</summary>
    public static bool IsOverInterface { get; private set; }

    /// <summary>What a press at a world point would go to.</summary>
    public static SceneObject? TargetAt(Vector2 point) => Topmost(point).Press;

    /// <summary>Ends the press without a release, because it has turned into a drag of something else.</summary>
    internal static void CancelPress() => Pressed = null;

    internal static void Reset() => (Hovered, Target, Pressed, IsOverInterface) = (null, null, null, false);

    internal static void Dispatch()
    {
        (var hovered, Target) = Topmost(Position);
        IsOverInterface = IsOnCanvas(Target);

        if (hovered != Hovered)
        {
            var left = Hovered;
            Hovered = hovered;
            Tell(left, static component => component.OnHoverEnd());
            Tell(hovered, static component => component.OnHoverStart());
        }
        Tell(hovered, static component => component.OnHover());

        if (Input.WentDown(PointerButton.Primary))
        {
            Pressed = Target;
            Tell(Target, static component => component.OnPress());
        }
        else if (Input.WentUp(PointerButton.Primary) && Pressed is { } released)
        {
            Pressed = null;
            if (released.IsLive) Tell(released, static component => component.OnRelease());
        }
    }

    private static bool IsOnCanvas(SceneObject? thing) =>
        thing is not null && (thing.Get<Canvas>() is not null || IsOnCanvas(thing.Parent));

    private static void Tell(SceneObject? thing, Action<Component> callback)
    {
        if (thing is null) return;
        var components = thing.ComponentList;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is { Started: true, Enabled: true }) Callbacks.Call(components[i], callback);
    }

    private static (SceneObject? Hover, SceneObject? Press) Topmost(Vector2 point)
    {
        targets ??= new Roster(component => component.PointerRoles != PointerRole.None);
        SceneObject? hover = null, press = null;
        foreach (var component in targets.Members)
        {
            var thing = component.Object;
            if (!component.Listens || !Covers(thing, point)) continue;
            var roles = component.PointerRoles;
            if ((roles & PointerRole.Hover) != 0 && (hover is null || IsDrawnOver(thing, hover))) hover = thing;
            if ((roles & PointerRole.Press) != 0 && (press is null || IsDrawnOver(thing, press))) press = thing;
        }
        return (hover, press);
    }

    private static bool Covers(SceneObject thing, Vector2 point)
    {
        bool inside = thing.Size != Vector2.Zero
            ? thing.WorldBox().Contains(point)
            : thing.Hitbox is { Enabled: true } hitbox && hitbox.Bounds.Contains(point);
        for (var above = thing.Parent; inside && above is not null; above = above.Parent)
            inside = !above.Crops || above.WorldBox().Contains(point);
        return inside;
    }

    private static bool IsDrawnOver(SceneObject a, SceneObject b)
    {
        if (a.DrawOrder != b.DrawOrder) return a.DrawOrder > b.DrawOrder;
        if (a.IsWithin(b) || b.IsWithin(a)) return a.IsWithin(b);

        // Otherwise the later of the two branches is, below the nearest common ancestor.
        while (!b.IsWithin(a.Parent!)) a = a.Parent!;
        while (b.Parent != a.Parent) b = b.Parent!;
        return a.Parent!.ChildList.IndexOf(a) > a.Parent.ChildList.IndexOf(b);
    }
}
