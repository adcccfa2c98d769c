using System.Numerics;
using Furrow.Engine.Controls;
using Furrow.Engine.Drawing;
using Furrow.Engine.Sound;

namespace Furrow.Engine.Interface;

/// <summary>
/// Clicks when a press both begins and ends on it. It swells and shines under the pointer, and sinks when held.
/// </summary>
public class Button : Component
{
    private static readonly Rgba Shine = new(1, 0.95f, 0.8f, 0.14f);
    private static readonly Rgba Shade = new(0.82f, 0.82f, 0.82f);

    public event Action? Clicked;

    /// <summary>The one button that shows its <see cref="SelectedMark"/>.</summary>
    public static Button? Selected { get; set; }

    /// <summary>Shown while the pointer is over the button.</summary>
    public SceneObject? HoverMark { get; set; }

    public SceneObject? SelectedMark { get; set; }

    public SoundClip? Sound { get; set; }

    /// <summary>By what share the button grows under the pointer.</summary>
    public float Swell { get; set; } = 0.04f;

    /// <summary>Clicks as soon as it is pressed, like a thing in the scene.</summary>
    public bool ClicksOnPress { get; set; }

    internal override PointerRole PointerRoles => PointerRole.Both;

    private bool IsHovered => Pointer.Hovered == Object;

    protected internal override void OnStart() => OnFrame();

    protected internal override void OnFrame()
    {
        HoverMark?.Active = IsHovered;
        SelectedMark?.Active = Selected == this;
    }

    protected internal override void OnPress()
    {
        if (ClicksOnPress) SoundAndClick();
    }

    protected internal override void OnRelease()
    {
        if (!ClicksOnPress && Pointer.Target == Object) SoundAndClick();
    }

    protected internal override void OnRemoved()
    {
        if (Selected == this) Selected = null;
    }

    /// <summary>Applied while drawing, so that it never fights a clip or a rule over the object's values.</summary>
    internal void Dress(ref Matrix3x2 toView, ref Ink ink)
    {
        if (!IsHovered || !Enabled) return;
        bool held = Pointer.Pressed == Object;
        toView = Matrix3x2.CreateScale(held ? 1 - Swell : 1 + Swell) * toView;
        ink = held ? ink.Tinted(Shade) : ink with { Glow = Shine };
    }

    protected virtual void Click() => Clicked?.Invoke();

    private void SoundAndClick()
    {
        Speaker.PlayOnce(Sound);
        Click();
    }
}
