namespace Furrow.Desktop.Atlas;

/// <summary>A row of a page, filled from the left with bitmaps of about its height.</summary>
internal sealed class Shelf(int top, int height)
{
    public int Top => top;
    public int Height => height;
    public int Used { get; set; }

    /// <summary>Counts how often the shelf has been emptied, which ends the placements made on it before.</summary>
    public int Filling { get; private set; }

    /// <summary>The last frame that drew from the shelf.</summary>
    public long LastDrawn { get; set; }

    public void Empty()
    {
        Filling++;
        Used = 0;
    }
}
