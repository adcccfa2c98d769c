/*
 * Checks the cannon's cycle of loading, selecting, aiming, firing and reloading through pointer
 * clicks. A click on a loaded cannon selects it and sets the host's cursor, and a later click on
 * the lawn fires and clears it. The order of waits matters, because a click too soon after
 * selecting does not fire. Loaded supplies a cannon that has finished its first load.
 */
namespace Furrow.Game.Tests.Plants;

public sealed class CannonTests : IDisposable
{
    private const int Peashooter = 1, Cannon = 20, Health = 5000;

    private readonly Playtest game = Playtest.OnEmptyLawn(Peashooter);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnAimedShellHitsEveryZombieAroundThePointOnceAndTheCannonReloads()
    {
        var cannon = Loaded(2);
        var aim = game.Cell(3, 6).Position;
        (int Row, float Offset, int Damage)[] cases =
            [(3, 0, 1800), (3, 0, 1800), (2, -1.5f, 1800), (4, 1.5f, 1800), (1, 0, 0), (5, 0, 0), (3, 3, 0)];
        // Standing zombies keep their offsets from the aim while the shell is in the air.
        var zombies = cases.Select(place => game.StandingZombie(place.Row, aim.X + place.Offset, Health)).ToList();

        game.Click(game.Cell(2, 1));
        Assert.NotNull(game.Host.Cursor);
        game.WaitUntil(() => cannon.Object.Tint.G < 0.1f, limit: 1.1);
        game.Wait(1);
        game.Click(aim);
        Assert.Null(game.Host.Cursor);

        game.WaitUntil(() => Stage.First<青芷堂核农炮炮弹爆炸>() is not null, limit: 3.2);
        // Added once the explosion is already on the stage, so its full health shows that the
        // blast hurts at one moment and not for as long as it is visible.
        var latecomer = game.StandingZombie(3, aim.X, Health);
        game.Wait(2);
        Assert.Equal(cases.Select(place => place.Damage), zombies.Select(zombie => Health - zombie.僵尸血量));
        Assert.Equal(Health, latecomer.僵尸血量);
        Assert.Equal(Rgba.White, cannon.Object.Tint);
        Assert.InRange(game.WaitUntil(() => cannon.可发射), 12, 14);
    }

    [Fact]
    public void OnlyALoadedCannonIsSelectedWithAnEmptyHandAndOneAtATime()
    {
        var first = (加农炮基类)game.Place(Cannon, 0, 0);
        game.Click(first);
        Assert.False(first.选中发射状态);

        var second = Loaded(1);
        game.Click(game.Card(Peashooter));
        game.Frames(6);
        game.Click(first);
        Assert.False(first.选中发射状态);
        // The secondary click drops the held card, so the next click on the cannon comes from an
        // empty hand.
        game.Click(Pointer.Position, PointerButton.Secondary);

        game.Click(first);
        game.Wait(0.5);
        game.Click(second);
        // Half a second after selection the click on the second cannon neither fires the first nor
        // moves the selection.
        Assert.Equal((true, false), (first.选中发射状态, second.选中发射状态));
        game.Wait(0.5);
        game.Click(second);
        // A full second after selection the same click fires the first cannon, which is why it is
        // unloaded while the second stays loaded and unselected.
        Assert.Equal((false, true, false), (first.可发射, second.可发射, second.选中发射状态));
    }

    [Fact]
    public void TheCrosshairGoesWithTheSelectedCannonAndWithTheScene()
    {
        // Tuple items are evaluated left to right, so the first two cannons stand through the
        // third one's loading wait and are loaded as well.
        var (idle, eaten, last) = (game.Place(Cannon, 0, 0), game.Place(Cannon, 1, 0), Loaded(2));
        game.Click(eaten);
        游戏管理器.移除植物(idle);
        game.Frames();
        Assert.NotNull(game.Host.Cursor);

        // With one point of health left, the first bite removes the selected cannon.
        eaten.植物血量 = 1;
        game.Zombie(1, 1, eaten.X + 2.2f);
        game.WaitUntil(() => !eaten.Exists(), limit: 5);
        Assert.Null(game.Host.Cursor);

        game.Click(last);
        Assert.NotNull(game.Host.Cursor);
        场景管理器.返回开始场景();
        Assert.Null(game.Host.Cursor);
    }

    private 加农炮基类 Loaded(int row)
    {
        var cannon = (加农炮基类)game.Place(Cannon, row, 0);
        Assert.InRange(game.WaitUntil(() => cannon.可发射), 16, 16.5);
        return cannon;
    }
}
