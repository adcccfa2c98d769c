using System.Numerics;
using Furrow.Engine.Controls;
using Furrow.Engine.Drawing;

namespace Furrow.Engine.Interface;

/// <summary>A picture that fills the object's size, or without one a box of plain colour.</summary>
public sealed class Image : Visual, IShowsPicture
{
    public Picture? Picture { get; set; }

    /// <summary>The rim, in pixels, that keeps its thickness while the middle stretches.</summary>
    public float Border { get; set; }

    /// <summary>The picture keeps its proportions and is made as large as fits.</summary>
    public bool Fit { get; set; }

    /// <summary>The pointer does not reach what lies under the image.</summary>
    public bool Blocks { get; set; }

    internal override PointerRole PointerRoles => Blocks ? PointerRole.Both : PointerRole.None;

    internal override void Paint(IPainter painter, in Matrix3x2 toView, in Ink ink)
    {
        var size = Object.Size;
        if (size.X <= 0 || size.Y <= 0) return;
        if (Picture is null)
        {
            painter.Fill(Box.Around(Vector2.Zero, size), toView, ink.Tint * Color);
        }
        else if (Border > 0)
        {
            painter.Stretch(Picture, Box.Around(Vector2.Zero, size), Border, toView, ink.Tinted(Color));
        }
        else
        {
            var bounds = painter.Bounds(Picture);
            var scale = size / bounds.Size;
            if (Fit) scale = new Vector2(Math.Min(scale.X, scale.Y));
            painter.Draw(Picture, Matrix3x2.CreateTranslation(-bounds.Centre) * Matrix3x2.CreateScale(scale) * toView,
                ink.Tinted(Color));
        }
    }
}
