namespace Furrow.Engine.Animation;

/// <summary>The numbers of a part's pose that a clip can key.</summary>
internal enum Channel
{
    X,
    Y,
    Turn,
    ScaleX,
    ScaleY,
    Red,
    Green,
    Blue,
    Alpha,
}
