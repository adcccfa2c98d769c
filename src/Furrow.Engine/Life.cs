using System.Diagnostics.CodeAnalysis;

namespace Furrow.Engine;

/// <summary>Null-safe tests for references that may outlive their object.</summary>
public static class Life
{
    /// <summary>False for null, and from the end of the frame in which the object was destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { IsGone: false };

    /// <inheritdoc cref="Exists(SceneObject)"/>
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { Object.IsGone: false };
}
