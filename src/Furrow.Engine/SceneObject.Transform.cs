using System.Numerics;
using Furrow.Engine.Animation;

namespace Furrow.Engine;

public sealed partial class SceneObject
{
    private Vector2 localPosition;
    private Vector2 scale = Vector2.One;
    private float rotation;
    private float sine;
    private float cosine = 1;

    /// <summary>The rotation has changed since its sine and cosine were worked out.</summary>
    private bool turned;

    /// <summary>The position relative to the parent, in world units.</summary>
    public Vector2 LocalPosition
    {
        get => Posed.localPosition;
        set => Posed.localPosition = value;
    }

    /// <summary><see cref="LocalPosition"/> in pixels, as interface layouts give it; y still points up.</summary>
    public Vector2 Pixels
    {
        get => LocalPosition * View.PixelsPerUnit;
        set => LocalPosition = value / View.PixelsPerUnit;
    }

    /// <summary>Degrees anticlockwise, relative to the parent.</summary>
    public float Rotation
    {
        get => Posed.rotation;
        set
        {
            Posed.rotation = value;
            turned = true;
        }
    }

    /// <summary>Relative to the parent. A negative x mirrors the object.</summary>
    public Vector2 Scale
    {
        get => Posed.scale;
        set => Posed.scale = value;
    }

    /// <summary>The position in the world.</summary>
    public Vector2 Position
    {
        get => IsTopLevel ? LocalPosition : Vector2.Transform(LocalPosition, Parent!.WorldMatrix);
        set => LocalPosition = IsTopLevel ? value : Parent!.ToLocal(value);
    }

    public Matrix3x2 WorldMatrix => IsTopLevel ? LocalMatrix : LocalMatrix * Parent!.WorldMatrix;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            if (Posed.turned)
            {
                (sine, cosine) = MathF.SinCos(float.DegreesToRadians(rotation));
                turned = false;
            }
            return new(cosine * scale.X, sine * scale.X, -sine * scale.Y, cosine * scale.Y,
                localPosition.X, localPosition.Y);
        }
    }

    /// <summary>The pose that moves this part. It works its curves out only when somebody looks.</summary>
    internal Pose? Poser { get; set; }

    /// <summary>
    /// This object with its pose up to date. Writes go through here too, or the pose would undo them.
    /// </summary>
    private SceneObject Posed
    {
        get
        {
            Poser?.Settle();
            return this;
        }
    }

    private bool IsTopLevel => Parent is null || Parent == Stage.Root;

    public void MoveBy(float x, float y) => Position += new Vector2(x, y);

    /// <summary>Moves by at most <paramref name="step"/>, and lands on the target instead of passing it.</summary>
    public void MoveTowards(Vector2 target, float step)
    {
        float distance = Vector2.Distance(Position, target);
        Position = distance <= step ? target : Vector2.Lerp(Position, target, step / distance);
    }

    /// <summary>A world point in this object's own units.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>The world box that <see cref="Size"/> covers.</summary>
    public Box WorldBox() => Box.Around(Vector2.Zero, Size / View.PixelsPerUnit).Transform(WorldMatrix);

    private void SetWorldMatrix(in Matrix3x2 world)
    {
        if (!Matrix3x2.Invert(Parent!.WorldMatrix, out var inverse)) return;
        var local = world * inverse;
        float width = new Vector2(local.M11, local.M12).Length();
        LocalPosition = local.Translation;
        Rotation = float.RadiansToDegrees(MathF.Atan2(local.M12, local.M11));
        Scale = new(width, width == 0 ? 0 : local.GetDeterminant() / width);
    }
}
