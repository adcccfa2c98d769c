using System.Numerics;
using Furrow.Engine.Controls;

namespace Furrow.Engine.Interface;

/// <summary>A window on a taller list, moved by the wheel or by dragging.</summary>
public sealed class ScrollView : Component
{
    private const float PixelsPerNotch = 80;
    private const float DragThreshold = 12;

    private Grip? grip;
    private bool dragging;

    /// <summary>
    /// A child whose origin is kept at the top edge. Its children hang below that, and their sizes give its height.
    /// </summary>
    public SceneObject Content { get; set; } = null!;

    /// <summary>A child that shows the place in the list, hidden while everything fits.</summary>
    public SceneObject? Thumb { get; set; }

    /// <summary>How many pixels of the list lie above the top edge.</summary>
    public float Offset { get; set; }

    internal override PointerRole PointerRoles => PointerRole.Both;

    protected internal override void OnStart()
    {
        Object.Crops = true;
        Content.Pixels = new Vector2(Content.Pixels.X, Object.Size.Y / 2 + Offset);
    }

    protected internal override void OnFrame()
    {
        float window = Object.Size.Y, height = window;
        foreach (var item in Content.ChildList)
            if (item.IsLive) height = Math.Max(height, item.Size.Y / 2 - item.Pixels.Y);

        FollowPointer(height / window);
        Offset = Math.Clamp(Offset, 0, height - window);
        Content.Pixels = new Vector2(Content.Pixels.X, window / 2 + Offset);
        if (Thumb is null) return;
        Thumb.Active = height > window;
        Thumb.Size = Thumb.Size with { Y = window * window / height };
        Thumb.Pixels = new Vector2(Thumb.Pixels.X, (window - Thumb.Size.Y) / 2 - Offset * window / height);
    }

    private void FollowPointer(float pages)
    {
        bool isUnderPointer = Pointer.Target?.IsWithin(Object) == true;
        if (isUnderPointer) Offset -= Input.Wheel * PixelsPerNotch;

        // A new press ends the old grip too: the list may have been hidden when the button came up.
        bool pressed = Input.WentDown(PointerButton.Primary);
        if (pressed || !Input.IsHeld(PointerButton.Primary)) (grip, dragging) = (null, false);
        if (pressed && isUnderPointer)
        {
            bool onThumb = Thumb?.WorldBox().Contains(Pointer.Position) == true;
            grip = new Grip(Input.ViewPoint.Y, Offset, onThumb ? -pages : 1);
        }
        if (grip is not var (pointerY, offset, gain)) return;

        dragging |= pages > 1 && Math.Abs(pointerY - Input.ViewPoint.Y) > DragThreshold;
        if (!dragging) return;
        Pointer.CancelPress();
        Offset = offset + (pointerY - Input.ViewPoint.Y) * gain;
    }

    /// <summary>Where a press began, and how far the list moves for each pixel that the pointer rises.</summary>
    private readonly record struct Grip(float PointerY, float Offset, float Gain);
}
