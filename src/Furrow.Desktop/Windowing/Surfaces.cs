using Furrow.Desktop.Drawing;
using Furrow.Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Furrow.Desktop.Windowing;

/// <summary>Makes the bitmaps that the system itself shows: the window's icon and the pointer.</summary>
internal static unsafe class Surfaces
{
    /// <summary>The caller destroys the surface.</summary>
    public static SDL_Surface* Paint(Artwork art, SKRectI area, float scale)
    {
        using var bitmap = art.Rasterise(area, scale);
        using var pixels = bitmap.PeekPixels();
        var surface = SDL_CreateSurface(area.Width, area.Height, SDL_PIXELFORMAT_RGBA32);
        pixels.ReadPixels(bitmap.Info.WithAlphaType(SKAlphaType.Unpremul), surface->pixels, surface->pitch);
        return surface;
    }

    /// <summary>A pointer with the artwork's origin as its hotspot, and a finer image for dense displays.</summary>
    public static SDL_Cursor* Cursor(Artwork art, float scale)
    {
        var area = SKRectI.Union(Artwork.PixelsAround(art.Bounds, scale), new SKRectI(0, 0, 1, 1));
        var plain = Paint(art, area, scale);
        var fine = Paint(art, new(2 * area.Left, 2 * area.Top, 2 * area.Right, 2 * area.Bottom), 2 * scale);
        SDL_AddSurfaceAlternateImage(plain, fine);
        var cursor = SDL_CreateColorCursor(plain, -area.Left, -area.Top);
        if (cursor is null)
            Log.Warn($"The pointer keeps its usual picture: {SDL_GetError()}");
        SDL_DestroySurface(fine);
        SDL_DestroySurface(plain);
        return cursor;
    }
}
