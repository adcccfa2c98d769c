/*
 * Stands in for a real painter while Stage.Draw walks an object, and turns each drawing call into
 * a box instead of pixels. The overrides pass their boxes to Add, which moves them into the view,
 * cuts them to the current clip and widens Ink. Of returns null if nothing would be painted.
 */
using Furrow.Desktop.Drawing;

namespace Furrow.Dev.Checks;

/// <summary>Paints nothing, but tells the box in the view around all the ink that an object would paint.</summary>
public sealed class InkMeasure : Painter
{
    /// <summary>
    /// In view coordinates, and in force until the next ClipTo; null means no limit.
    /// </summary>
    private Box? clip;

    public Box? Ink { get; private set; }

    public static Box? Of(SceneObject thing)
    {
        var measure = new InkMeasure();
        Stage.Draw(measure, thing);
        return measure.Ink;
    }

    public override void Draw(Picture picture, in Matrix3x2 toView, in Ink ink) => Add(Bounds(picture), toView);

    public override void Fill(in Box box, in Matrix3x2 toView, Rgba color) => Add(box, toView);

    public override void ClipTo(Box? viewBox) => clip = viewBox;

    protected override void DrawLetter(Artwork art, in Matrix3x2 toView, Rgba color) => Add(art.Bounds, toView);

    protected override void DrawPatch(Artwork art, in Box source, in Box target, in Matrix3x2 toView, in Ink ink) =>
        Add(target, toView);

    private void Add(in Box box, in Matrix3x2 toView)
    {
        if (box.Size.X <= 0 || box.Size.Y <= 0) return;
        var painted = box.Transform(toView);
        if (clip is { } limit) painted = painted.Intersect(limit);
        // What the clip cuts away entirely must not widen the result.
        if (painted.Size.X <= 0 || painted.Size.Y <= 0) return;
        // The union runs from the smaller minimum to the larger maximum: x from 0 to 10 joined
        // with 5 to 20 gives 0 to 20.
        Ink = Ink is { } sum ? new Box(Vector2.Min(sum.Min, painted.Min), Vector2.Max(sum.Max, painted.Max)) : painted;
    }
}
