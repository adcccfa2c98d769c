namespace Furrow.Game.Tests.Plants;

internal static class Targets
{
    private const int DummyHealth = 100_000;

    /// <summary>A plain zombie that neither walks nor bites, so that distances stay as a test set them.</summary>
    public static 僵尸基类 StandingZombie(this Playtest game, int row, float x, int health)
    {
        var zombie = game.Zombie(1, row, x, health);
        zombie.动画.Paused = true;
        zombie.Object.Position = zombie.Position with { X = x };
        return zombie;
    }

    /// <summary>A standing zombie that outlasts the test.</summary>
    public static 僵尸基类 Dummy(this Playtest game, int row, float x) => game.StandingZombie(row, x, DummyHealth);

    public static int Damage(this 僵尸基类 dummy) => DummyHealth - dummy.僵尸血量;
}
