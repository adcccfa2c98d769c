using System.Numerics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Furrow.Desktop.Atlas;

/// <summary>A texture that is filled with bitmaps, side by side on shelves of like height.</summary>
internal sealed unsafe class Page : IDisposable
{
    private readonly int width, height;
    private readonly List<Shelf> shelves = [];
    private int shelvedHeight;

    public Page(SDL_Renderer* renderer, int width, int height)
    {
        (this.width, this.height) = (width, height);
        Size = new(width, height);
        Texture = SDL_CreateTexture(
            renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        if (Texture is null)
            throw new InvalidOperationException($"No texture of {width}×{height}: {SDL_GetError()}");
        SDL_SetTextureBlendMode(Texture, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
    }

    public SDL_Texture* Texture { get; }
    public Vector2 Size { get; }

    /// <summary>Uploads the bitmap; null when there is no room for it.</summary>
    public Placement? Add(SKBitmap bitmap)
    {
        if (Reserve(bitmap.Width, bitmap.Height) is not { } placement)
            return null;
        Upload(placement, 0, bitmap);
        return placement;
    }

    /// <summary>Takes room for a bitmap that will be uploaded a few rows at a time; null when there is none.</summary>
    public Placement? Reserve(int bitmapWidth, int bitmapHeight)
    {
        var standard = StandardHeight(bitmapHeight);
        foreach (var shelf in shelves)
        {
            if (Suits(shelf, standard) && shelf.Used + bitmapWidth <= width)
                return Take(shelf, bitmapWidth);
        }
        return NewShelf(standard) is { } opened ? Take(opened, bitmapWidth) : null;
    }

    /// <summary>Uploads rows of a placed bitmap, from the given row of it down.</summary>
    public void Upload(in Placement placement, int top, SKBitmap rows)
    {
        var target = new SDL_Rect
        {
            x = (int)placement.Corner.X,
            y = (int)placement.Corner.Y + top,
            w = rows.Width,
            h = rows.Height,
        };
        SDL_UpdateTexture(Texture, &target, rows.GetPixels(), rows.RowBytes);
    }

    /// <summary>
    /// Makes room out of shelves that were drawn from longest ago, but not in this frame, whose quads may still be
    /// waiting: one of the right height, or else neighbours that are joined into one. Null if there are none such.
    /// </summary>
    public Placement? AddInPlaceOfOld(SKBitmap bitmap, long frame)
    {
        var standard = StandardHeight(bitmap.Height);
        if (bitmap.Width > width)
            return null;
        int first = -1, last = -1;
        long newest = long.MaxValue;
        for (var start = 0; start < shelves.Count; start++)
        {
            // The stale shelves from here down, until they are high enough.
            var (end, high, drawn) = (start, 0, long.MinValue);
            for (; end < shelves.Count && shelves[end].LastDrawn < frame; end++)
            {
                (high, drawn) = (high + shelves[end].Height, Math.Max(drawn, shelves[end].LastDrawn));
                if (high >= standard)
                    break;
            }
            if (high >= standard && drawn < newest)
                (first, last, newest) = (start, end, drawn);
        }
        if (first < 0)
            return null;
        if (first == last && Suits(shelves[first], standard))
        {
            shelves[first].Empty();
            return Put(shelves[first], bitmap);
        }
        var (top, joined) = (shelves[first].Top, 0);
        for (var index = first; index <= last; index++)
        {
            joined += shelves[index].Height;
            shelves[index].Empty();
        }
        var made = new Shelf(top, standard);
        shelves.RemoveRange(first, last - first + 1);
        shelves.Insert(first, made);
        if (joined > standard)
            shelves.Insert(first + 1, new Shelf(top + standard, joined - standard));
        return Put(made, bitmap);
    }

    public void Empty()
    {
        foreach (var shelf in shelves)
            shelf.Empty();
        shelves.Clear();
        shelvedHeight = 0;
    }

    public void Dispose()
    {
        Empty();
        SDL_DestroyTexture(Texture);
    }

    private Placement Put(Shelf shelf, SKBitmap bitmap)
    {
        var placement = Take(shelf, bitmap.Width);
        Upload(placement, 0, bitmap);
        return placement;
    }

    private Placement Take(Shelf shelf, int bitmapWidth)
    {
        var placement = new Placement(this, shelf, shelf.Filling, new(shelf.Used, shelf.Top));
        shelf.Used += bitmapWidth;
        return placement;
    }

    /// <summary>A few standard heights let shelves fill up before new ones are opened.</summary>
    private int StandardHeight(int high)
    {
        var step = Math.Max(8, (int)BitOperations.RoundUpToPowerOf2((uint)high) / 8);
        return Math.Min((high + step - 1) / step * step, height);
    }

    private static bool Suits(Shelf shelf, int standard) => shelf.Height >= standard && shelf.Height <= standard * 3 / 2;

    private Shelf? NewShelf(int standard)
    {
        if (shelvedHeight + standard > height)
            return null;
        var shelf = new Shelf(shelvedHeight, standard);
        shelves.Add(shelf);
        shelvedHeight += standard;
        return shelf;
    }
}
