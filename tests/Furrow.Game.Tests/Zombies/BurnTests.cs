namespace Furrow.Game.Tests.Zombies;

/// <summary>The kinds that burn in their own shape when a bomb goes off on them, rather than turning to ash.</summary>
public class BurnTests
{
    private const int CherryBomb = 12, Cone = 12;

    /// <summary>
    /// The kind, a part of its own that must be seen burning, and what must still lie there once its legs have gone:
    /// the cap, cone, bucket and bricks drop into the ash, the box goes down with the clown, and the snowman leaves
    /// his head and bowl in his puddle. A slowed zombie is taken, since its blue must not hide the char.
    /// </summary>
    [Theory]
    [InlineData(1, "头发", "残骸")]
    [InlineData(11, "匣子", "匣子")]
    [InlineData(Cone, "头发", "残骸")]
    [InlineData(13, "头发", "残骸")]
    [InlineData(14, "头发", "残骸")]
    [InlineData(ZombieSetups.Snowman, "头发", "头发")]
    public void ABlownUpZombieBurnsAsItselfAndIsCountedOnce(int id, string prop, string remains)
    {
        using var game = Playtest.OnEmptyLawn(CherryBomb);
        game.WaitUntil(() => !game.Card(CherryBomb).遮罩.Active, limit: 40);
        var zombie = game.AnyZombie(id, row: 2, x: 0.6f);
        zombie.减速状态 = true;
        while (zombie.防具当前血量 + zombie.僵尸血量 >= 1800) zombie.被攻击(20);   // the bricklayer takes two bombs
        game.Wait(0.2);
        game.Plant(CherryBomb, row: 2, column: 4);
        game.WaitUntil(() => zombie.死亡状态, limit: 3);

        game.Wait(1);
        Assert.True(zombie.Shows(prop));
        Assert.True(IsCharred(zombie.Object.Find(prop)!));
        Assert.True(zombie.Shows("炸死"));
        Assert.Equal(0, 游戏管理器.击杀数量);

        game.WaitUntil(() => !zombie.Shows("前脚"), limit: 2);
        Assert.True(zombie.Shows(remains));
        game.WaitUntil(() => !zombie.Exists(), limit: 2);
        game.Wait(1.5);
        Assert.Equal(1, 游戏管理器.击杀数量);
        Assert.Empty(游戏管理器.僵尸对象);
    }

    [Fact]
    public void AConeKnockedOffBeforeTheBlastIsNotInTheAsh()
    {
        using var game = Playtest.OnEmptyLawn();
        var zombie = game.Zombie(Cone, row: 2, x: 0.6f);
        while (zombie.防具当前血量 > 0) zombie.被攻击(20);
        game.Place(CherryBomb, row: 2, column: 4);
        game.WaitUntil(() => zombie.死亡状态, limit: 3);

        game.WaitUntil(() => !zombie.Shows("前脚"), limit: 3);
        Assert.Null(zombie.Object.Find("残骸"));
        game.WaitUntil(() => !zombie.Exists(), limit: 2);
        Assert.Equal(1, 游戏管理器.击杀数量);
    }

    /// <summary>Drawn in the dark of char, not in the blue and glow of frost.</summary>
    private static bool IsCharred(SceneObject part)
    {
        var tint = Rgba.White;
        for (var thing = part; thing is not null; thing = thing.OwnLook ? null : thing.Parent)
        {
            if (thing.Material is { Glow.A: > 0 }) return false;
            tint *= thing.Tint;
        }
        return Math.Max(tint.R, Math.Max(tint.G, tint.B)) < 0.7f && tint.R >= tint.B;
    }
}
