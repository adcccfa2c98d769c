namespace Furrow.Game.Modes.Runner;

/// <summary>The column of countdown icons, which closes up when one goes.</summary>
public sealed class BUFF列表 : Component
{
    private static readonly Vector2 起点 = new(-857, 330);

    public void 增加BUFF(BUFF效果控制 模板, DateTime 有效期)
    {
        Stage.Spawn(模板, parent: Object).有效期 = 有效期;
        OnFrame();
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < Object.Children.Count; i++) Object.Children[i].Pixels = 起点 - new Vector2(0, 80 * i);
    }
}
