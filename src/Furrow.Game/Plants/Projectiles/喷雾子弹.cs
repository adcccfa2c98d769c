namespace Furrow.Game.Plants.Projectiles;

/// <summary>
/// A fume that stays at its muzzle for as long as its particles last. Its box lengthens as they travel, so that a far
/// zombie is hurt when the fume is seen to reach it.
/// </summary>
public sealed class 喷雾子弹 : 子弹基类
{
    /// <summary>The box reaches back to a zombie that is already eating the shooter.</summary>
    private const float 后沿 = -0.5f;

    private float 前沿;

    public float 射程 { get; set; }

    /// <summary>The child that destroys itself when its last particle has faded.</summary>
    public SceneObject? 雾 { get; set; }

    protected override void OnStep()
    {
        if (!雾.Exists()) Object.Destroy();
        if (前沿 >= 射程 || X + 前沿 >= 植物基类.草坪右缘) return;
        前沿 += 移动速度 * Clock.StepSeconds;
        var 判定 = Object.Need<Hitbox>();
        判定.Size = 判定.Size with { X = 前沿 - 后沿 };
        判定.Offset = 判定.Offset with { X = (前沿 + 后沿) / 2 };
    }
}
