namespace Furrow.Engine.Animation;

/// <summary>How a tween spends its time.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    OutSine,
    OutExpo,
}
