using System.Numerics;
using Furrow.Engine.Interface;

namespace Furrow.Engine;

/// <summary>The camera. It shows 1920×1080 pixels with y down, around a world point with y up.</summary>
public static class View
{
    public const float PixelsPerUnit = 108;

    public static readonly Vector2 Size = new(1920, 1080);

    /// <summary>Leads from pixels with y down to units with y up.</summary>
    internal static readonly Matrix3x2 FromPixels = Matrix3x2.CreateScale(1 / PixelsPerUnit, -1 / PixelsPerUnit);

    public static Vector2 Position
    {
        get;
        set
        {
            field = value;
            foreach (var canvas in Stage.All<Canvas>(inactiveToo: true)) canvas.Follow();
        }
    }

    public static float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    internal static Matrix3x2 FromWorld => Matrix3x2.CreateTranslation(-Position)
        * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit) * Matrix3x2.CreateTranslation(Size / 2);

    public static Vector2 ToWorld(Vector2 viewPoint) =>
        Position + (viewPoint - Size / 2) / new Vector2(PixelsPerUnit, -PixelsPerUnit);

    public static Vector2 ToView(Vector2 worldPoint) => Vector2.Transform(worldPoint, FromWorld);
}
