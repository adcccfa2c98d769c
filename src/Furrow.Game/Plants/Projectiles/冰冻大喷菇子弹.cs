namespace Furrow.Game.Plants.Projectiles;

/// <summary>Frost that lies where it was breathed, and bites each zombie that walks into it once.</summary>
public sealed class 冰冻大喷菇子弹 : 子弹基类
{
    protected override void OnStart()
    {
        base.OnStart();
        Object.DestroyAfter(7);
    }
}
