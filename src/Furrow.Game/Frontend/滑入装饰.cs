namespace Furrow.Game.Frontend;

/// <summary>Scenery that starts below its place, at y 0, and rises into it.</summary>
public sealed class 滑入装饰 : Component
{
    public float 步长 { get; set; }

    protected override void OnStep() => Object.Position = Position with { Y = Math.Min(0, Y + 步长) };
}
