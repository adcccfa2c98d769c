using Furrow.Desktop.Drawing;
using SkiaSharp;

namespace Furrow.Dev.Checks;

/// <summary>
/// How far above and below its row any plant or zombie reaches, in world units, over every pose of every clip:
/// a giant's raised imp as much as a dying zombie's fall. Measured on the painted pixels, not on boxes.
/// </summary>
public sealed record FigureReach(float Top, string Tallest, float Bottom, string Lowest)
{
    private const int Poses = 16;
    private const float Scale = 0.5f;
    private static readonly SKSizeI Area = new(480, 480);
    private static readonly Vector2 Origin = new(240, 300);

    public static FigureReach Measure(Playtest game)
    {
        var reach = new FigureReach(float.MinValue, "", float.MaxValue, "");
        foreach (var template in Figures())
        {
            var thing = game.Exhibit(template);
            var player = thing.Get<ClipPlayer>();
            foreach (string clip in player?.ClipNames ?? [""])
            {
                for (int pose = 0; pose <= Poses; pose++)
                {
                    if (player is not null) player.Hold(clip, pose / (float)Poses);
                    game.Frames();
                    if (Ink(thing) is not var (top, bottom)) continue;
                    string name = $"{template.Name} {clip} {pose / (float)Poses:0.00}";
                    if (top > reach.Top) reach = reach with { Top = top, Tallest = name };
                    if (bottom < reach.Bottom) reach = reach with { Bottom = bottom, Lowest = name };
                }
            }
        }
        Stage.Boot(game.Host, seed: 1);
        return reach;
    }

    /// <summary>Every template that is a plant or a zombie.</summary>
    private static IEnumerable<SceneObject> Figures() =>
        TemplateFiles.All().Except(TemplateFiles.Bases()).Select(Assets.Template)
            .Where(template => template.Get<植物基类>() is not null || template.Get<僵尸基类>() is not null);


    /// <summary>The highest and lowest painted rows, as heights above the origin.</summary>
    private static (float Top, float Bottom)? Ink(SceneObject thing)
    {
        using var bitmap = new SKBitmap(Area.Width, Area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(Origin.X, Origin.Y);
            canvas.Scale(Scale);
            canvas.Translate(-View.Size.X / 2, -View.Size.Y / 2);
            Stage.Draw(new SkiaPainter(canvas), thing);
        }
        var pixels = bitmap.Pixels;
        int first = -1, last = -1;
        for (int y = 0; y < Area.Height; y++)
        {
            for (int x = 0; x < Area.Width; x++)
            {
                if (pixels[y * Area.Width + x].Alpha < 32) continue;
                if (first < 0) first = y;
                last = y;
                break;
            }
        }
        if (first < 0) return null;
        if (first == 0 || last == Area.Height - 1) throw new InvalidOperationException($"{thing.Name} is too big to measure.");
        float unit = View.PixelsPerUnit * Scale;
        return ((Origin.Y - first) / unit, (Origin.Y - last - 1) / unit);
    }
}
