using System.Numerics;
using Furrow.Engine.Interface;

namespace Furrow.Engine;

/// <summary>
/// The camera. It shows 1920×1080 pixels with y down, around a world point with y up. Content measures the world at
/// <see cref="PixelsPerUnit"/>; a zoom below 1 shows more of it, while a canvas that follows the camera keeps its size.
/// </summary>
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

    /// <summary>Pixels of the view for a pixel of the world.</summary>
    public static float Zoom
    {
        get;
        set
        {
            if (!(value > 0 && float.IsFinite(value))) throw new ArgumentOutOfRangeException(nameof(Zoom), value, null);
            field = value;
            foreach (var canvas in Stage.All<Canvas>(inactiveToo: true)) canvas.Follow();
        }
    } = 1;

    /// <summary>Pixels of the view for a unit of the world.</summary>
    public static float Scale => PixelsPerUnit * Zoom;

    /// <summary>The world's width and height on show.</summary>
    public static Vector2 WorldSize => Size / Scale;

    /// <summary>Leads from the world to the view's pixels, with y down.</summary>
    public static Matrix3x2 FromWorld => Matrix3x2.CreateTranslation(-Position)
        * Matrix3x2.CreateScale(Scale, -Scale) * Matrix3x2.CreateTranslation(Size / 2);

    public static Vector2 ToWorld(Vector2 viewPoint) => Position + (viewPoint - Size / 2) / new Vector2(Scale, -Scale);

    public static Vector2 ToView(Vector2 worldPoint) => Vector2.Transform(worldPoint, FromWorld);
}
