using System.Numerics;

namespace Furrow.Engine.Interface;

/// <summary>The root of a 1920×1080 interface, with its origin in the middle.</summary>
public sealed class Canvas : Component
{
    /// <summary>The canvas stays in the middle of the view; otherwise it stands in the world.</summary>
    public bool FollowsCamera { get; set; } = true;

    protected internal override void OnStart() => Follow();

    internal void Follow()
    {
        if (!FollowsCamera) return;
        Object.Position = View.Position;
        Object.Scale = new Vector2(1 / View.Zoom);
    }
}
