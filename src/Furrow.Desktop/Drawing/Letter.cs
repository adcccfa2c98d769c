using Furrow.Engine;
using SkiaSharp;

namespace Furrow.Desktop.Drawing;

/// <summary>One character in white, <see cref="Em"/> pixels high, with its origin at the pen.</summary>
internal sealed class Letter
{
    public const float Em = 64;

    /// <summary>The stroke that makes a regular face bold. Its round joins also soften the corners.</summary>
    private const float BoldStroke = Em * 0.036f;

    private const float HaloStroke = Em * 0.16f;

    /// <summary>Chinese characters are centred this far above the baseline, whatever a font's metrics claim.</summary>
    private const float Middle = Em * 0.36f;

    private readonly SKPath? outline;
    private readonly float weight;

    public Letter(SKTypeface face, int codePoint)
    {
        using var font = new SKFont(face, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        var glyph = font.GetGlyph(codePoint);
        var width = font.GetGlyphWidths([glyph])[0];
        // Digits and Latin letters can carry more weight than dense characters, but then need more room.
        var narrow = width is > 0 and < Em * 0.95f;
        weight = face.IsBold ? 0 : narrow ? BoldStroke * 1.7f : BoldStroke;
        var widening = narrow ? weight * 0.8f : 0;
        Advance = (width + widening) / Em;
        outline = font.GetGlyphPath(glyph);
        outline?.Transform(SKMatrix.CreateTranslation(widening / 2, Middle));
    }

    /// <summary>As a share of the font size.</summary>
    public float Advance { get; }

    public Artwork Plain => field ??= Trace(weight);

    public Artwork Halo => field ??= Trace(weight + HaloStroke);

    private Artwork Trace(float stroke) => outline is null ? Artwork.Blank : new(canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(outline, paint);
        if (stroke == 0)
            return;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = stroke;
        canvas.DrawPath(outline, paint);
    }, Around(outline.TightBounds, stroke / 2));

    private static Box Around(SKRect ink, float margin) =>
        new(new(ink.Left - margin, ink.Top - margin), new(ink.Right + margin, ink.Bottom + margin));
}
