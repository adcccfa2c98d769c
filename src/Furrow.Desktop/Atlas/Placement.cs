using System.Numerics;

namespace Furrow.Desktop.Atlas;

/// <summary>Where a raster was uploaded. It holds for as long as its shelf has not been emptied since.</summary>
internal readonly record struct Placement(Page? Page, Shelf? Shelf, int Filling, Vector2 Corner)
{
    public bool Holds => Shelf is not null && Shelf.Filling == Filling;
}
