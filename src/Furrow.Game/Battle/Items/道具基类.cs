namespace Furrow.Game.Battle.Items;

/// <summary>Something on the lawn that acts, once, when it is pressed.</summary>
public abstract class 道具基类 : Component
{
    private bool 已触发;

    protected abstract IEnumerable<Wait> 触发道具效果();

    protected override void OnPress()
    {
        if (已触发) return;
        已触发 = true;
        Run(触发道具效果());
    }
}
