namespace Furrow.Game.Data;

/// <summary>One saved profile. The property names are the keys of the save, in this order.</summary>
public sealed class 用户配置class
{
    public List<int> 可用植物Id { get; set; } = [1];
    public string 玩家名字 { get; set; } = "";
    public int 脑子数量 { get; set; }
    public int 冒险关卡进度 { get; set; } = 1;
    public int 小游戏关卡进度 { get; set; } = 999;
    public float 全局背景音量 { get; set; } = 1;
    public float 全局音效音量 { get; set; } = 1;
    public bool 贷款模式开关 { get; set; }
    public bool 默认用户 { get; set; }
    public List<植物属性> 植物属性存档s { get; set; } = [];
}
