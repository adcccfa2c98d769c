using System.Numerics;
using Furrow.Engine;
using SkiaSharp;

namespace Furrow.Desktop.Drawing;

/// <summary>Recorded vector strokes, a picture or a glyph, that any thread may replay at any size.</summary>
public sealed class Artwork
{
    /// <summary>How far from its origin an artwork may paint.</summary>
    internal const int Reach = 8192;

    private const float MostProbePixels = 300_000;

    public static readonly Artwork Blank = new(_ => { });

    private readonly SKPicture strokes;

    /// <param name="bounds">Given by those who know it, since measuring it means rasterising.</param>
    internal Artwork(Action<SKCanvas> paint, Box? bounds = null)
    {
        // With an R-tree, Skia shrinks the cull rectangle to a generous estimate of what was painted.
        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(new SKRect(-Reach, -Reach, Reach, Reach), useRTree: true));
        strokes = recorder.EndRecording();
        Bounds = strokes.CullRect.IsEmpty ? default : bounds ?? MeasureInk(strokes.CullRect);
    }

    /// <summary>The tight box around the ink.</summary>
    public Box Bounds { get; }

    public bool IsBlank => Bounds.Size.X <= 0 || Bounds.Size.Y <= 0;

    public void Replay(SKCanvas canvas) => canvas.DrawPicture(strokes);

    /// <summary>The pixels that a box touches at this scale, on a grid through the origin.</summary>
    internal static SKRectI PixelsAround(in Box box, float scale) => new(
        (int)MathF.Floor(box.Min.X * scale), (int)MathF.Floor(box.Min.Y * scale),
        (int)MathF.Ceiling(box.Max.X * scale), (int)MathF.Ceiling(box.Max.Y * scale));

    /// <summary>Paints these pixels of the scaled artwork, with premultiplied alpha.</summary>
    internal SKBitmap Rasterise(SKRectI area, float scale, SKColorType format = SKColorType.Rgba8888)
    {
        var bitmap = new SKBitmap(area.Width, area.Height, format, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-area.Left, -area.Top);
        canvas.Scale(scale);
        Replay(canvas);
        return bitmap;
    }

    /// <summary>The estimate allows for control points and mitres, so paint a probe and see what is covered.</summary>
    private Box MeasureInk(SKRect estimate)
    {
        var scale = 4f;
        while (estimate.Width * estimate.Height * scale * scale > MostProbePixels)
            scale /= 2;
        var loose = new Box(new(estimate.Left, estimate.Top), new(estimate.Right, estimate.Bottom));
        var area = PixelsAround(loose, scale);
        using var probe = Rasterise(area, scale, SKColorType.Alpha8);

        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        var pixels = probe.GetPixelSpan();
        for (var y = 0; y < area.Height; y++)
        {
            var row = pixels.Slice(y * probe.RowBytes, area.Width);
            var first = row.IndexOfAnyExcept((byte)0);
            if (first < 0)
                continue;
            min = Vector2.Min(min, new(first, y));
            max = Vector2.Max(max, new(row.LastIndexOfAnyExcept((byte)0) + 1, y + 1));
        }
        if (min.X > max.X)
            return default;
        var corner = new Vector2(area.Left, area.Top);
        return new Box((min + corner) / scale, (max + corner) / scale).Intersect(loose);
    }
}
