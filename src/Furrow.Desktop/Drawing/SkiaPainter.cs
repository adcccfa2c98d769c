/*
 * Draws artworks and boxes on a Skia canvas that the caller owns. Each drawing call goes through
 * Enter, which saves the canvas and applies the clip and the call's matrix; the call restores the
 * canvas when done, so nothing of it reaches the next. Replay lays down the art in its tint and
 * then its glow on top. The clip set by ClipTo is the only state kept between calls.
 */
using System.Numerics;
using Furrow.Engine;
using Furrow.Engine.Drawing;
using SkiaSharp;

namespace Furrow.Desktop.Drawing;

/// <summary>
/// Replays the vectors onto a canvas: slow, but it needs no display. The view lies wherever the canvas's matrix and
/// clip put it when the painter is made, so one canvas can take many views side by side.
/// </summary>
public sealed class SkiaPainter(SKCanvas canvas) : Painter
{
    private Box? clip;

    /// <summary>Paints the whole view on black, at this width.</summary>
    public static SKBitmap Render(Action<IPainter> paint, int width = 1920)
    {
        // The whole-number division rounds the height down: 1920 gives 1080, and 1000 gives 562.
        // The caller owns the bitmap and disposes of it.
        var bitmap = new SKBitmap(width, width * 9 / 16, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        canvas.Scale(width / Letterbox.View.X);
        paint(new SkiaPainter(canvas));
        return bitmap;
    }

    public static void SavePng(string file, Action<IPainter> paint, int width = 1920)
    {
        using var bitmap = Render(paint, width);
        SavePng(file, bitmap);
    }

    public static void SavePng(string file, SKBitmap bitmap)
    {
        // The full path comes first because a bare name such as a.png has no folder part, and
        // CreateDirectory rejects an empty one.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.AsSpan());
    }

    public override void Draw(Picture picture, in Matrix3x2 toView, in Ink ink) =>
        Paint(Artworks.Of(picture), toView, ink);

    public override void Fill(in Box box, in Matrix3x2 toView, Rgba color)
    {
        using var paint = new SKPaint { Color = ToSkia(color) };
        Enter(toView);
        canvas.DrawRect(ToSkia(box), paint);
        canvas.Restore();
    }

    public override void ClipTo(Box? viewBox) => clip = viewBox;

    protected override void DrawLetter(Artwork art, in Matrix3x2 toView, Rgba color) =>
        Paint(art, toView, new Ink(color));

    protected override void DrawPatch(Artwork art, in Box source, in Box target, in Matrix3x2 toView, in Ink ink)
    {
        Enter(toView);
        // The clip is set before the mapping, so it is in the target's units. The whole art is
        // replayed, and only what lands inside the target shows.
        canvas.ClipRect(ToSkia(target));
        canvas.Concat(ToSkia(Mapping(source, target)));
        Replay(art, ink);
        canvas.Restore();
    }

    private void Paint(Artwork art, in Matrix3x2 toView, in Ink ink)
    {
        Enter(toView);
        Replay(art, ink);
        canvas.Restore();
    }

    private void Enter(in Matrix3x2 toView)
    {
        canvas.Save();
        // The clip is in view units, so it must come before toView is applied. A box turned inside
        // out becomes an empty one: X from 10 to 5 turns into 10 to 10.
        if (clip is { } box)
            canvas.ClipRect(ToSkia(box with { Max = Vector2.Max(box.Min, box.Max) }));
        canvas.Concat(ToSkia(toView));
    }

    private void Replay(Artwork art, in Ink ink)
    {
        if (ink.Tint == Rgba.White)
            art.Replay(canvas);
        else
            ReplayInColor(art, ink.Tint, SKBlendMode.SrcOver);
        ReplayInColor(art, GlowOf(ink), SKBlendMode.Plus);
    }

    private void ReplayInColor(Artwork art, Rgba color, SKBlendMode blend)
    {
        if (color.A <= 0 || art.IsBlank)
            return;
        // Modulate multiplies the channels, so white parts take on the colour and black parts stay
        // black.
        using var filter = SKColorFilter.CreateBlendMode(ToSkia(color), SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter, BlendMode = blend };
        // The art is drawn into a layer and blended once as a whole, so its overlapping shapes do
        // not show through each other when the colour is translucent.
        canvas.SaveLayer(SKRect.Inflate(ToSkia(art.Bounds), 2, 2), paint);
        art.Replay(canvas);
        canvas.Restore();
    }

    private static SKColor ToSkia(Rgba color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    private static SKRect ToSkia(in Box box) => new(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y);

    /// <summary>
    /// Matrix3x2 keeps its translation in the third row and SKMatrix in the third column, hence the
    /// swapped order.
    /// </summary>
    private static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
