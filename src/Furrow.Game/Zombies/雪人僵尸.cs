namespace Furrow.Game.Zombies;

/// <summary>Snow does not bleed: without its head it goes on eating.</summary>
public sealed class 雪人僵尸 : 断肢僵尸;
