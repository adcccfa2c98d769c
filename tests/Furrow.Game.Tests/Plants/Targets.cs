namespace Furrow.Game.Tests.Plants;

internal static class Targets
{
    /// <summary>A plain zombie that neither walks nor bites, so that distances stay as a test set them.</summary>
    public static 僵尸基类 StandingZombie(this Playtest game, int row, float x, int health)
    {
        var zombie = game.Zombie(1, row, x, health);
        zombie.动画.Paused = true;
        zombie.Object.Position = zombie.Position with { X = x };
        return zombie;
    }
}
