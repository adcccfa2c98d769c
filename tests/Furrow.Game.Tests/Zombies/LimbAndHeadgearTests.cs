/*
 * Wears zombies down by exact amounts and checks what they show: headgear, arm and head, and
 * whether they bite on or bleed out near death. Most tests deal the damage directly with 被攻击, so
 * the count and size of hits are known; the bucket's ring needs real peas. Pictures are compared
 * after a few frames or a wait, once the blow has had time to show.
 */
namespace Furrow.Game.Tests.Zombies;

public class LimbAndHeadgearTests
{
    [Theory]
    [InlineData(12, new[] { 7, 13, 19 })]
    [InlineData(13, new[] { 19, 37, 55 })]
    [InlineData(14, new[] { 13, 35, 57, 79, 100 })]
    public void HeadgearBreaksStageByStageAndFalls(int id, int[] hitsThatChangeIt)
    {
        using var game = Playtest.OnEmptyLawn();
        var zombie = game.Zombie(id, row: 2, x: 5);
        // Gives null once the headgear has left the zombie, so its fall counts as a last change.
        Picture? Headgear() => zombie.Object.Find("头发")?.Need<Sprite>().Picture;

        List<int> changes = [];
        for (int hit = 1; zombie.防具当前血量 > 0; hit++)
        {
            var before = Headgear();
            zombie.被攻击(20);
            game.Frames();
            if (Headgear() != before) changes.Add(hit);
        }

        Assert.Equal(hitsThatChangeIt, changes);
        Assert.Null(Headgear());
        // What the last hit has left over goes into the body. With armour of 370, for example, 19
        // hits of 20 make 380, and the body loses 10.
        Assert.Equal(hitsThatChangeIt[^1] * 20 - zombie.防具最大血量, zombie.僵尸最大血量 - zombie.僵尸血量);
    }

    [Fact]
    public void OneHitIsWorthOneStageHoweverHard()
    {
        using var game = Playtest.OnEmptyLawn();
        var zombie = game.Zombie(12, row: 2, x: 5);
        // However large, this hit moves the cone on by one stage only, and the small one after it
        // brings the second.
        zombie.被攻击(370);
        zombie.被攻击(20);
        game.Frames();
        Assert.Same(Assets.Picture("僵尸/普通僵尸/竹笼#防具2"), zombie.Object.Child("头发").Need<Sprite>().Picture);
    }

    [Fact]
    public void PeasRingOnTheBucketOnlyWhileItIsOn()
    {
        using var game = Playtest.OnEmptyLawn();
        int Rings() => game.Host.Sounds.Where(sound => sound.Key.StartsWith("铁桶僵尸击打")).Sum(sound => sound.Value);
        game.Place(1, row: 2, column: 0);
        var zombie = game.Zombie(13, row: 2, x: 3);
        game.WaitUntil(() => zombie.防具当前血量 < zombie.防具最大血量);
        Assert.Equal(1, Rings());

        // Takes off exactly the armour that is left, so the next loss of body health comes from a
        // pea, which must not ring.
        zombie.被攻击(zombie.防具当前血量);
        game.WaitUntil(() => zombie.僵尸血量 < zombie.僵尸最大血量);
        Assert.Equal(1, Rings());
    }

    [Fact]
    public void TheArmGoesBelowTwoThirdsAndTheHeadBelowOneButNotInAnExplosion()
    {
        using var game = Playtest.OnEmptyLawn();
        // The arm holds at 66 of 100 and is gone at 65; the head holds at 34 and is gone at 32.
        var zombie = game.Zombie(1, row: 2, x: 5, health: 100);
        (int, bool, bool)[] stages = [(66, true, true), (65, false, true), (34, false, true), (32, false, false)];
        foreach (var (health, arm, head) in stages)
        {
            // The blow is the difference to the wanted health: 34, then 1, 31 and 2.
            zombie.被攻击(zombie.僵尸血量 - health);
            game.Wait(1.1);
            Assert.Equal((arm, head), (zombie.Shows("手掌"), zombie.Shows("头上部")));
        }

        var scorched = game.Zombie(1, row: 3, x: 5, health: 2000);
        // Leaves 200 of 2000, far below both limits, so only the explosion can be what keeps arm
        // and head on.
        scorched.被攻击(1800, 是否爆炸: true);
        game.Wait(1.1);
        Assert.True(scorched.Shows("手掌") && scorched.Shows("头上部"));
    }

    [Theory]
    [InlineData(1, false, true)]
    [InlineData(12, false, true)]
    [InlineData(13, false, true)]
    [InlineData(14, true, false)]
    [InlineData(ZombieSetups.Snowman, false, false)]
    public void NearDeathSomeStopBitingAndBleedOut(int id, bool keepsHead, bool bleeds)
    {
        using var game = Playtest.OnEmptyLawn();
        var nut = game.Place(2, row: 2, column: 4);
        var zombie = game.AnyZombie(id, row: 2, x: nut.X + 0.9f);
        game.WaitUntil(() => zombie.攻击对象 == nut);
        // Strips the armour and leaves the body 25 health.
        zombie.被攻击(zombie.防具当前血量 + zombie.僵尸血量 - 25);
        // Read after the blow, so it shows only the bites taken since: none from those who bleed
        // out, who are gone by the end, and some from the others, who live on.
        int health = nut.植物血量;

        game.Wait(1.9);
        Assert.Equal(keepsHead, zombie.Shows("头上部"));
        Assert.False(zombie.死亡状态);
        game.Wait(3);
        Assert.Equal(bleeds, nut.植物血量 == health);
        Assert.Equal(bleeds, !zombie.Exists());
    }
}
