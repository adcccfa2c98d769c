using System.Text;

namespace Furrow.Dev.Soak;

/// <summary>
/// Lets the engine go through all of drawing a frame at no cost, and objects to what no host could draw.
/// </summary>
internal sealed class BlindPainter : IPainter
{
    public static readonly BlindPainter Instance = new();

    public Box Bounds(Picture picture) => Box.Around(Vector2.Zero, new Vector2(100));

    public float Advance(Rune character) => character.IsAscii ? 0.55f : 1;

    public void Draw(Picture picture, in Matrix3x2 toView, in Ink ink)
    {
        if (!float.IsFinite(toView.GetDeterminant() + toView.M31 + toView.M32))
            Log.Error($"{picture} is drawn nowhere.");
    }

    public void Stretch(Picture picture, in Box box, float border, in Matrix3x2 toView, in Ink ink) =>
        Draw(picture, toView, ink);

    public void Fill(in Box box, in Matrix3x2 toView, Rgba color) { }

    public void Glyph(Rune character, Vector2 pen, float fontSize, bool halo, in Matrix3x2 toView, Rgba color) { }

    public void ClipTo(Box? viewBox) { }
}
