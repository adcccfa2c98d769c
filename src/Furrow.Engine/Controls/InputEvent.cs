using System.Numerics;

namespace Furrow.Engine.Controls;

/// <summary>Something that the player did, as a host posts it to the engine.</summary>
public abstract record InputEvent
{
    /// <summary>The pointer is now at this point of the 1920×1080 view, with y down.</summary>
    public sealed record Move(Vector2 ViewPoint) : InputEvent;

    public sealed record Click(PointerButton Button, bool Down) : InputEvent;

    /// <summary>The wheel turned; away from the player is positive.</summary>
    public sealed record Wheel(float Notches) : InputEvent;

    /// <summary>A key went down, repeated (down again) or came up.</summary>
    public sealed record Stroke(Key Key, bool Down) : InputEvent;

    /// <summary>Finished text, typed or committed by an IME.</summary>
    public sealed record Text(string Value) : InputEvent;

    /// <summary>The IME's unfinished text; empty when the composition is over.</summary>
    public sealed record Composition(string Value) : InputEvent;
}
