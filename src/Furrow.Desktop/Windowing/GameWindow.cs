/*
 * Owns the SDL window and renderer, and the painter that draws into them. Show runs one frame: the
 * painter begins it, the caller paints, and Present submits and shows the result. Three units meet
 * here: SDL's points, the pixels of the Letterbox and the units of the view. Measure must run
 * whenever the size or density changes, since the cursor and the caret's area depend on both.
 */
using System.Numerics;
using Furrow.Desktop.Atlas;
using Furrow.Desktop.Drawing;
using Furrow.Engine;
using Furrow.Engine.Drawing;
using SDL;
using static SDL.SDL3;

namespace Furrow.Desktop.Windowing;

/// <summary>The window itself: its size, its frames, its pointer and the place of the IME's candidates.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "守垄记";

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* window;
    private readonly SDL_Renderer* renderer;
    private SDL_Cursor* cursor;
    private Picture? cursorPicture;
    private Box? caret;

    /// <param name="size">By default the window takes most of the display.</param>
    /// <exception cref="StartFailure">There is no display.</exception>
    public GameWindow((int Width, int Height)? size = null, bool vsync = true)
    {
        // The hints come before SDL is initialised, since it reads some of them only then.
        // Composition means that the game draws the text being composed itself, and the last hint
        // leaves SIGINT and SIGTERM to the program's own handlers.
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_APP_ID, "furrow");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw NoDisplay(SDL_GetError());
        // SDL falls back on drivers that show nothing. They are only good for someone who asked for them.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null or "")
            throw NoDisplay("neither X11 nor Wayland answers");

        var (width, height) = size ?? MostOfTheDisplay();
        window = SDL_CreateWindow(Title, width, height, Flags);
        // A null name lets SDL choose the renderer. Skipping this call when there is no window
        // keeps the window's error for the check below.
        renderer = window is null ? null : SDL_CreateRenderer(window, (byte*)null);
        if (renderer is null)
            throw NoDisplay(SDL_GetError());
        SDL_SetWindowMinimumSize(window, 480, 270);
        SDL_SetRenderVSync(renderer, vsync ? 1 : 0);
        // The painter takes the Letterbox, so the window must be measured first.
        Measure();
        Painter = new(renderer, Letterbox);
        Log.Info($"Window {width}×{height} on {SDL_GetCurrentVideoDriver()}, drawn by {SDL_GetRendererName(renderer)}");
    }

    public AtlasPainter Painter { get; }

    /// <summary>In pixels. A dense display has several to each of the points that SDL's events count.</summary>
    public Letterbox Letterbox { get; private set; }

    /// <summary>
    /// A window that is merely covered by others still counts as visible.
    /// </summary>
    public bool IsVisible => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) == 0;

    /// <summary>
    /// SDL gives 0 when it cannot tell the density; 1 then keeps the divisions by it sound.
    /// </summary>
    private float PixelsAPoint => SDL_GetWindowPixelDensity(window) is > 0 and var density ? density : 1;

    public void Show(Action<IPainter> paint)
    {
        Painter.BeginFrame(Letterbox);
        paint(Painter);
        Present();
    }

    /// <summary>Hands SDL the last frame's finished triangles once more: the least that a frame can cost.</summary>
    public void ShowAgain()
    {
        Painter.ClearWindow();
        Present();
    }

    public void Dispose()
    {
        // The order matters: the cursor needs SDL's video still running, the painter needs the
        // renderer, and the renderer belongs to the window.
        SetCursor(null);
        Painter.Dispose();
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// At two pixels a point, an event at (100, 50) is pixel (200, 100), which the Letterbox then
    /// turns into view units.
    /// </summary>
    internal Vector2 ToView(float x, float y) => Letterbox.ToView(new Vector2(x, y) * PixelsAPoint);

    /// <summary>Takes in a new size or density.</summary>
    internal void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Letterbox = new(width, height);
        // Both are applied directly, because SetCursor and SetCaret would return early for an
        // unchanged value.
        ApplyCursor();
        ApplyCaret();
    }

    internal void SetIcon(Artwork art)
    {
        if (art.IsBlank)
            return;
        // The longer side becomes 128 pixels: bounds of 64 by 32 give a scale of 2 and an icon of
        // 128 by 64.
        var scale = 128 / MathF.Max(art.Bounds.Size.X, art.Bounds.Size.Y);
        var icon = Surfaces.Paint(art, Artwork.PixelsAround(art.Bounds, scale), scale);
        SDL_SetWindowIcon(window, icon);
        // SDL keeps its own copy of the icon, so the surface can go at once.
        SDL_DestroySurface(icon);
    }

    internal void SetCursor(Picture? picture)
    {
        if (picture == cursorPicture)
            return;
        cursorPicture = picture;
        ApplyCursor();
    }

    internal void SetCaret(Box? viewBox)
    {
        if (viewBox == caret)
            return;
        caret = viewBox;
        ApplyCaret();
        // Text input runs just as long as there is a caret. A caret that only moves updates the
        // area and does not start the input again, which could disturb a composition.
        if (caret is null)
            SDL_StopTextInput(window);
        else if (!SDL_TextInputActive(window))
            SDL_StartTextInput(window);
    }

    private void Present()
    {
        Painter.Submit();
        SDL_RenderPresent(renderer);
    }

    private void ApplyCursor()
    {
        // The old cursor is destroyed only after another has been set, so the one in use is not
        // pulled away.
        var old = cursor;
        // The cursor is sized in points: a Letterbox scale of 3 at two pixels a point gives 1.5.
        var scale = Letterbox.Scale / PixelsAPoint;
        cursor = cursorPicture is null ? null : Surfaces.Cursor(Artworks.Of(cursorPicture), scale);
        SDL_SetCursor(cursor is null ? SDL_GetDefaultCursor() : cursor);
        if (old is not null)
            SDL_DestroyCursor(old);
    }

    private void ApplyCaret()
    {
        // The caret goes from view units to pixels and then to points, which SDL expects here.
        // Without a caret the last area stays, as text input is about to stop.
        if (caret?.Transform(Letterbox.ToWindow * Matrix3x2.CreateScale(1 / PixelsAPoint)) is not { } box)
            return;
        var (corner, size) = (box.Min, box.Size);
        // The extra 1 keeps a thin caret from getting no width: 0.4 becomes 1.
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X + 1, h = (int)size.Y };
        SDL_SetTextInputArea(window, &area, 0);
    }

    private static (int Width, int Height) MostOfTheDisplay()
    {
        SDL_Rect display;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display))
            return (1280, 720);
        // One unit is a sixteenth of the width and a ninth of the height, so rounding down keeps
        // the shape exact. A usable area of 1920 by 1040 gives min(120, 115) * 5 / 6 = 95, a
        // window of 1520 by 855.
        var unit = Math.Min(display.w / 16, display.h / 9) * 5 / 6;
        return (16 * unit, 9 * unit);
    }

    private static StartFailure NoDisplay(string? reason) => new($"无法打开窗口。No display: {reason}");
}
