/*
 * Turns a tree of scene objects into a flat list of paint calls. Draw has Gather walk the tree,
 * passing matrix, ink, opacity, order and crop down to the children, while Add files each visual
 * under a run. The runs are then sorted and painted, and both lists emptied for the next call. The
 * lists and hiddenOnly are static, so one Draw must end before another begins.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Furrow.Engine.Interface;

namespace Furrow.Engine.Drawing;

/// <summary>Paints a scene by draw order, and within one order as the hierarchy has it.</summary>
internal static class DrawList
{
    private static readonly List<Item> Items = [];

    /// <summary>Neighbouring items of one order, such as the parts of a figure, which are sorted as one.</summary>
    private static readonly List<Run> Runs = [];

    /// <summary>Whether only objects that are switched off are painted, as if they were on.</summary>
    private static bool hiddenOnly;

    public static void Draw(SceneObject root, IPainter painter, bool hidden = false)
    {
        hiddenOnly = hidden;
        // Only the placement of the root's ancestors counts; their tint, opacity, order and crop
        // are not inherited.
        var parentToView = root.Parent is { } parent ? parent.WorldMatrix * View.FromWorld : View.FromWorld;
        Gather(root, parentToView, Ink.Plain, 1, 0, null);
        // The sort is unstable, so First settles ties: orders 0, 0, 5, 0 make runs at 0, 2 and 3,
        // painted as 0, 3, 2.
        CollectionsMarshal.AsSpan(Runs)
            .Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.First - b.First);

        Box? crop = null;
        foreach (var run in Runs)
        {
            foreach (ref readonly var item in CollectionsMarshal.AsSpan(Items).Slice(run.First, run.Count))
            {
                if (item.Crop != crop) painter.ClipTo(crop = item.Crop);
                item.Visual.Paint(painter, item.ToView, item.Ink);
            }
        }
        if (crop is not null) painter.ClipTo(null);
        Items.Clear();
        Runs.Clear();
    }

    private static void Gather(
        SceneObject thing, in Matrix3x2 parentToView, Ink ink, float opacity, int order, Box? crop)
    {
        if (hiddenOnly ? !thing.OnStage || thing.IsDoomed : !thing.IsLive) return;
        var toView = thing.LocalMatrix * parentToView;
        if (thing.OwnLook) ink = Ink.Plain;
        ink = new Ink(ink.Tint * thing.Tint, thing.Material?.Glow ?? ink.Glow);
        opacity *= thing.Opacity;
        order = thing.Order ?? order;
        // Dressing comes before the children are visited, so a button's whole subtree swells and
        // shines with it.
        foreach (var component in thing.ComponentList)
            if (component is Button button) button.Dress(ref toView, ref ink);
        if (ink.Tint.A * opacity <= 0 && !hiddenOnly) return;
        // Children get the unfaded ink and the opacity apart, so two nested halves fade once, to
        // 0.25.
        var painted = opacity < 1 ? ink.Faded(opacity) : ink;

        var innerCrop = crop;
        if (thing.Crops)
        {
            var box = Box.Around(Vector2.Zero, thing.Size / View.PixelsPerUnit).Transform(toView);
            innerCrop = crop?.Intersect(box) ?? box;
        }

        foreach (var child in thing.ChildList)
            if (child.BehindParent) Gather(child, toView, ink, opacity, order, innerCrop);
        // Visuals take the crop from above, since an object's own crop limits only its children.
        foreach (var component in thing.ComponentList)
            if (component is Visual { Enabled: true } visual && !(hiddenOnly && thing.IsLive))
                Add(new Item(visual, View.FromPixels * toView, painted, crop), order);
        foreach (var child in thing.ChildList)
            if (!child.BehindParent) Gather(child, toView, ink, opacity, order, innerCrop);
    }

    private static void Add(in Item item, int order)
    {
        // Must run before the item is added, while Items.Count is still its index.
        if (Runs.Count > 0 && Runs[^1].Order == order) Runs[^1] = Runs[^1] with { Count = Runs[^1].Count + 1 };
        else Runs.Add(new Run(order, Items.Count, 1));
        Items.Add(item);
    }

    private readonly record struct Item(Visual Visual, Matrix3x2 ToView, Ink Ink, Box? Crop);

    private readonly record struct Run(int Order, int First, int Count);
}
