namespace Furrow.Game.Zombies;

/// <summary>Loses his gazette in three stages and his iron hat in three more, and fires peas down his row.</summary>
public sealed class 机枪二爷 : 持枪二爷
{
    /// <summary>The gazette, torn and then tattered.</summary>
    public Picture? 防具4 { get; set; }

    /// <inheritdoc cref="防具4"/>
    public Picture? 防具3 { get; set; }

    /// <summary>The hat, dented and then split.</summary>
    public Picture? 防具2 { get; set; }

    /// <inheritdoc cref="防具2"/>
    public Picture? 防具1 { get; set; }

    protected override ReadOnlySpan<int> 防具门槛 => [2719, 2059, 1399, 923, 461, 0];

    /// <summary>The shooting clip's event.</summary>
    public void 发射子弹() => 僵尸豌豆子弹.发射(this, Object.Child("子弹口").Position).Object.Order = Object.DrawOrder + 1;

    protected override void 显示防具()
    {
        switch (防具等级)
        {
            case 5: 换贴图("报纸", 防具4); break;
            case 4: 换贴图("报纸", 防具3); break;
            case 3: 掉报纸(); break;
            case 2: 换贴图("头发", 防具2); break;
            case 1: 换贴图("头发", 防具1); break;
            default: 掉帽子(); break;
        }
    }
}
