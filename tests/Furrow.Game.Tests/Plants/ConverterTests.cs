/*
 * Checks how plants standing in a shot's path turn it into another bullet. Shots are spawned
 * directly from the bullet prefabs instead of being fired, so kind, row, damage and ice are under
 * the test's control. WatchBullets then lists the replacements by object name, and the zombie's
 * damage and slowing tell what finally arrived.
 */
namespace Furrow.Game.Tests.Plants;

public sealed class ConverterTests : IDisposable
{
    private const int Torch = 10, Lantern = 11, Stump = 37;

    private readonly Playtest game = Playtest.OnEmptyLawn();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The names list replacements in the order they appear, without the spawned shot. With Torch,
    /// Stump, Stump, Torch the pea is converted by the first torch and the first stump, and the
    /// remaining two leave the result alone, so two names and 80 damage are expected.
    /// </summary>
    [Theory]
    [InlineData(1, false, new[] { Torch }, "豌豆子弹火", 40, false)]
    [InlineData(1, false, new[] { Torch, Torch }, "豌豆子弹火 豌豆子弹火", 40, false)]
    [InlineData(1, false, new[] { Torch, Lantern }, "豌豆子弹火", 40, false)]
    [InlineData(1, false, new[] { Lantern, Lantern }, "豌豆子弹冰", 30, true)]
    [InlineData(1, false, new[] { Lantern, Torch, Lantern }, "豌豆子弹冰 豌豆子弹 豌豆子弹冰", 30, true)]
    [InlineData(1, false, new[] { Torch, Stump, Stump, Torch }, "豌豆子弹火 终焉豌豆子弹", 80, false)]
    [InlineData(23, true, new[] { Torch }, "豌豆子弹", 20, false)]
    [InlineData(23, false, new[] { Lantern, Torch }, "豌豆子弹火", 40, false)]
    [InlineData(23, true, new[] { Stump }, "终焉豌豆子弹", 80, false)]
    [InlineData(26, false, new[] { Torch, Lantern, Stump }, "", 7, false)]
    public void AShotIsConvertedByEachPlantThatTakesItsKind(
        int bullet, bool iced, int[] plants, string becomes, int damage, bool slows)
    {
        for (int i = 0; i < plants.Length; i++) game.Place(plants[i], 2, i + 1);
        // Stands beyond the plants, which fill columns 1 to 4 at most, so conversion comes before
        // the hit.
        var zombie = game.Dummy(2, 4);
        var shot = Stage.Spawn(资源管理器.植物子弹[bullet], game.Cell(2, 0).Position);
        (shot.攻击力, shot.攻击行, shot.附加冰属性) = (7, 2, iced);

        Assert.Equal(becomes, string.Join(' ', game.WatchBullets(3).Select(seen => seen.Bullet.Object.Name)));
        Assert.Equal((damage, slows), (zombie.Damage(), zombie.减速状态));
    }

    [Fact]
    public void AConvertedPeaKeepsItsHeadingAndHitsAnyRow()
    {
        var torch = game.Place(Torch, 3, 2);
        var zombie = game.Dummy(2, torch.X + 2.9f);
        // At 25 degrees the pea climbs about 0.47 per unit, so it meets the torch near its centre
        // and is some 1.3 higher when it reaches the zombie. Its own row is 3, so damage in row 2
        // can only come after conversion.
        var pea = Stage.Spawn(资源管理器.植物子弹[1], torch.Position - new Vector2(1, 0.5f));
        (pea.目标Z角度, pea.攻击行) = (25, 3);

        game.Wait(2);

        Assert.Equal(40, zombie.Damage());
    }

    [Fact]
    public void TheSplatOfAPeaThatHasHitDoesNotFlyAgain()
    {
        var torch = game.Place(Torch, 3, 3);
        var zombie = game.Dummy(2, torch.X + 0.3f);
        Stage.Spawn(资源管理器.植物子弹[1], new Vector2(torch.X - 2, zombie.Y - 0.5f));

        Assert.Empty(game.WatchBullets(2));
        // Twenty is the unconverted pea's damage; a conversion before the hit would give 40.
        Assert.Equal(20, zombie.Damage());
    }
}
