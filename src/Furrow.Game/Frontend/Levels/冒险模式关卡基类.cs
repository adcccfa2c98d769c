namespace Furrow.Game.Frontend.Levels;

public sealed class 冒险模式关卡基类 : 关卡基类
{
    protected override string 游戏模式 => Common.冒险前缀 + 冒险关卡Id;
}
