namespace Furrow.Game.Frontend.Menus;

/// <summary>The foreground, which springs up into place.</summary>
public sealed class 开始界面_下面对象 : Component
{
    protected override void OnStep() => Object.Position = Position with { Y = Math.Min(Y + 0.4f, 0) };
}
