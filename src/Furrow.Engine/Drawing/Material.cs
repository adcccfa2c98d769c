namespace Furrow.Engine.Drawing;

/// <summary>A highlight, shared by all who use it: changing it changes them all.</summary>
public sealed class Material
{
    /// <inheritdoc cref="Ink.Glow"/>
    public Rgba Glow { get; set; }
}
