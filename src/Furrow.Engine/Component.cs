using System.Numerics;
using Furrow.Engine.Contacts;
using Furrow.Engine.Controls;
using Furrow.Engine.Routines;

namespace Furrow.Engine;

/// <summary>
/// Behaviour on a scene object. Its public settable members are what a template may set and what a copy takes over.
/// Callbacks reach it only while its object is active and not destroyed.
/// </summary>
public abstract class Component
{
    public SceneObject Object { get; internal set; } = null!;

    /// <summary>A disabled component is not started, called or drawn. Routines that it already runs go on.</summary>
    public virtual bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is { IsLive: true }) Callbacks.QueueStart(this);
        }
    } = true;

    /// <summary>The object's world position.</summary>
    public Vector2 Position => Object.Position;

    public float X => Object.Position.X;

    public float Y => Object.Position.Y;

    /// <summary>Counts up in the order in which components came onto the stage.</summary>
    internal long Arrival { get; set; }

    internal bool Started { get; set; }

    internal bool Listens => Object.IsLive && Started && Enabled;

    /// <summary>The pointer events that stop at this component.</summary>
    internal virtual PointerRole PointerRoles => ComponentKind.Of(this).PointerRoles;

    public T? Get<T>() where T : class => Object.Get<T>();

    /// <summary>
    /// Runs a routine up to its first wait now, and on from there until it or the object's activity ends.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps) => Scheduler.Start(this, steps);

    /// <summary>Called once, as soon as whatever created or first activated the object has returned.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Called fifty times in a second of game time.</summary>
    protected internal virtual void OnStep() { }

    /// <summary>Another hitbox has begun to touch this object's.</summary>
    protected internal virtual void OnContact(Hitbox other) { }

    /// <summary>The primary button went down on the object.</summary>
    protected internal virtual void OnPress() { }

    /// <summary>The press that began on the object has ended, wherever the pointer is now.</summary>
    protected internal virtual void OnRelease() { }

    protected internal virtual void OnHoverStart() { }

    /// <summary>Called every frame while the pointer is over the object.</summary>
    protected internal virtual void OnHover() { }

    /// <summary>Also called when the object under the pointer is hidden or destroyed, unless with its scene.</summary>
    protected internal virtual void OnHoverEnd() { }

    /// <summary>The started object is leaving the stage, destroyed or with its scene.</summary>
    protected internal virtual void OnRemoved() { }

    /// <summary>Takes over whatever the original holds outside its public settable members.</summary>
    internal virtual void CopyHiddenState(Component original) { }
}
