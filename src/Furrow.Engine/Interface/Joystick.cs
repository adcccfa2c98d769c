using System.Numerics;
using Furrow.Engine.Controls;

namespace Furrow.Engine.Interface;

/// <summary>An on-screen stick that is dragged from the middle of its object.</summary>
public sealed class Joystick : Component
{
    public SceneObject? Knob { get; set; }

    /// <summary>The pixels from the middle at which the stick is fully tilted.</summary>
    public float Reach { get; set; } = 70;

    /// <summary>The tilt, of length 0 to 1, with y up.</summary>
    public Vector2 Tilt { get; private set; }

    internal override PointerRole PointerRoles => PointerRole.Both;

    protected internal override void OnFrame()
    {
        var pull = Vector2.Zero;
        if (Pointer.Pressed == Object) pull = Object.ToLocal(Pointer.Position) * View.PixelsPerUnit / Reach;
        Tilt = pull.Length() > 1 ? Vector2.Normalize(pull) : pull;
        Knob?.Pixels = Tilt * Reach;
    }
}
