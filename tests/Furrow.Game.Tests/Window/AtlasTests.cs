/*
 * Compares what the game window shows on a virtual display with the same painting rendered
 * directly from the vectors. AssertWindowShows repeats a frame until the two agree or time runs
 * out, because pictures may still be in preparation when first drawn. Prepare has them made ahead
 * and waits for the painter to be idle. The tests then read the painter's counters to see how many
 * draw calls it made and how many textures of its own it holds.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;
using Furrow.Desktop.Drawing;
using Furrow.Desktop.Windowing;
using Furrow.Engine;
using Furrow.Engine.Drawing;
using SkiaSharp;

namespace Furrow.Game.Tests.Window;

public class AtlasTests
{
    private static readonly Picture Ring =
        Svg("<circle cx='-20' r='40' fill='#5FA043' stroke='#000' stroke-width='8'/>");
    private static readonly Picture Plate =
        Svg("<rect width='80' height='60' rx='20' fill='#F7EBCF' stroke='#800' stroke-width='10'/>");
    private static readonly Picture Ground = Svg("<rect x='-400' width='2700' height='1080' fill='#26345C'/>");

    /// <summary>
    /// The circle reaches 40 + 8 / 2 = 44 from its centre at (-20, 0), hence -64 to 24 across and
    /// -44 to 44 down, far outside the 10 by 10 view box.
    /// </summary>
    [Fact]
    public void BoundsHugTheInkWhateverTheViewBox() =>
        Assert.Equal(new Box(new(-64, -44), new(24, 44)), Artworks.Of(Ring).Bounds);

    [WindowFact]
    public void TheWindowShowsWhatTheVectorsShowInTwoCallsEvenAfterThePageOverflowed()
    {
        using var display = new VirtualDisplay();
        using var window = Open(display);
        void AssertShown(Action<IPainter> paint) => AssertWindowShows(display, window, paint);

        // More tiles than a page holds, each showing its own colour along one edge.
        var tiles = Enumerable.Range(10, 85)
            .Select(n => Svg($"<rect width='600' height='600' fill='#{n}{n % 2 * 9}0{n % 3 * 4}0'/>")).ToList();
        AssertShown(painter =>
        {
            // Each tile covers all but a strip 15 wide of the one before, so a tile missing or
            // mixed up changes the picture. The numbers 10 to 94 have two digits, as the six-digit
            // colour needs: 11 gives #119080.
            for (var index = 0; index < tiles.Count; index++)
                painter.Draw(tiles[index], At(index * 15, 100), Ink.Plain);
        });
        // What was made ahead of time is drawn from its packed copy.
        Prepare(window, Ring, Plate, Ground);
        AssertShown(EveryKindOfPainting);

        // The first of these frames may still find the page full.
        Action<IPainter> frame = EveryKindOfPainting;
        // Background work must be over before anything is counted, or it could change what the
        // measured frame does.
        Assert.True(SpinWait.SpinUntil(() => window.Painter.IsIdle, TimeSpan.FromSeconds(20)));
        window.Show(frame);
        window.Show(frame);
        // The delegate was made beforehand and two frames have already run, so what is counted
        // here is the cost of a settled frame alone.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        window.Show(frame);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.Equal(2, window.Painter.DrawCalls);
    }

    [WindowFact]
    public void APictureTooTallToShareAPageLetsGoOfItsTextureWhenUnseenAndComesBackWhole()
    {
        using var display = new VirtualDisplay();
        using var window = Open(display);
        var mast = Svg("<rect width='40' height='700' fill='#A0522D' stroke='#000' stroke-width='4'/>");
        void Paint(IPainter painter) => painter.Draw(mast, At(700, 20), Ink.Plain);
        Prepare(window, mast);
        AssertWindowShows(display, window, Paint);
        Assert.Equal(1, window.Painter.OwnPages);

        // Empty frames leave the mast unseen until its texture is released; the limit turns a
        // texture that is never released into a failure below.
        for (var frame = 0; frame < 5000 && window.Painter.OwnPages > 0; frame++)
            window.Show(_ => { });
        Assert.Equal(0, window.Painter.OwnPages);
        AssertWindowShows(display, window, Paint);
    }

    [WindowFact]
    public void AGroundPaintedAFewRowsAtATimeShowsEveryBandInItsPlace()
    {
        using var display = new VirtualDisplay();
        using var window = Open(display);
        // Twelve bands of 90 fill a height of 1080. No two share a colour, so a swapped or shifted
        // band shows; band 1, for example, is #23EB5A.
        var bands = string.Concat(Enumerable.Range(0, 12).Select(band =>
            $"<rect y='{band * 90}' width='2700' height='90' fill='#{band * 20 + 15:X2}{255 - band * 20:X2}{band % 3 * 90:X2}'/>"));
        var ground = Svg(bands);
        void Paint(IPainter painter) => painter.Draw(ground, Matrix3x2.Identity, Ink.Plain);
        // With its likeness ready, the ground is painted in the background and shown once all of it is uploaded.
        Prepare(window, ground);
        AssertWindowShows(display, window, Paint);
        Assert.Equal(1, window.Painter.OwnPages);
    }

    [WindowFact]
    public void APictureThatGrowsKeepsOnlyThePageItIsDrawnFrom()
    {
        // A field, large at both sizes and small enough to be enlarged; and a mast, too tall to share a page.
        string[] shapes =
        [
            "<rect width='1200' height='800' fill='#6B8E23' stroke='#3B2F1E' stroke-width='30'/>",
            "<rect width='40' height='700' fill='#A0522D' stroke='#000' stroke-width='4'/>",
        ];
        foreach (var shape in shapes)
        {
            // A new window for each shape starts the count of pages afresh.
            using var display = new VirtualDisplay();
            using var window = Open(display);
            var picture = Svg(shape);
            void Paint(IPainter painter, float scale) => painter.Draw(picture, Matrix3x2.CreateScale(scale), Ink.Plain);
            Prepare(window, picture);
            AssertWindowShows(display, window, painter => Paint(painter, 1));
            AssertWindowShows(display, window, painter => Paint(painter, 1.45f));
            // Further frames at the larger size give the painter the chance to drop the page made
            // for the smaller one.
            for (var frame = 0; frame < 3; frame++)
                window.Show(painter => Paint(painter, 1.45f));
            Assert.Equal(1, window.Painter.OwnPages);
        }
    }

    /// <summary>Has the pictures made ahead, as the game does with what a scene will show, and waits until they are.</summary>
    private static void Prepare(GameWindow window, params Picture[] pictures)
    {
        foreach (var picture in pictures)
            window.Painter.Prepare(picture);
        Assert.True(SpinWait.SpinUntil(() => window.Painter.IsIdle, TimeSpan.FromSeconds(20)));
    }

    private static GameWindow Open(VirtualDisplay display)
    {
        // The display and the driver hint must be set before the window is made, so that it opens
        // on the virtual display rather than the user's own.
        SetEnvironment("DISPLAY", display.Name, overwrite: 1);
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        return new GameWindow((1536, 864), vsync: false);
    }

    private static void AssertWindowShows(VirtualDisplay display, GameWindow window, Action<IPainter> paint)
    {
        // The reference is rendered once, at the window's width, so that pixels can be compared
        // one to one.
        using var vectors = SkiaPainter.Render(paint, 1536);
        var wrong = int.MaxValue;
        bool Matches()
        {
            window.Show(paint);
            using var shown = display.Screenshot(SKRectI.Create(1536, 864));
            wrong = shown.Pixels.Zip(vectors.Pixels, Differ).Count(differs => differs);
            // Allows for edges smoothed differently: 1500 is about a thousandth of the 1536 × 864
            // pixels.
            return wrong < 1500;
        }
        Assert.True(SpinWait.SpinUntil(Matches, TimeSpan.FromSeconds(20)), $"{wrong} pixels differ.");
    }

    /// <summary>
    /// One frame with pictures plain, tinted, glowing, mirrored, turned and clipped, besides a
    /// stretched plate, a translucent fill and glyphs. A kind of drawing added here is checked
    /// against the vectors and also falls under the limits on draw calls and allocation.
    /// </summary>
    private static void EveryKindOfPainting(IPainter painter)
    {
        painter.Draw(Ground, Matrix3x2.Identity, Ink.Plain);
        painter.Draw(Ground, At(3000, 0), Ink.Plain);
        painter.Draw(Ring, At(100, 100), Ink.Plain);
        painter.Draw(Ring, At(200, 100), new Ink(new Rgba(1, 0, 1, 0.5f)));
        painter.Draw(Ring, At(300, 100), new Ink(Rgba.White, Glow: new Rgba(1, 1, 1, 0.8f)));
        // The scale applies before the move. The negative one mirrors the ring, whose -64 to 24
        // becomes 1280 to 1720 across.
        painter.Draw(Ring, Matrix3x2.CreateScale(-5, 5) * At(1400, 400), Ink.Plain);
        painter.ClipTo(new Box(new(500, 100), new(800, 300)));
        painter.Draw(Ring, Matrix3x2.CreateScale(4) * Matrix3x2.CreateRotation(0.6f) * At(650, 250), Ink.Plain);
        // Without this the plate and the glyphs, which lie below the clip, would vanish from both
        // renderings and go untested.
        painter.ClipTo(null);
        painter.Stretch(Plate, new Box(new(100, 700), new(1100, 1000)), 25, Matrix3x2.Identity, Ink.Plain);
        painter.Fill(new Box(new(50, 600), new(400, 800)), Matrix3x2.Identity, new Rgba(1, 0, 0, 0.5f));
        for (var index = 0; index < 8; index++)
            painter.Glyph(new Rune('垄'), new(450 + 80 * index, 850), 60, index < 4, Matrix3x2.Identity, Rgba.Black);
    }

    /// <summary>
    /// Adds up the differences in red, green and blue: 20 in each makes 60 and still passes, 61
    /// does not. Alpha is ignored.
    /// </summary>
    private static bool Differ(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 60;

    private static Matrix3x2 At(float x, float y) => Matrix3x2.CreateTranslation(x, y);

    private static Picture Svg(string shapes) =>
        new(shapes, () => $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 10 10' width='50'>{shapes}</svg>");

    /// <summary>.NET keeps its own copy of the environment, which Xlib does not see.</summary>
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);
}
