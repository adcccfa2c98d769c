using System.Numerics;
using Furrow.Engine.Contacts;
using Furrow.Engine.Drawing;

namespace Furrow.Engine;

/// <summary>
/// A named thing in the hierarchy: a transform, a look, components and children. Templates are these too.
/// </summary>
public sealed partial class SceneObject(string name)
{
    internal readonly List<SceneObject> ChildList = [];
    internal readonly List<Component> ComponentList = [];

    private Rgba tint = Rgba.White;

    public string Name { get; set; } = name;

    /// <summary>Decides what the object's hitbox meets.</summary>
    public string Tag { get; set; } = "";

    /// <summary>
    /// The centred box, in pixels, of an interface element. The pointer looks here before the hitbox.
    /// </summary>
    public Vector2 Size { get; set; }

    /// <summary>The draw order of the object and all below it. Without one it is drawn with its parent.</summary>
    public int? Order { get; set; }

    /// <summary>Colours the object and all below it.</summary>
    public Rgba Tint
    {
        get => Posed.tint;
        set => Posed.tint = value;
    }

    /// <summary>
    /// How much of the object and all below it shows, own looks included: for a thing that fades out of sight whole,
    /// whatever its tint is saying.
    /// </summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Lights up the object and all below it.</summary>
    public Material? Material { get; set; }

    /// <summary>The object takes neither tint nor material from above, like a health bar on a frozen figure.</summary>
    public bool OwnLook { get; set; }

    /// <summary>The object is drawn before its parent's own picture.</summary>
    public bool BehindParent { get; set; }

    /// <summary>What lies below the object is drawn and pointed at only inside its <see cref="Size"/>.</summary>
    public bool Crops { get; set; }

    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            RefreshLife();
        }
    } = true;

    /// <summary>The object is on the stage, active with all its ancestors, and not destroyed.</summary>
    public bool IsLive { get; private set; }

    /// <summary>The object has been destroyed. It hears nothing more, and goes at the end of the frame.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>The object has left the stage; <see cref="Life"/> has the null-safe test.</summary>
    public bool IsGone { get; internal set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => ChildList;

    public IReadOnlyList<Component> Components => ComponentList;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The order that the object is drawn at, its own or an ancestor's.</summary>
    public int DrawOrder => Order ?? Parent?.DrawOrder ?? 0;

    internal bool OnStage { get; set; }

    /// <summary>Kept at hand, since the pointer asks every zombie for it in every frame.</summary>
    internal Hitbox? Hitbox { get; private set; }

    public T? Get<T>() where T : class
    {
        foreach (var component in ComponentList)
            if (component is T wanted) return wanted;
        return null;
    }

    /// <summary>The component that the content is expected to have.</summary>
    public T Need<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}");

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        ComponentList.Add(component);
        Hitbox ??= component as Hitbox;
        if (OnStage) Stage.Enrol(component);
        return component;
    }

    /// <summary>
    /// Follows names separated by "/". Each is looked for among the children first, then at any depth below them.
    /// Inactive objects are found too.
    /// </summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        if (slash >= 0) return Find(path[..slash])?.Find(path[(slash + 1)..]);
        foreach (var child in ChildList)
            if (path.SequenceEqual(child.Name)) return child;
        foreach (var child in ChildList)
            if (child.Find(path) is { } found) return found;
        return null;
    }

    /// <summary>The descendant that the content is expected to have.</summary>
    public SceneObject Child(string path) =>
        Find(path) ?? throw new InvalidOperationException($"{Path} has nothing named {path}");

    /// <summary>This object and all below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => ChildList.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Whether this is the other object or lies below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>Becomes the last child of another object, by default without moving in the world.</summary>
    public void MoveUnder(SceneObject parent, bool keepPlace = true)
    {
        var world = WorldMatrix;
        Detach();
        parent.Adopt(this);
        if (keepPlace) SetWorldMatrix(world);
        RefreshLife();
    }

    public void Destroy()
    {
        if (IsDoomed) return;
        Doom();
        Stage.RemoveAtEndOfFrame(this);
    }

    /// <summary>Destroys the object after so much game time, whether or not it stays active.</summary>
    public void DestroyAfter(float seconds) => Stage.DestroyAt(this, Clock.Seconds + seconds);

    public override string ToString() => Path;

    internal void Adopt(SceneObject child)
    {
        child.Parent = this;
        ChildList.Add(child);
    }

    internal void Detach()
    {
        Parent?.ChildList.Remove(this);
        Parent = null;
    }

    internal void RefreshLife()
    {
        bool live = OnStage && Active && !IsDoomed && Parent?.IsLive != false;
        if (live == IsLive) return;
        IsLive = live;
        if (live)
            foreach (var component in ComponentList) Callbacks.QueueStart(component);
        foreach (var child in ChildList) child.RefreshLife();
    }

    private void Doom()
    {
        IsDoomed = true;
        IsLive = false;
        foreach (var child in ChildList) child.Doom();
    }
}
