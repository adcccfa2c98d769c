/*
 * Wraps Tween.Start for the common properties of a scene object. Apart from MoveAlong, each method
 * reads the present value once, when called, and its callback blends from that fixed start to the
 * target. Nothing stops two tweens from writing the same property: both run, and the one started
 * later writes last.
 */
using System.Numerics;

namespace Furrow.Engine.Animation;

/// <summary>The usual tweens of an object, each from the value that it has now.</summary>
public static class Tweens
{
    public static Tween MoveTo(this SceneObject thing, Vector2 target, float seconds, Ease ease = Ease.OutQuad)
    {
        var from = thing.Position;
        return Tween.Start(thing, seconds, t => thing.Position = Vector2.Lerp(from, target, t), ease);
    }

    public static Tween MoveXTo(this SceneObject thing, float x, float seconds, Ease ease = Ease.OutQuad)
    {
        float from = thing.Position.X;
        // Y is read anew at each call, so a MoveYTo or other code can change it while this runs.
        return Tween.Start(thing, seconds, t => thing.Position = new(float.Lerp(from, x, t), thing.Position.Y), ease);
    }

    public static Tween MoveYTo(this SceneObject thing, float y, float seconds, Ease ease = Ease.OutQuad)
    {
        float from = thing.Position.Y;
        // From 10 to 20, an eased progress of 0.75 gives a Y of 17.5.
        return Tween.Start(thing, seconds, t => thing.Position = new(thing.Position.X, float.Lerp(from, y, t)), ease);
    }

    public static Tween ScaleTo(this SceneObject thing, Vector2 scale, float seconds, Ease ease = Ease.OutQuad)
    {
        var from = thing.Scale;
        return Tween.Start(thing, seconds, t => thing.Scale = Vector2.Lerp(from, scale, t), ease);
    }

    public static Tween TurnTo(this SceneObject thing, float degrees, float seconds, Ease ease = Ease.OutQuad)
    {
        float from = thing.Rotation;
        // Blends the plain numbers and does not seek the shorter way round: from 350 to 10 it
        // passes 180 halfway.
        return Tween.Start(thing, seconds, t => thing.Rotation = float.Lerp(from, degrees, t), ease);
    }

    public static Tween TintTo(this SceneObject thing, Rgba tint, float seconds, Ease ease = Ease.OutQuad)
    {
        var from = thing.Tint;
        return Tween.Start(thing, seconds, t => thing.Tint = Rgba.Lerp(from, tint, t), ease);
    }

    /// <summary>Moves along a smooth curve through world points, at an even pace but for the easing.</summary>
    public static Tween MoveAlong(this SceneObject thing, ReadOnlySpan<Vector2> points, float seconds, Ease ease)
    {
        // Built before the start, because a lambda cannot capture a span. The object's present
        // position plays no part in the path.
        var path = new CatmullRomPath(points);
        return Tween.Start(thing, seconds, t => thing.Position = path.At(t), ease);
    }
}
