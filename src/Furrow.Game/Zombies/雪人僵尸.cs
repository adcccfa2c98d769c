namespace Furrow.Game.Zombies;

/// <summary>Snow does not bleed: without its head it goes on eating.</summary>
public sealed class 雪人僵尸 : 断肢僵尸
{
    protected override void 掉头() => 甩掉头部("下吧", "头上部", "头发");
}
