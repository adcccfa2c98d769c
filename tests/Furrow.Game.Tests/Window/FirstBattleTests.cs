/*
 * Takes a player's first steps in the real window with nothing but mouse clicks, and judges the
 * result by colours in screenshots. Rehearse first plays the same way without a window and returns
 * where each thing lies in the view. The test then clicks those points, trying a step again until
 * Shows finds the expected colour there.
 */
using SkiaSharp;

namespace Furrow.Game.Tests.Window;

public sealed class FirstBattleTests
{
    private static readonly SKColor Paper = new(0xF7, 0xEB, 0xCF), Leaf = new(0x5F, 0xA0, 0x43);

    [WindowFact]
    public void APlayerGetsFromTheStartSceneToAPlantedPeashooter()
    {
        var places = Rehearse();
        using var window = new RealWindow();
        void Click(Vector2 point, int button = 1) => window.Click(point.X, point.Y, button);

        // The game ignores clicks while it pans and drums, so each step is tried until it shows.
        void Repeat(string what, Vector2 at, SKColor color, Action step) => window.Game.WaitUntil(what, () =>
        {
            step();
            Thread.Sleep(700);
            using var shot = window.Screenshot();
            return Shows(shot, at, color);
        });

        Repeat("the chooser opens", places.Offer, Paper, () => places.WayIn.ForEach(point => Click(point)));
        Repeat("the card is in the bar", places.Card, Paper, () => Click(places.Offer));
        Click(places.Start);
        // Makes sure that the chooser is gone and the cell holds no leaf green yet, so that green
        // found later comes from the planting.
        window.WaitForPicture("the bare lawn shows",
            shot => !Shows(shot, places.Offer, Paper) && !Shows(shot, places.Cell, Leaf));
        Repeat("the peashooter stands", places.Cell, Leaf, () =>
        {
            Click(places.Card);
            Thread.Sleep(300);
            Click(places.Cell);
            Click(places.Card, button: 3);
        });

        Assert.DoesNotContain("[Error]", window.Game.Log);
    }

    /// <summary>Plays the same steps without a window, to learn where in the view everything is.</summary>
    private static (List<Vector2> WayIn, Vector2 Offer, Vector2 Start, Vector2 Card, Vector2 Cell) Rehearse()
    {
        using var game = new Playtest();
        static Vector2 At(Component thing) => View.ToView(thing.Position);
        game.Frames();
        List<Vector2> wayIn = [];
        foreach (string path in (string[])["招牌/冒险模式", "关卡列表/立春"])
        {
            // The position is read before the click, which may change what is on the stage.
            wayIn.Add(View.ToView(Stage.Root.Child(path).Position));
            game.Click(path);
            game.Frames();
        }
        game.Choose();
        var (offer, start) = (At(game.One<开局卡片选择框>().本页卡片(1)!), At(game.One<开始游戏按钮>()));
        game.StartBattle(1);
        return (wayIn, offer, start, At(game.Card(1)), At(game.Cell(4, 1)));
    }

    /// <summary>Whether a fair patch of the colour lies near a point of the view.</summary>
    private static bool Shows(SKBitmap shot, Vector2 at, SKColor color)
    {
        // Scales by width alone, which fits both directions as long as the shot has the view's
        // proportions.
        var centre = at * shot.Width / View.Size.X;
        // In a shot 1536 wide this reaches 32 pixels, a square of 64 × 64. More than 40 of its
        // 4096 pixels must match the colour exactly.
        int reach = shot.Width / 48, found = 0;
        for (int y = -reach; y < reach; y++)
            for (int x = -reach; x < reach; x++)
                if (shot.GetPixel((int)centre.X + x, (int)centre.Y + y) == color) found++;
        return found > 40;
    }
}
