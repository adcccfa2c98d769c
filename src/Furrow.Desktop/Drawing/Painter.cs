using System.Numerics;
using System.Text;
using Furrow.Engine;
using Furrow.Engine.Drawing;

namespace Furrow.Desktop.Drawing;

/// <summary>What the window's painter and the file's painter share, so that both show the same.</summary>
public abstract class Painter : IPainter
{
    public Box Bounds(Picture picture) => ArtworkOf(picture).Bounds;

    public float Advance(Rune character) => Fonts.Find(character).Advance;

    public abstract void Draw(Picture picture, in Matrix3x2 toView, in Ink ink);

    public abstract void Fill(in Box box, in Matrix3x2 toView, Rgba color);

    public abstract void ClipTo(Box? viewBox);

    public void Glyph(Rune character, Vector2 pen, float fontSize, bool halo, in Matrix3x2 toView, Rgba color)
    {
        var letter = Fonts.Find(character);
        var size = fontSize / Letter.Em;
        DrawLetter(halo ? letter.Halo : letter.Plain, new Matrix3x2(size, 0, 0, size, pen.X, pen.Y) * toView, color);
    }

    public void Stretch(Picture picture, in Box box, float border, in Matrix3x2 toView, in Ink ink)
    {
        var art = ArtworkOf(picture);
        if (art.IsBlank || box.Size.X <= 0 || box.Size.Y <= 0)
            return;
        if (border <= 0)
        {
            Draw(picture, Mapping(art.Bounds, box) * toView, ink);
            return;
        }

        // The picture keeps a middle to stretch, and a box too small for the rim squeezes it.
        var sourceRim = Vector2.Clamp((art.Bounds.Size - Vector2.One) / 2, Vector2.Zero, new(border));
        var targetRim = Vector2.Min(sourceRim, box.Size / 2);
        for (var patch = 0; patch < 9; patch++)
        {
            Box source = Ninth(art.Bounds, sourceRim, patch), target = Ninth(box, targetRim, patch);
            if (target.Size.X > 0 && target.Size.Y > 0)
                DrawPatch(art, source, target, toView, ink);
        }
    }

    protected virtual Artwork ArtworkOf(Picture picture) => Artworks.Of(picture);

    protected abstract void DrawLetter(Artwork art, in Matrix3x2 toView, Rgba color);

    /// <summary>Paints one box of the artwork stretched over another, with edges that leave no seam.</summary>
    protected abstract void DrawPatch(Artwork art, in Box source, in Box target, in Matrix3x2 toView, in Ink ink);

    /// <summary>A glow fades with the picture that it lies on.</summary>
    protected static Rgba GlowOf(in Ink ink) => ink.Glow with { A = ink.Glow.A * ink.Tint.A };

    protected static Matrix3x2 Mapping(in Box from, in Box to)
    {
        var scale = to.Size / from.Size;
        var shift = to.Min - from.Min * scale;
        return new(scale.X, 0, 0, scale.Y, shift.X, shift.Y);
    }

    private static Box Ninth(in Box box, Vector2 rim, int patch)
    {
        ReadOnlySpan<Vector2> cuts = [box.Min, box.Min + rim, box.Max - rim, box.Max];
        var (row, column) = Math.DivRem(patch, 3);
        return new(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
    }
}
