using Furrow.Engine.Hosting;

namespace Furrow.Game.Data;

/// <summary>Tells the player about a save that could not be read or written.</summary>
public static class 存档提示
{
    public static void 显示待办()
    {
        while (Preferences.TryTakeNotice(out string? 提示))
            Stage.Spawn(资源管理器.消息弹框).Child("显示消息").Need<Label>().Text = 提示;
    }
}
