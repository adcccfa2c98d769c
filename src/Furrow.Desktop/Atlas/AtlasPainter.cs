using System.Numerics;
using Furrow.Desktop.Drawing;
using Furrow.Engine;
using Furrow.Engine.Drawing;
using SDL;
using static SDL.SDL3;

namespace Furrow.Desktop.Atlas;

/// <summary>The window's painter: everything is a textured quad, rasterised once at its size on screen.</summary>
public sealed unsafe class AtlasPainter : Painter, IDisposable
{
    /// <summary>While the window's edge is being dragged, the old rasters will do.</summary>
    private const int FramesToSettle = 8;

    /// <summary>Text up to this height is set on whole pixels, which keeps thin strokes crisp.</summary>
    private const float LargestCrispText = 72;

    private readonly SDL_Renderer* renderer;
    private readonly QuadBatch batch;
    private readonly RasterCache rasters;
    private readonly Textures textures;
    private readonly Action<Raster> release;
    private readonly Action<Raster, int, SkiaSharp.SKBitmap> upload;
    private Letterbox letterbox;
    private Matrix3x2 viewToWindow;
    private int framesAtThisSize;
    private bool foreseeing;

    internal AtlasPainter(SDL_Renderer* renderer, Letterbox letterbox)
    {
        var longestSide = (int)SDL_GetNumberProperty(
            SDL_GetRendererProperties(renderer), SDL_PROP_RENDERER_MAX_TEXTURE_SIZE_NUMBER, 0);
        longestSide = longestSide > 0 ? longestSide : 8192;
        this.renderer = renderer;
        Allocator.MapLargeBlocks();
        batch = new(renderer);
        rasters = new(letterbox.Scale, longestSide);
        textures = new(renderer, batch, longestSide, rasters.PlacedAlone);
        release = textures.Release;
        upload = textures.Upload;
    }

    /// <summary>How many calls SDL gets for the frame that was painted last.</summary>
    public int DrawCalls => batch.Calls;

    /// <summary>How many textures hold one raster each: grounds, and pictures too tall or wide to share a page.</summary>
    internal int OwnPages => textures.OwnPages;

    /// <summary>Whether the background threads have rasterised all that was asked for.</summary>
    public bool IsIdle => rasters.IsIdle;

    /// <summary>Rasterises a picture ahead of its first frame. Any thread may call this.</summary>
    public void Prepare(Picture picture) => rasters.Prepare(picture);

    /// <summary>
    /// Has the letters made in the background that this painting would need, and draws nothing. It is for after a
    /// frame has been shown, and for what that frame did not show: so it leaves out nothing for being transparent or
    /// out of sight, and reads no picture's SVG that has not been read.
    /// </summary>
    public void Foresee(Action<IPainter> paint)
    {
        foreseeing = true;
        try
        {
            paint(this);
        }
        finally
        {
            foreseeing = false;
            batch.Clip = null;
        }
    }

    public override void Draw(Picture picture, in Matrix3x2 toView, in Ink ink)
    {
        // What the catalogue holds is made ahead anyway, and pictures at other sizes would cost more than they save.
        if (foreseeing)
            return;
        var art = Artworks.Of(picture);
        var toWindow = toView * viewToWindow;
        if (ink.Tint.A <= 0 || !batch.Shows(art.Bounds, toWindow))
        {
            rasters.KeepAtHand(art);
            return;
        }
        var raster = rasters.Near(art, Enlargement(toWindow));
        // Figures glide between pixels, but a ground is better off sharp.
        if (raster.IsLarge && IsUpright(toWindow, raster.TrueScale, 0.0001f))
            toWindow = OnWholePixels(toWindow, raster);
        Add(raster, raster.Whole, raster.Whole, toWindow, ink);
    }

    public override void Fill(in Box box, in Matrix3x2 toView, Rgba color)
    {
        var toWindow = toView * viewToWindow;
        if (color.A > 0 && !foreseeing && batch.Shows(box, toWindow))
            batch.Add(textures.Shared, box, toWindow, textures.White, Premultiplied(color));
    }

    public override void ClipTo(Box? viewBox) => batch.Clip = viewBox is { } box
        ? new Box(Vector2.Transform(box.Min, viewToWindow), Vector2.Transform(box.Max, viewToWindow))
        : null;

    public void Dispose()
    {
        rasters.Dispose();
        textures.Dispose();
    }

    internal void BeginFrame(Letterbox now)
    {
        framesAtThisSize = now == letterbox ? framesAtThisSize + 1 : 0;
        if (framesAtThisSize >= FramesToSettle && rasters.Density != now.Scale)
            rasters.ChangeDensity(now.Scale);
        (letterbox, viewToWindow) = (now, now.ToWindow);

        batch.Clear();
        batch.Visible = now.Area;
        batch.Clip = null;
        rasters.Sweep(release);
        textures.Fit(rasters.Density);
        rasters.Stream(upload);
        ClearWindow();
    }

    internal void ClearWindow()
    {
        var (corner, size) = (letterbox.Area.Min, letterbox.Area.Size);
        var view = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
        SDL_RenderClear(renderer);
        SDL_SetRenderClipRect(renderer, &view);
    }

    internal void Submit() => batch.Submit();

    /// <summary>For the first frame of a new scene, once it is drawn and before it is shown.</summary>
    internal void DropUnseen() => rasters.DropUnseen(release);

    /// <summary>For when the graphics device was reset and has lost them.</summary>
    internal void ForgetTextures()
    {
        textures.Dispose();
        rasters.DropStreaming(release);
    }

    protected override void DrawLetter(Artwork art, in Matrix3x2 toView, Rgba color)
    {
        var toWindow = toView * viewToWindow;
        if (!foreseeing && (color.A <= 0 || !batch.Shows(art.Bounds, toWindow)))
            return;
        var scale = Enlargement(toWindow);
        var height = MathF.Round(scale * Letter.Em * 2) / 2;
        var crisp = height is >= 4 and <= LargestCrispText && IsUpright(toWindow, scale, 0.001f);
        var exactly = height / Letter.Em;
        if (foreseeing)
        {
            if (crisp)
                rasters.ForeseeExact(art, exactly);
            else
                rasters.Foresee(rasters.Near(art, scale));
            return;
        }
        // None when the letter is left for a later frame.
        if ((crisp ? rasters.Exact(art, exactly) : rasters.Near(art, scale)) is not { } raster)
            return;
        var sharp = crisp && raster.Scale == exactly;
        Add(raster, raster.Whole, raster.Whole, sharp ? OnWholePixels(toWindow, raster) : toWindow, new Ink(color));
    }

    protected override void DrawPatch(Artwork art, in Box source, in Box target, in Matrix3x2 toView, in Ink ink)
    {
        var toWindow = toView * viewToWindow;
        if (!foreseeing && ink.Tint.A > 0 && batch.Shows(target, toWindow))
            Add(rasters.Near(art, Enlargement(toWindow)), source, target, toWindow, ink);
    }

    protected override Artwork ArtworkOf(Picture picture) =>
        foreseeing ? Artworks.IfRead(picture) : Artworks.Of(picture);

    private void Add(Raster raster, in Box source, in Box target, in Matrix3x2 toWindow, in Ink ink)
    {
        var (page, _, _, corner) = textures.Place(raster);
        var local = raster.Locate(source);
        var texels = new Box(corner + local.Min, corner + local.Max);
        batch.Add(page!, target, toWindow, texels, Premultiplied(ink.Tint));
        if (ink.Glow.A > 0)
            batch.Add(page!, target, toWindow, texels, Premultiplied(GlowOf(ink)) with { W = 0 });
    }

    private static float Enlargement(in Matrix3x2 m) =>
        MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    private static bool IsUpright(in Matrix3x2 m, float scale, float tolerance) =>
        new Vector4(m.M11 - scale, m.M12, m.M21, m.M22 - scale).Length() < tolerance;

    private static Matrix3x2 OnWholePixels(in Matrix3x2 m, Raster raster) =>
        new(raster.TrueScale, 0, 0, raster.TrueScale, MathF.Floor(m.M31 + 0.5f), MathF.Floor(m.M32 + 0.5f));

    private static Vector4 Premultiplied(Rgba color)
    {
        var straight = Vector4.Clamp(new(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);
        return (straight with { W = 1 }) * straight.W;
    }
}
