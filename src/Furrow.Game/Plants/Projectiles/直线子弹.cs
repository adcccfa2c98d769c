namespace Furrow.Game.Plants.Projectiles;

/// <summary>A bullet that flies along its heading by a fixed amount each step, and drops once it is breaking.</summary>
public abstract class 直线子弹 : 子弹基类
{
    /// <summary>Whether the bullet has left the field. Any bullet also goes once it is far out of sight.</summary>
    protected virtual bool 已出界 => X > 7.5f;

    protected override void OnStart()
    {
        移动速度 = 0.1f;
        base.OnStart();
    }

    protected override void OnStep()
    {
        Object.Position += 是否销毁 ? new Vector2(0, -0.05f) : 方向 * 移动速度;
        if (已出界 || Vector2.Distance(Position, View.Position) > 20) Object.Destroy();
    }

    /// <summary>
    /// Turns into the splat, which drops for a moment. The bullet is drawn by its children "弹头" and "拖尾".
    /// </summary>
    protected void 摔成豆泥(float 秒)
    {
        是否销毁 = true;
        Object.Find("拖尾")?.Active = false;
        Object.Child("弹头").Need<Sprite>().Picture = 资源管理器.子弹贴图[1];
        Object.Find("碎屑")?.Need<Particles>().Play();
        Object.DestroyAfter(秒);
    }
}
