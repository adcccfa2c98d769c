using System.Numerics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Furrow.Desktop.Atlas;

/// <summary>A texture that is filled with bitmaps, side by side on shelves of like height.</summary>
internal sealed unsafe class Page : IDisposable
{
    private readonly int width, height;
    private readonly List<(int Top, int Height, int Used)> shelves = [];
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

    /// <summary>Counts how often the page has been emptied.</summary>
    public int Filling { get; private set; }

    /// <summary>Uploads the bitmap; null when there is no room for it.</summary>
    public Placement? Add(SKBitmap bitmap)
    {
        var index = ShelfFor(bitmap.Width, bitmap.Height);
        if (index < 0)
            return null;
        var shelf = shelves[index];
        var target = new SDL_Rect { x = shelf.Used, y = shelf.Top, w = bitmap.Width, h = bitmap.Height };
        shelves[index] = shelf with { Used = shelf.Used + bitmap.Width };
        SDL_UpdateTexture(Texture, &target, bitmap.GetPixels(), bitmap.RowBytes);
        return new(this, Filling, new(target.x, target.y));
    }

    public void Empty()
    {
        Filling++;
        shelves.Clear();
        shelvedHeight = 0;
    }

    public void Dispose()
    {
        Empty();
        SDL_DestroyTexture(Texture);
    }

    private int ShelfFor(int wide, int high)
    {
        // A few standard heights let shelves fill up before new ones are opened.
        var step = Math.Max(8, (int)BitOperations.RoundUpToPowerOf2((uint)high) / 8);
        var standard = Math.Min((high + step - 1) / step * step, height);
        for (var index = 0; index < shelves.Count; index++)
        {
            var shelf = shelves[index];
            if (shelf.Height >= standard && shelf.Height <= standard * 3 / 2 && shelf.Used + wide <= width)
                return index;
        }
        if (shelvedHeight + standard > height)
            return -1;
        shelves.Add((shelvedHeight, standard, 0));
        shelvedHeight += standard;
        return shelves.Count - 1;
    }
}
