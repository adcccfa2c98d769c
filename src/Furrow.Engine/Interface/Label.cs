using System.Numerics;
using Furrow.Engine.Drawing;

namespace Furrow.Engine.Interface;

/// <summary>
/// Text. If the object has a size, the text shrinks until it fits, since fonts differ between machines.
/// </summary>
public sealed class Label : Visual
{
    private readonly TextLayout layout = new();

    public Label() => Color = Rgba.Black;

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 28;

    public Alignment Align { get; set; }

    /// <summary>Long lines break at the object's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>The distance between lines, in font sizes.</summary>
    public float LineHeight { get; set; } = 1.3f;

    public Rgba Outline { get; set; } = Rgba.Clear;

    internal override void Paint(IPainter painter, in Matrix3x2 toView, in Ink ink)
    {
        layout.Update(new TextLayout.Request(Text, FontSize, Object.Size, Align, Wrap, LineHeight), painter);
        // Text on a mirrored figure still reads from the left.
        var upright = toView.GetDeterminant() < 0 ? Matrix3x2.CreateScale(-1, 1) * toView : toView;
        if (Outline.A > 0) PaintGlyphs(painter, halo: true, upright, Outline * ink.Tint);
        PaintGlyphs(painter, halo: false, upright, Color * ink.Tint);
    }

    private void PaintGlyphs(IPainter painter, bool halo, in Matrix3x2 toView, Rgba color)
    {
        foreach (var (character, pen) in layout.Glyphs)
            painter.Glyph(character, pen, layout.FontSize, halo, toView, color);
    }
}
