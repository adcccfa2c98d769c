/*
 * Runs the game for long stretches to find errors and leaks that a short test would miss. One test
 * lets a seeded random player loose in the scenes and uses the sounds heard as proof that it
 * really played. The other repeats one identical battle a hundred times through AfterBattle and
 * compares objects, pictures and memory after the first and the last.
 */
using Furrow.Dev.Soak;

namespace Furrow.Game.Tests.Soak;

public sealed class SoakTests
{
    [Fact]
    public void A_random_player_breaks_nothing_in_any_scene()
    {
        using var game = new Playtest();
        var player = new RandomPlayer(game, seed: 1);
        foreach (string? place in RandomPlayer.Places()) player.Visit(place, seconds: place is null ? 300 : 60);
        // Or else the player never got past the menus, and proved nothing.
        Assert.All(["植物种植1", "豌豆打到僵尸", "铲子"],
            sound => Assert.True(game.Host.Sounds.GetValueOrDefault(sound) > 20, sound));
    }

    [Fact]
    public void A_hundred_battles_leave_no_more_behind_than_the_first()
    {
        using var game = new Playtest();
        int pictures = 0;
        void Count(Picture picture) => pictures++;
        Assets.PictureLoaded += Count;

        var first = AfterBattle(game);
        int firstPictures = pictures;
        // With the first and last battle, these 98 make a hundred. Just the weak references are
        // kept, so the list itself holds no scene alive.
        var scenes = Enumerable.Range(0, 98).Select(_ => AfterBattle(game).Scene).ToList();
        var last = AfterBattle(game);
        Assets.PictureLoaded -= Count;

        // The picture count runs on through all the battles, so equality means that nothing was
        // loaded after the first.
        Assert.Equal((first.Objects, firstPictures), (last.Objects, pictures));
        Assert.DoesNotContain(scenes, scene => scene.IsAlive);
        Assert.InRange(last.Bytes - first.Bytes, long.MinValue, 1_000_000);
    }

    /// <summary>The same short battle each time, left by the pause menu in the thick of it.</summary>
    private static (WeakReference Scene, int Objects, long Bytes) AfterBattle(Playtest game)
    {
        // The same seed before each battle makes the measurements comparable.
        Dice.Seed(1);
        game.Open("巨人之怒");
        game.StartBattle(1, 3);
        game.Plant(1, row: 2, column: 0);
        foreach (int id in new[] { 3, 6, 33, 36 }) game.Place(id, id % 5, column: id % 7 + 1);
        foreach (int id in 资源管理器.僵尸.Ids) game.Zombie(id, row: id % 6, x: 5);
        game.SetSpeed(5);
        game.Wait(8);
        var scene = new WeakReference(game.Manager);
        game.Click<局内菜单>();
        game.Wait(0.5);
        game.Click<主菜单按钮>();
        game.Frames();
        return (scene, Stage.Root.Tree().Count(), GC.GetTotalMemory(forceFullCollection: true));
    }
}
