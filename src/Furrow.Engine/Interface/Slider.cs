using System.Numerics;
using Furrow.Engine.Controls;

namespace Furrow.Engine.Interface;

/// <summary>A value along the object's width: a control, or a bar that only shows.</summary>
public sealed class Slider : Component
{
    /// <summary>Raised when the player, and not the code, changes the value.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public float Value
    {
        get => Math.Clamp(field, Min, Max);
        set;
    }

    /// <summary>A child that is stretched from the left end up to the value.</summary>
    public SceneObject? Fill { get; set; }

    /// <summary>A child that is moved to the value.</summary>
    public SceneObject? Handle { get; set; }

    /// <summary>The pixels at either end that are not part of the track.</summary>
    public float Inset { get; set; }

    public bool Interactive { get; set; } = true;

    internal override PointerRole PointerRoles => Interactive ? PointerRole.Both : PointerRole.None;

    private float Track => Object.Size.X - 2 * Inset;

    protected internal override void OnStart() => OnFrame();

    protected internal override void OnFrame()
    {
        if (Interactive && Pointer.Pressed == Object) Drag();
        float length = Max > Min ? Track * (Value - Min) / (Max - Min) : 0;
        if (Fill is not null)
        {
            Fill.Size = Fill.Size with { X = length };
            Fill.Pixels = new Vector2((length - Track) / 2, Fill.Pixels.Y);
        }
        Handle?.Pixels = new Vector2(length - Track / 2, Handle.Pixels.Y);
    }

    private void Drag()
    {
        float share = Object.ToLocal(Pointer.Position).X * View.PixelsPerUnit / Track + 0.5f;
        float value = float.Lerp(Min, Max, Math.Clamp(share, 0, 1));
        if (Math.Abs(value - Value) < 1e-4f) return;
        Value = value;
        Changed?.Invoke(value);
    }
}
