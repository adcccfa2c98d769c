namespace Furrow.Engine.Interface;

/// <summary>Where text sits in its box. Left and Right are halfway up.</summary>
public enum Alignment
{
    Centre,
    Left,
    Right,
    Top,
    TopLeft,
    BottomLeft,
}
