namespace Furrow.Game.Battle.Grid;

/// <summary>A shovel's button. The two shovels differ only in their id, which chooses the picture in hand.</summary>
public sealed class 铲子 : Component
{
    private const int 普通铲子Id = 1;

    public int 铲子Id { get; set; } = 普通铲子Id;

    /// <summary>Turns black while a shovel is in hand.</summary>
    public Image 图片 { get; set; } = null!;

    protected override void OnPress() => 切换选中();

    protected override void OnFrame()
    {
        if (铲子Id == 普通铲子Id && Input.WentDown(Key.Digit3) && !聊天框.聊天框显示) 切换选中();
        if (Input.WentDown(PointerButton.Secondary)) 种植网格.激活铲子 = false;
        图片.Color = 种植网格.激活铲子 ? Rgba.Black : Rgba.White;
    }

    private void 切换选中()
    {
        if (!游戏管理器.游戏中 || (种植网格.当前挂载鼠标的对象 is not null && !种植网格.激活铲子)) return;
        Get<Speaker>()?.Play();
        种植网格.激活铲子Id = 铲子Id;
        种植网格.激活铲子 = !种植网格.激活铲子;
    }
}
