namespace Furrow.Game.Battle.Items;

/// <summary>Spins the coin in the fate panel about its upright axis.</summary>
public sealed class 命运银币触发界面金币图片 : Component
{
    private float 旋转角度;

    protected override void OnStep()
    {
        旋转角度 = 旋转角度 + 15 > 360 ? 0 : 旋转角度 + 15;
        Object.Scale = Object.Scale with { X = Object.Scale.Y * MathF.Cos(float.DegreesToRadians(旋转角度)) };
    }
}
