namespace Furrow.Game.Zombies;

/// <summary>What burns away where a zombie was blown up.</summary>
public sealed class 僵尸灰烬动画 : Component
{
    /// <summary>The event that ends its clip.</summary>
    public void 销毁() => Object.Destroy();
}
