using System.Numerics;

namespace Furrow.Engine;

/// <summary>An upright rectangle. Its edges belong to it.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;

    public static Box Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => Overlaps(new Box(point, point));

    /// <summary>One comparison of all four edges: in a crowd, four branches are mispredicted all the time.</summary>
    public bool Overlaps(in Box other) => Vector4.LessThanOrEqualAll(
        new(Min, other.Min.X, other.Min.Y), new(other.Max, Max.X, Max.Y));

    public Box Intersect(in Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest upright box around this one after the transform.</summary>
    public Box Transform(in Matrix3x2 m)
    {
        var extent = Vector2.Abs(new(m.M11, m.M12)) * Size.X + Vector2.Abs(new(m.M21, m.M22)) * Size.Y;
        return Around(Vector2.Transform(Centre, m), extent);
    }
}
