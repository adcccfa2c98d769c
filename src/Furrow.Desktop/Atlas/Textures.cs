using System.Numerics;
using Furrow.Engine;
using SDL;
using SkiaSharp;

namespace Furrow.Desktop.Atlas;

/// <summary>
/// Uploads rasters as they are first drawn. All but the large ones share one page, so that a frame is a few calls
/// however its figures interleave. On a full page, the shelf that has gone undrawn longest makes room; only when none
/// will do is the whole page emptied, to refill with what is still being drawn.
/// </summary>
internal sealed unsafe class Textures(SDL_Renderer* renderer, QuadBatch batch, int longestSide, Action<Raster> placedAlone)
    : IDisposable
{
    private readonly HashSet<Page> ownPages = [];
    private readonly Dictionary<Raster, (Placement At, int Rows)> arriving = [];
    private Page? shared;
    private long frame;

    /// <summary>How many rasters have a page of their own now.</summary>
    public int OwnPages => ownPages.Count;

    public Page Shared => shared ?? throw new InvalidOperationException("No frame has begun.");

    /// <summary>A white spot of the shared page, for plain fills.</summary>
    public Box White { get; } = new(new Vector2(1.5f), new Vector2(2.5f));

    /// <summary>Between frames: makes sure of a shared page that suits the density.</summary>
    public void Fit(float density)
    {
        frame++;
        var width = Math.Min(density > 1.4f ? 8192 : 4096, longestSide);
        var height = density > 1.05f ? width : Math.Min(2048, width);
        if (shared?.Size == new Vector2(width, height))
            return;
        shared?.Dispose();
        shared = new(renderer, width, height);
        StartOver();
    }

    public Placement Place(Raster raster)
    {
        if (raster.Placement.Holds)
        {
            raster.Placement.Shelf!.LastDrawn = frame;
            return raster.Placement;
        }
        Abandon(raster);
        var bitmap = raster.Paint()!;
        // A tall picture would claim a shelf across the whole page, and a few of those would fill it in every frame.
        if (raster.IsLarge || raster.Height > Shared.Size.X / 8 || raster.Width > Shared.Size.X * 0.75f)
        {
            var own = new Page(renderer, raster.Width, raster.Height);
            ownPages.Add(own);
            raster.Placement = own.Add(bitmap)!.Value;
            raster.DropPixels();
            placedAlone(raster);
            return raster.Placement;
        }
        if ((Shared.Add(bitmap) ?? Shared.AddInPlaceOfOld(bitmap, frame)) is not { } placement)
        {
            batch.Submit();
            batch.Clear();
            StartOver();
            placement = Shared.Add(bitmap)!.Value;
        }
        placement.Shelf!.LastDrawn = frame;
        raster.Placement = placement;
        // A new scene uploads hundreds of rasters in its first frames; what has a packed copy need not keep its pixels.
        if (raster.IsPacked)
            raster.DropPixels();
        return placement;
    }

    /// <summary>
    /// Uploads a strip of a large raster to a page of its own, which is made with the first strip. The raster is placed
    /// once all its rows are in.
    /// </summary>
    public void Upload(Raster raster, int top, SKBitmap rows)
    {
        if (!arriving.TryGetValue(raster, out var arrival))
        {
            var own = new Page(renderer, raster.Width, raster.Height);
            ownPages.Add(own);
            arrival = (own.Reserve(raster.Width, raster.Height)!.Value, 0);
        }
        arrival.At.Page!.Upload(arrival.At, top, rows);
        arrival.Rows += rows.Height;
        if (arrival.Rows < raster.Height)
        {
            arriving[raster] = arrival;
            return;
        }
        arriving.Remove(raster);
        raster.Placement = arrival.At;
    }

    /// <summary>Destroys the raster's page if it has one of its own; it is uploaded again if it is drawn again.</summary>
    public void Release(Raster raster)
    {
        Abandon(raster);
        if (raster.Placement.Page is not { } page || !ownPages.Remove(page))
            return;
        page.Dispose();
        raster.Placement = default;
    }

    /// <summary>Destroys every texture; they come back as they are needed.</summary>
    public void Dispose()
    {
        foreach (var page in ownPages)
            page.Dispose();
        ownPages.Clear();
        arriving.Clear();
        shared?.Dispose();
        shared = null;
    }

    /// <summary>Destroys the page that a raster's strips were arriving on.</summary>
    private void Abandon(Raster raster)
    {
        if (!arriving.Remove(raster, out var arrival))
            return;
        ownPages.Remove(arrival.At.Page!);
        arrival.At.Page!.Dispose();
    }

    private void StartOver()
    {
        Shared.Empty();
        using var white = new SKBitmap(4, 4, SKColorType.Rgba8888, SKAlphaType.Premul);
        white.Erase(SKColors.White);
        // Plain fills come from this spot at any time, so its shelf is never the one to make room.
        Shared.Add(white)!.Value.Shelf!.LastDrawn = long.MaxValue;
    }
}
