using System.Numerics;

namespace Furrow.Engine.Drawing;

/// <summary>A picture at its own size.</summary>
public sealed class Sprite : Visual, IShowsPicture
{
    public Picture? Picture { get; set; }

    /// <summary>The point of the picture, in its SVG coordinates, that stands on the object.</summary>
    public Vector2 Origin { get; set; }

    /// <summary>The middle of the picture stands on the object, whatever <see cref="Origin"/> says.</summary>
    public bool Centred { get; set; }

    internal override void Paint(IPainter painter, in Matrix3x2 toView, in Ink ink)
    {
        if (Picture is null) return;
        var origin = Centred ? painter.Bounds(Picture).Centre : Origin;
        var placed = toView with { Translation = Vector2.Transform(-origin, toView) };
        painter.Draw(Picture, placed, ink.Tinted(Color));
    }
}
