namespace Furrow.Dev.Autoplay;

/// <summary>Someone who plays a mode with the pointer and keys.</summary>
internal interface IPlayer
{
    /// <summary>"won" or "lost" once the mode has ended.</summary>
    string? Outcome { get; }

    /// <summary>Gets from the opening of the scene to a running battle.</summary>
    void Begin();

    /// <summary>Does the next thing, which takes at least a frame.</summary>
    void Act();
}
