namespace Furrow.Engine;

/// <summary>How a scene frames its world: the camera's height and the zoom, set as the scene starts.</summary>
public sealed class Framing : Component
{
    public float CameraY { get; set; }

    /// <summary>Below 1, more of the world is on show; the interface keeps its size.</summary>
    public float Zoom { get; set; } = 1;

    protected internal override void OnStart() =>
        (View.Position, View.Zoom) = (View.Position with { Y = CameraY }, Zoom);
}
