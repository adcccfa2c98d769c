using System.Collections.Concurrent;
using System.IO.Compression;
using System.Numerics;
using Furrow.Desktop.Drawing;
using Furrow.Engine;
using SkiaSharp;

namespace Furrow.Desktop.Atlas;

/// <summary>
/// An artwork's pixels at one scale. Any thread may paint or pack them; the rest is the main thread's. Packed, the
/// pixels of flat vector art take a tenth of the memory and come back in about a millisecond a megabyte, much sooner
/// than they are painted.
/// </summary>
internal sealed class Raster : IDisposable
{
    /// <summary>In pixels of the view.</summary>
    public const float LargeArea = 800_000;

    private readonly Artwork art;
    private readonly SKRectI area;
    private readonly Lock painting = new();
    private volatile SKBitmap? pixels;
    private volatile byte[]? packed;
    // Only a large raster is painted in strips, and there are thousands of the others.
    private readonly ConcurrentQueue<(int Top, SKBitmap Rows)>? strips;
    private volatile bool disposed;

    public Raster(Artwork art, float scale, float density, int longestSide)
    {
        this.art = art;
        Scale = scale;
        Density = density;
        TrueScale = MathF.Min(scale, (longestSide - 4) / MathF.Max(art.Bounds.Size.X, art.Bounds.Size.Y));
        // A clear rim keeps neighbours in the atlas out, and gives turned edges something to fade into.
        area = SKRectI.Inflate(Artwork.PixelsAround(art.Bounds, TrueScale), 1, 1);
        Whole = new(
            new Vector2(area.Left + 0.5f, area.Top + 0.5f) / TrueScale,
            new Vector2(area.Right - 0.5f, area.Bottom - 0.5f) / TrueScale);
        if (IsLarge)
            strips = new();
    }

    public Artwork Art => art;

    /// <summary>The pixels to a pixel of the artwork that were asked for.</summary>
    public float Scale { get; }

    /// <summary>Less than <see cref="Scale"/> only if no texture could hold that many pixels.</summary>
    public float TrueScale { get; }

    /// <summary>The window's density that this raster was made for.</summary>
    public float Density { get; }

    /// <summary>The box of the artwork that shows all of it without sampling beyond the rim.</summary>
    public Box Whole { get; }

    public int Width => area.Width;
    public int Height => area.Height;

    /// <summary>A ground or the like, which would crowd everything else out of the shared page.</summary>
    public bool IsLarge => (float)Width * Height > LargeArea * Density * Density;

    public bool IsReady => pixels is not null || packed is not null || Placement.Holds;
    public bool IsHurried { get; set; }
    public bool IsPacked => packed is not null;
    public bool IsPackOrdered { get; set; }
    public long LastUsed { get; set; }
    public Placement Placement { get; set; }
    public bool IsDisposed => disposed;

    /// <summary>Of a large raster painted in strips: the first row that no strip has been ordered for yet.</summary>
    public int NextStripTop { get; set; }

    /// <summary>Of a large raster painted in strips: how many strips were ordered, and how many were taken.</summary>
    public int StripsOrdered { get; set; }

    public int StripsTaken { get; set; }

    /// <summary>Paints or unpacks the pixels, or waits for the thread that is doing so. Null once disposed.</summary>
    public SKBitmap? Paint()
    {
        lock (painting)
            return disposed ? null : pixels ??= packed is null ? art.Rasterise(area, TrueScale) : Unpack(packed);
    }

    /// <summary>Paints some rows, for the main thread to take. Nothing, once disposed.</summary>
    public void PaintStrip(int top, int rows)
    {
        lock (painting)
        {
            if (disposed)
                return;
            var strip = new SKRectI(area.Left, area.Top + top, area.Right, area.Top + top + rows);
            strips!.Enqueue((top, art.Rasterise(strip, TrueScale)));
        }
    }

    /// <summary>A strip that has been painted, and from which row; the taker disposes of it.</summary>
    public bool TryTakeStrip(out (int Top, SKBitmap Rows) strip)
    {
        strip = default;
        return strips?.TryDequeue(out strip) == true;
    }

    /// <summary>Keeps a packed copy for good, so that the pixels may be dropped and come back cheaply.</summary>
    public void Pack()
    {
        lock (painting)
        {
            if (disposed || packed is not null)
                return;
            var bitmap = pixels ?? art.Rasterise(area, TrueScale);
            var squeezed = new MemoryStream();
            using (var deflate = new DeflateStream(squeezed, CompressionLevel.Fastest, leaveOpen: true))
                deflate.Write(bitmap.GetPixelSpan());
            packed = squeezed.ToArray();
            if (bitmap != pixels)
                bitmap.Dispose();
        }
    }

    /// <summary>Which of the raster's pixels show a box of the artwork.</summary>
    public Box Locate(in Box box)
    {
        var corner = new Vector2(area.Left, area.Top);
        return new(box.Min * TrueScale - corner, box.Max * TrueScale - corner);
    }

    /// <summary>Frees the pixels, which are painted again if they are wanted while no page holds them.</summary>
    /// <returns>The bytes freed.</returns>
    public long DropPixels()
    {
        lock (painting)
        {
            long bytes = pixels?.ByteCount ?? 0;
            pixels?.Dispose();
            (pixels, IsHurried) = (null, false);
            return bytes;
        }
    }

    public void Dispose()
    {
        lock (painting)
        {
            disposed = true;
            packed = null;
            DropPixels();
            while (strips?.TryDequeue(out var strip) == true)
                strip.Rows.Dispose();
        }
    }

    private unsafe SKBitmap Unpack(byte[] squeezed)
    {
        var bitmap = new SKBitmap(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var inflate = new DeflateStream(new MemoryStream(squeezed), CompressionMode.Decompress);
        inflate.ReadExactly(new Span<byte>((void*)bitmap.GetPixels(), bitmap.ByteCount));
        return bitmap;
    }
}
