using System.Numerics;
using System.Text;

namespace Furrow.Engine.Drawing;

/// <summary>
/// What a host draws with, back to front. Everything here is in pixels with y down, and every matrix leads to the
/// view, which is 1920×1080 whatever the size of the window.
/// </summary>
public interface IPainter
{
    /// <summary>The box around everything that the picture paints, in its own pixels.</summary>
    Box Bounds(Picture picture);

    /// <summary>Paints the picture, whose own pixels the matrix maps.</summary>
    void Draw(Picture picture, in Matrix3x2 toView, in Ink ink);

    /// <summary>
    /// Paints the picture's <see cref="Bounds"/> stretched over a box. A rim of <paramref name="border"/> pixels keeps
    /// its thickness, so that frames and plates fit any size.
    /// </summary>
    void Stretch(Picture picture, in Box box, float border, in Matrix3x2 toView, in Ink ink);

    void Fill(in Box box, in Matrix3x2 toView, Rgba color);

    /// <summary>How far the character moves the pen, as a share of the font size.</summary>
    float Advance(Rune character);

    /// <summary>
    /// Paints one character; <paramref name="pen"/> is the left edge of its cell, halfway up the line.
    /// With <paramref name="halo"/> it is painted fatter, to go under the plain one as an outline.
    /// </summary>
    void Glyph(Rune character, Vector2 pen, float fontSize, bool halo, in Matrix3x2 toView, Rgba color);

    /// <summary>Keeps later painting inside a box of the view, or lifts the limit.</summary>
    void ClipTo(Box? viewBox);
}
