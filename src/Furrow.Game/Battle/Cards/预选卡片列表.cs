namespace Furrow.Game.Battle.Cards;

/// <summary>The card bar, and the flights of cards between it and the chooser.</summary>
public static class 预选卡片列表
{
    private const float 飞行时间 = 0.3f;

    private static readonly Dictionary<卡片基类, Tween> 飞行中 = [];
    private static IReadOnlyList<SceneObject> 卡槽列表s = [];
    private static 开局卡片选择框 开局卡片选择框组件 = null!;

    /// <summary>The cards in the bar, slot by slot.</summary>
    public static List<卡片基类> 已选卡片列表 { get; } = [];

    public static void 初始化(开局卡片选择框 选择框)
    {
        已选卡片列表.Clear();
        飞行中.Clear();
        卡槽列表s = Stage.Root.Child("Canvas/局内物品栏/卡槽列表").Children;
        开局卡片选择框组件 = 选择框;
    }

    /// <summary>Flies a copy of a chooser card into the first free slot.</summary>
    public static void 选中卡片(卡片基类 卡片)
    {
        卡片.预选中 = true;
        var 卡槽 = 卡槽列表s[已选卡片列表.Count];
        var 副本 = Stage.Spawn(卡片, 卡片.Position, 卡槽);
        卡片.遮罩.Active = true;
        已选卡片列表.Add(副本);
        可点击(副本, false);
        飞向(副本, 卡槽);
    }

    /// <summary>Flies a bar card back to the chooser and closes the gap.</summary>
    public static void 取消选中(卡片基类 卡片)
    {
        int 空位 = 已选卡片列表.IndexOf(卡片);
        if (空位 < 0) return;
        已选卡片列表.RemoveAt(空位);
        var 选择框 = 开局卡片选择框组件;
        可点击(卡片, false);
        飞向(卡片, 选择框.本页卡片(卡片.植物Id)?.Object ?? 选择框.Object, () =>
        {
            卡片.Object.Destroy();
            选择框.标出已选(卡片.植物Id);
        });
        for (int i = 空位; i < 已选卡片列表.Count; i++)
        {
            已选卡片列表[i].Object.MoveUnder(卡槽列表s[i]);
            飞向(已选卡片列表[i], 卡槽列表s[i]);
        }
    }

    /// <summary>A card that flies across the chooser must not catch a quick click meant for the one under it.</summary>
    private static void 可点击(卡片基类 卡片, bool 可以)
    {
        卡片.Enabled = 可以;
        卡片.Get<Button>()?.Enabled = 可以;
    }

    private static void 飞向(卡片基类 卡片, SceneObject 终点, Action? 到达 = null)
    {
        var 对象 = 卡片.Object;
        飞行中.GetValueOrDefault(卡片)?.Cancel();
        对象.Order = 开局卡片选择框组件.Object.DrawOrder + 1;
        // In the parent's terms, since the camera, and the canvas with it, may set off during the flight.
        Vector2 起点 = 对象.LocalPosition, 目标 = 对象.Parent!.ToLocal(终点.Position);
        飞行中[卡片] = Tween.Start(对象, 飞行时间, 进度 =>
        {
            对象.LocalPosition = Vector2.Lerp(起点, 目标, 进度);
            if (进度 < 1) return;
            对象.Order = null;
            可点击(卡片, true);
            飞行中.Remove(卡片);
            到达?.Invoke();
        }, Ease.Linear);
    }
}
