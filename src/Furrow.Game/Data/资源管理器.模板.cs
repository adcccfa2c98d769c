/*
 * Gives the game's prefabs names in code, so that callers need not spell out resource paths. Each
 * property is a getter that asks Assets again on every read and keeps nothing here. What comes
 * back is a template that callers pass to Stage.Spawn, as the almanac does with _升级效果 and the
 * adventure list with 冒险模式关卡. Most are plain SceneObjects; the generic ones are typed by a
 * component on the prefab. The paths are plain strings that the compiler can't check, so a moved
 * or renamed asset must be changed here by hand.
 */
using Furrow.Game.Frontend.Levels;

namespace Furrow.Game.Data;

public static partial class 资源管理器
{
    /// <summary>
    /// The type argument makes the result a 阳光 component instead of a SceneObject, so callers can
    /// use its members without looking it up.
    /// </summary>
    public static 阳光 _阳光 => Assets.Template<阳光>("植物园/向日葵/阳光");
    public static 子弹基类 僵尸豌豆子弹 => Assets.Template<子弹基类>("僵尸/加特林僵尸/豌豆子弹");

    public static SceneObject _游戏开始动画 => Assets.Template("预制体/游戏开始");
    public static SceneObject _一大波僵尸 => Assets.Template("一大波僵尸");
    public static SceneObject _失败动画 => Assets.Template("失败动画");
    public static SceneObject _升级效果 => Assets.Template("升级效果");
    public static SceneObject 植物种植效果 => Assets.Template("植物园/种植效果/种植效果");

    public static SceneObject 西瓜破碎 => Assets.Template("植物园/西瓜子弹/西瓜破碎效果");
    public static SceneObject 冰坚果子弹破碎 => Assets.Template("植物园/高坚果冰/冰坚果子弹破碎");
    public static SceneObject 小喷菇子弹破碎 => Assets.Template("植物园/小喷菇/小喷菇子弹破碎");
    public static SceneObject 星梦杨桃子弹破碎 => Assets.Template("植物园/星梦杨桃/星梦杨桃子弹破碎");
    public static SceneObject 大豌豆子弹破碎 => Assets.Template("植物园/大豌豆/大豌豆子弹破碎");
    public static SceneObject 终焉子弹破碎 => Assets.Template("植物园/终焉树桩/终焉子弹破碎");
    public static SceneObject 终焉子弹击中效果 => Assets.Template("植物园/终焉树桩/终焉子弹击中效果");
    public static SceneObject 雪球子弹破碎 => Assets.Template("植物园/豌豆射手/雪球破碎效果");
    public static SceneObject 一次性向日葵消失效果 => Assets.Template("植物园/一次性向日葵/一次性向日葵消失效果");
    public static SceneObject 玉米爆炸粒子 => Assets.Template("植物园/青芷堂核农炮/爆米花破裂");
    public static SceneObject 玉米爆炸废墟 => Assets.Template("植物园/青芷堂核农炮/爆炸黑幕预制体");
    public static SceneObject 旋风动画 => Assets.Template("植物园/草神大喷菇/旋风动画");
    public static SceneObject 治疗动画 => Assets.Template("植物园/草神大喷菇/治疗动画");

    public static SceneObject _二爷头上问号 => Assets.Template("僵尸/二爷头上问号");
    public static SceneObject 普通僵尸灰烬动画 => Assets.Template("僵尸/炸死效果/普通僵尸/普通僵尸炸死");
    public static SceneObject 巨人僵尸灰烬动画 => Assets.Template("僵尸/炸死效果/带仔僵尸/巨人僵尸炸死");
    public static SceneObject 狙击镜 => Assets.Template("僵尸/狙击枪二爷/狙击镜预制体");
    public static SceneObject 屏幕破碎 => Assets.Template("僵尸/狙击枪二爷/碎片预制体");
    public static SceneObject 屏幕破碎效果 => Assets.Template("僵尸/狙击枪二爷/屏幕破碎效果");

    public static SceneObject 摇杆 => Assets.Template("虚拟摇杆2");
    public static SceneObject BUFF特效 => Assets.Template("预制体/广告小游戏/BUFF特效");
    public static SceneObject DEBUFF特效 => Assets.Template("预制体/广告小游戏/DEBUFF特效");
    public static SceneObject 广告小游戏结束弹框 => Assets.Template("预制体/场景/广告小游戏结束弹框");
    public static SceneObject 广告小游戏排行榜弹框 => Assets.Template("预制体/场景/广告小游戏排行榜弹框");

    /// <summary>
    /// 主界面管理器.版本号检查 spawns this when the newest version number is above the running one.
    /// </summary>
    public static SceneObject 消息弹框 => Assets.Template("预制体/场景/消息弹框");
    public static SceneObject 制作人员名单 => Assets.Template("预制体/场景/制作人员名单");
    public static 冒险模式关卡基类 冒险模式关卡 => Assets.Template<冒险模式关卡基类>("预制体/关卡列表/冒险模式/模板");
    /// <summary>
    /// 用户设置 spawns this row and the new-profile row below by the same literal paths, so a changed
    /// path must be changed there too.
    /// </summary>
    public static SceneObject 用户名列表 => Assets.Template("开始界面/用户名列表");
    public static SceneObject 新建用户按钮 => Assets.Template("开始界面/新建用户按钮");
}
