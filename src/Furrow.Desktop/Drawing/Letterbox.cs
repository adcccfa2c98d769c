using System.Numerics;
using Furrow.Engine;

namespace Furrow.Desktop.Drawing;

/// <summary>Where the view lies in a window of some size: as large as fits, centred, on whole pixels.</summary>
public readonly record struct Letterbox
{
    public static readonly Vector2 View = new(1920, 1080);

    public Letterbox(int width, int height)
    {
        var window = Vector2.Max(new(width, height), Vector2.One);
        Scale = MathF.Min(window.X / View.X, window.Y / View.Y);
        var size = Vector2.Round(View * Scale);
        var corner = Vector2.Truncate((window - size) / 2);
        Area = new(corner, corner + size);
    }

    /// <summary>Window pixels to a pixel of the view.</summary>
    public float Scale { get; }

    public Box Area { get; }

    public Matrix3x2 ToWindow => new(Scale, 0, 0, Scale, Area.Min.X, Area.Min.Y);

    public Vector2 ToView(Vector2 windowPoint) => (windowPoint - Area.Min) / Scale;
}
