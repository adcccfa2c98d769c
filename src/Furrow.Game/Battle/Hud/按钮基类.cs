namespace Furrow.Game.Battle.Hud;

/// <summary>Gives the button on the same object something to do.</summary>
public abstract class 按钮基类 : Component
{
    protected override void OnStart() => Object.Need<Button>().Clicked += 点击;

    protected abstract void 点击();
}
