using System.Collections.Concurrent;
using Furrow.Desktop.Drawing;
using Furrow.Engine.Drawing;
using SkiaSharp;

namespace Furrow.Desktop.Atlas;

/// <summary>
/// Decides which rasters exist. A picture keeps one at its natural size for good, made and packed ahead of time;
/// grounds and other sizes come on demand and go when idle. So memory is bounded by the content and by what is on the
/// screen.
/// </summary>
internal sealed class RasterCache(float density, int longestSide) : IDisposable
{
    /// <summary>How far a raster may be enlarged before it blurs, or reduced before it glitters.</summary>
    private const float MostEnlarged = 1.12f, MostReduced = 0.62f;

    /// <summary>In pixels of the view. Few pictures are bigger, but they would take most of the memory.</summary>
    private const float BigArea = 120_000;

    /// <summary>After freeing this many bytes of pixels, the game hands the memory back to the system.</summary>
    private const long FreedBeforeGivingBack = 16_000_000;

    /// <summary>
    /// A ground that has left the screen for a second is more likely gone with its scene than about to come back.
    /// </summary>
    private const int BriefIdleFrames = 60, LongIdleFrames = 60 * 60;

    /// <summary>
    /// A panel that opens may show a hundred letters never drawn before, and painting them all at once would stall its
    /// first frame; the rest follow a frame or two later.
    /// </summary>
    private const int LettersPaintedInFrame = 16;

    /// <summary>How long a raster that something out of sight will want is kept, unless it is drawn meanwhile.</summary>
    private const int ForeseenFrames = 15 * 60;

    /// <summary>
    /// A large raster is painted a strip of about this many bytes at a time, and no more than a few strips wait at
    /// once, so that a scene's grounds are never held whole beside their textures.
    /// </summary>
    private const int StripBytes = 1 << 20, StripsAtOnce = 3;

    private readonly ConcurrentDictionary<Artwork, Sizes> byArtwork = new();
    private readonly List<Raster> streaming = [];

    /// <summary>
    /// The rasters that may have a page of their own: the large ones, and those too tall or wide to share one. They are
    /// few and looked over in every frame. Under the lock.
    /// </summary>
    private readonly List<(Sizes Sizes, Raster Raster)> alone = [];
    private readonly List<Sizes> all = [];
    private readonly Lock changing = new();
    private readonly Workshop workshop = new();
    private long frame, freed;
    private int swept, paintedInFrame;

    /// <summary>Window pixels to a pixel of the view.</summary>
    public float Density => density;

    public bool IsIdle => workshop.IsIdle;

    /// <summary>Reads and rasterises a picture in the background. Any thread may call this.</summary>
    public void Prepare(Picture picture) => workshop.Add(() =>
    {
        if (Artworks.Of(picture) is { IsBlank: false } art)
            Prepare(SizesOf(art));
    }, hurry: false);

    /// <summary>Makes the rasters anew in the background; until then the old ones are shown.</summary>
    public void ChangeDensity(float newDensity)
    {
        density = newDensity;
        lock (changing)
        {
            foreach (var sizes in all)
            {
                if (Array.Exists(sizes.Rasters, raster => sizes.IsPrepared && !raster.IsLarge))
                    workshop.Add(() => Prepare(sizes), hurry: false);
            }
        }
    }

    /// <summary>
    /// The raster of exactly this scale, for artwork that is quick to paint on the spot, such as a letter. Until it is
    /// ready, one of another scale stands in if there is one, so that text that grows or shrinks is not painted anew
    /// in every frame; it is made in the background once the scale is asked for again, and so holds. Null when there
    /// is none at hand and this frame has painted its share already: then it is made in the background for the next.
    /// </summary>
    public Raster? Exact(Artwork art, float scale)
    {
        var sizes = SizesOf(art);
        var exact = Obtain(sizes, scale);
        bool again = exact.LastUsed < frame;
        Used(exact);
        if (exact.IsReady)
            return exact;
        Raster? nearest = null;
        var leastMisfit = float.MaxValue;
        foreach (var raster in sizes.Rasters)
        {
            var misfit = MathF.Abs(MathF.Log(raster.Scale / scale));
            if (raster.IsReady && raster.Density == density && misfit < leastMisfit)
                (nearest, leastMisfit) = (raster, misfit);
        }
        if (nearest is not null)
        {
            if (again)
                Hurry(exact);
            return Used(nearest);
        }
        if (paintedInFrame++ < LettersPaintedInFrame)
            return exact;
        Hurry(exact);
        return null;
    }

    /// <summary>Has the raster of exactly this scale made in the background, and kept for a while.</summary>
    public void ForeseeExact(Artwork art, float scale) => Foresee(Used(Obtain(SizesOf(art), scale)));

    /// <summary>The best raster at hand. If it is not good enough, a better one is ordered for later frames.</summary>
    public Raster Near(Artwork art, float scale)
    {
        // Enlarging stops at about a screenful of pixels.
        var screenful = MathF.Sqrt(Letterbox.View.X * Letterbox.View.Y / (art.Bounds.Size.X * art.Bounds.Size.Y));
        scale = Math.Clamp(scale, density / 16, density * Math.Clamp(screenful, 1, 8));

        var sizes = SizesOf(art);
        Raster? nearest = null;
        var leastMisfit = float.MaxValue;
        foreach (var raster in sizes.Rasters)
        {
            if (!raster.IsReady)
                continue;
            var misfit = MathF.Max(scale / raster.Scale / MostEnlarged, raster.Scale / scale * MostReduced);
            if (misfit <= 1 && raster.Density == density)
                return Used(raster);
            if (misfit < leastMisfit)
                (nearest, leastMisfit) = (raster, misfit);
        }

        // Sizes go in half octaves from the natural one, so that a growing picture needs only a few.
        var step = MathF.Ceiling(2 * MathF.Log2(scale / density / MostEnlarged) + 0.01f);
        var wanted = Used(Obtain(sizes, density * MathF.Pow(2, step / 2)));
        if (nearest is null)
            return wanted;
        Hurry(wanted);
        return Used(nearest);
    }

    /// <summary>Paints in the background, and keeps for a while, a raster that something out of sight will want.</summary>
    public void Foresee(Raster raster)
    {
        if (raster.IsLarge)
            return;
        raster.LastUsed = Math.Max(raster.LastUsed, frame + ForeseenFrames);
        if (raster.IsReady || raster.IsHurried)
            return;
        raster.IsHurried = true;
        workshop.Add(Painting(raster), hurry: true);
    }

    /// <summary>Learns that a raster which is not large was given a page of its own, which it should not keep idle.</summary>
    public void PlacedAlone(Raster raster)
    {
        lock (changing)
        {
            if (!raster.IsLarge && byArtwork.TryGetValue(raster.Art, out var sizes)
                && !alone.Exists(each => each.Raster == raster))
                alone.Add((sizes, raster));
        }
    }

    /// <summary>A ground that is in the scene but out of sight must be ready when the camera turns to it.</summary>
    public void KeepAtHand(Artwork art)
    {
        if (IsBig(art))
            Hurry(Used(Obtain(SizesOf(art), density)));
    }

    /// <summary>
    /// Drops the grounds that the frame being drawn did not draw, and the pages of their own that other rasters have
    /// there. In the first frame of a new scene these are the old scene's, and they would otherwise stay for a second
    /// beside the new ones.
    /// </summary>
    public void DropUnseen(Action<Raster> dropping)
    {
        lock (changing)
        {
            foreach (var sizes in all)
            {
                foreach (var raster in sizes.Rasters)
                {
                    if (raster.LastUsed >= frame)
                        continue;
                    if (raster.IsLarge)
                        Drop(sizes, raster, dropping);
                    else if (raster.IsPacked)
                        dropping(raster);
                }
            }
        }
    }

    /// <summary>
    /// Hands over the strips of large rasters painted since the last frame, and orders the next ones. A raster is
    /// placed, and so ready, once its last strip is uploaded; until then a likeness stands in.
    /// </summary>
    public void Stream(Action<Raster, int, SKBitmap> upload)
    {
        streaming.RemoveAll(raster => raster.IsDisposed || raster.IsReady);
        var waiting = 0;
        foreach (var raster in streaming)
        {
            while (raster.TryTakeStrip(out var strip))
            {
                upload(raster, strip.Top, strip.Rows);
                strip.Rows.Dispose();
                raster.StripsTaken++;
            }
            waiting += raster.StripsOrdered - raster.StripsTaken;
        }
        // The first asked for is the first finished, rather than all of them at once and late.
        foreach (var raster in streaming)
        {
            var rows = Math.Max(16, StripBytes / (4 * raster.Width));
            for (; waiting < StripsAtOnce && raster.NextStripTop < raster.Height; waiting++)
            {
                var (top, high) = (raster.NextStripTop, Math.Min(rows, raster.Height - raster.NextStripTop));
                raster.NextStripTop += high;
                raster.StripsOrdered++;
                workshop.Add(() => raster.PaintStrip(top, high), hurry: true);
            }
        }
    }

    /// <summary>When the textures were lost, what had been uploaded of a large raster went with them.</summary>
    public void DropStreaming(Action<Raster> dropping)
    {
        lock (changing)
        {
            foreach (var sizes in all)
            {
                foreach (var raster in sizes.Rasters)
                {
                    if (streaming.Contains(raster))
                        Drop(sizes, raster, dropping);
                }
            }
        }
        streaming.Clear();
    }

    /// <summary>Counts a frame, and looks over a few artworks for rasters that are no longer needed.</summary>
    public void Sweep(Action<Raster> dropping)
    {
        frame++;
        paintedInFrame = 0;
        lock (changing)
        {
            for (var turn = Math.Min(all.Count, 32); turn > 0; turn--)
            {
                var sizes = all[swept = (swept + 1) % all.Count];
                foreach (var raster in sizes.Rasters)
                {
                    if (IsNeeded(sizes, raster))
                        Keep(raster, dropping);
                    else
                        Drop(sizes, raster, dropping);
                }
            }
            alone.RemoveAll(each => each.Raster.IsDisposed || !(each.Raster.IsLarge || each.Raster.Placement.Holds));
            foreach (var (sizes, raster) in alone)
            {
                if (!IsSuperseded(sizes, raster))
                    continue;
                // A large raster is painted anew in strips; another keeps its packed copy, if it has one, for later.
                if (raster.IsLarge)
                    Drop(sizes, raster, dropping);
                else
                    dropping(raster);
            }
        }
        if (freed >= FreedBeforeGivingBack)
        {
            freed = 0;
            workshop.Add(Allocator.GiveBack, hurry: false);
        }
    }

    public void Dispose()
    {
        workshop.Dispose();
        foreach (var raster in all.SelectMany(sizes => sizes.Rasters))
            raster.Dispose();
    }

    private static bool IsBig(Artwork art) => art.Bounds.Size.X * art.Bounds.Size.Y > BigArea;

    /// <summary>Of a big picture only a small likeness is kept, which stands in until the real one is ready.</summary>
    private float PreparedScale(Artwork art) => IsBig(art) ? density / 4 : density;

    /// <summary>
    /// A page holds the pixels of what has been drawn, so a raster does not keep them twice: it drops them once they are
    /// packed, or once it is idle. What is drawn often is packed in the background, for when its page lets go of it.
    /// A page of the raster's own is a texture that nothing else shares, so once the raster is packed and idle that
    /// page goes too: it comes back from the packed copy in a millisecond or two.
    /// </summary>
    private void Keep(Raster raster, Action<Raster> dropping)
    {
        var idle = frame - raster.LastUsed >= BriefIdleFrames;
        if (idle && raster.IsPacked)
            dropping(raster);
        if (idle || (raster.IsPacked && raster.Placement.Holds))
            freed += raster.DropPixels();
        else if (raster.Placement.Holds && !raster.IsLarge && !raster.IsPackOrdered)
        {
            raster.IsPackOrdered = true;
            workshop.Add(raster.Pack, hurry: false);
        }
    }

    private void Drop(Sizes sizes, Raster raster, Action<Raster> dropping)
    {
        sizes.Remove(raster);
        dropping(raster);
        freed += raster.DropPixels();
        raster.Dispose();
    }

    /// <summary>
    /// Whether a raster with a page of its own that the last frame did not draw has given way to another of its artwork
    /// that was drawn since. A picture that grows, such as the trophy's rays, would otherwise hold a page at every size it passed
    /// through until each had been idle for a second.
    /// </summary>
    private bool IsSuperseded(Sizes sizes, Raster raster)
    {
        if (frame - raster.LastUsed <= 1)
            return false;
        // A loop, not a predicate: a quiet frame allocates nothing.
        foreach (var other in sizes.Rasters)
        {
            if (other != raster && other.IsReady && other.LastUsed > raster.LastUsed)
                return true;
        }
        return false;
    }

    private bool IsNeeded(Sizes sizes, Raster raster)
    {
        var idle = frame - raster.LastUsed;
        if (raster.IsLarge || raster.Density != density)
            return idle < BriefIdleFrames;
        return idle < LongIdleFrames || (sizes.IsPrepared && raster.Scale == PreparedScale(sizes.Art));
    }

    private void Prepare(Sizes sizes)
    {
        sizes.IsPrepared = true;
        Obtain(sizes, PreparedScale(sizes.Art)).Pack();
    }

    private void Hurry(Raster raster)
    {
        if (raster.IsReady || raster.IsHurried)
            return;
        raster.IsHurried = true;
        if (raster.IsLarge)
            streaming.Add(raster);
        else
            workshop.Add(Painting(raster), hurry: true);
    }

    /// <summary>On its own, so that the calls that return early allocate no closure.</summary>
    private static Action Painting(Raster raster) => () => raster.Paint();

    private Raster Used(Raster raster)
    {
        raster.LastUsed = frame;
        return raster;
    }

    private Raster Obtain(Sizes sizes, float scale)
    {
        lock (changing)
        {
            foreach (var raster in sizes.Rasters)
            {
                if (raster.Scale == scale && raster.Density == density)
                    return raster;
            }
            var made = Used(new Raster(sizes.Art, scale, density, longestSide));
            sizes.Rasters = [.. sizes.Rasters, made];
            if (made.IsLarge)
                alone.Add((sizes, made));
            return made;
        }
    }

    private Sizes SizesOf(Artwork art)
    {
        if (byArtwork.TryGetValue(art, out var sizes))
            return sizes;
        lock (changing)
        {
            if (byArtwork.TryAdd(art, sizes = new Sizes(art)))
                all.Add(sizes);
            return byArtwork[art];
        }
    }

    /// <summary>One artwork's rasters. The array is replaced, never changed, so that frames read it unlocked.</summary>
    private sealed class Sizes(Artwork art)
    {
        public volatile Raster[] Rasters = [];

        public Artwork Art => art;
        public bool IsPrepared { get; set; }

        public void Remove(Raster raster) => Rasters = Array.FindAll(Rasters, other => other != raster);
    }
}
