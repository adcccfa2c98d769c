using System.Numerics;

namespace Furrow.Engine.Drawing;

/// <summary>A component that paints.</summary>
public abstract class Visual : Component
{
    /// <summary>Colours this component alone, unlike the object's tint.</summary>
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>The matrix leads from pixels around the object, with y down, to the view.</summary>
    internal abstract void Paint(IPainter painter, in Matrix3x2 toView, in Ink ink);
}
