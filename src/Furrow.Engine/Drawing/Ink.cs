namespace Furrow.Engine.Drawing;

/// <summary>How a picture is coloured.</summary>
/// <param name="Tint">Multiplies the picture.</param>
/// <param name="Glow">Adds the picture once more on top, in this colour and as strongly as its alpha.</param>
public readonly record struct Ink(Rgba Tint, Rgba Glow = default)
{
    public static readonly Ink Plain = new(Rgba.White);

    public Ink Tinted(Rgba color) => new(Tint * color, Glow);

    /// <summary>The same, showing only this share of itself.</summary>
    public Ink Faded(float share) => new(Tint with { A = Tint.A * share }, Glow with { A = Glow.A * share });
}
