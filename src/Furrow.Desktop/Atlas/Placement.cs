using System.Numerics;

namespace Furrow.Desktop.Atlas;

/// <summary>Where a raster was uploaded. It holds for as long as the page has not been emptied since.</summary>
internal readonly record struct Placement(Page? Page, int Filling, Vector2 Corner)
{
    public bool Holds => Page is not null && Page.Filling == Filling;
}
