namespace Furrow.Game.Battle.Grid;

/// <summary>
/// Gives the ground of a cell one of several pictures, some of them mirrored, so that a yard of such cells does not
/// repeat itself. The choice follows the cell's place, so that a level looks the same every time.
/// </summary>
public sealed class 格子花样 : Component
{
    public Picture[] 花样s { get; set; } = [];

    protected override void OnStart()
    {
        if (花样s.Length == 0 || Object.Parent?.Get<网格>() is not { } 格) return;
        // Neighbours along a row or a column never share a picture, as long as there are three.
        int 号 = 格.行 * 2 + 格.列;
        Object.Need<Sprite>().Picture = 花样s[号 % 花样s.Length];
        if ((格.行 + 格.列 * 3) / 2 % 2 == 1) Object.Scale = Object.Scale with { X = -Object.Scale.X };
    }
}
