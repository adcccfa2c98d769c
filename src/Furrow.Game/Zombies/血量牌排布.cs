namespace Furrow.Game.Zombies;

/// <summary>
/// Keeps the health plates of a crowd readable. They lie over every zombie, the one nearest the house on top. A plate
/// that would overlap its neighbours to the left in the same row steps up onto the lowest free tier, over the feet;
/// when every tier is taken it goes onto the one that frees up first, moved right until it clears, within a plate's
/// width, so that only a crowd thicker than the tiers can hold lays one plate over another.
/// </summary>
public sealed class 血量牌排布 : Component
{
    private const int 层数 = 4;
    private const float 层高 = 19 / View.PixelsPerUnit;
    private const float 牌宽 = 84 / View.PixelsPerUnit;
    private const int 底层级 = 25100;

    /// <summary>Rows apart in the sort key: more than the width of any lawn, so that a row's plates stay together.</summary>
    private const double 行距 = 1 << 16;

    // A crowd of a thousand is laid out in every frame, so each zombie is read once, into arrays, and the sort and the
    // layout work from those: passes over the crowd itself would each find it gone from the cache.
    private double[] 键s = new double[64];
    private int[] 序s = new int[64];
    private 牌[] 牌s = new 牌[64];
    private readonly float[] 层右端 = new float[层数];

    protected override void OnFrame()
    {
        int 数 = 0;
        foreach (var 僵尸 in 游戏管理器.僵尸对象)
        {
            if (!僵尸.Exists() || 僵尸.血量牌层 is not { IsLive: true } 层) continue;
            if (数 == 键s.Length) 加长();
            // The zombie's x, and not its plate's: a plate's clip would have to work out the whole figure's pose to say.
            var (行, x) = (僵尸.行, 僵尸.X);
            (键s[数], 序s[数], 牌s[数]) = (行 * 行距 + x, 数, new 牌(行, x, 层));
            数++;
        }
        Array.Sort(键s, 序s, 0, 数);

        int 本行 = int.MinValue, 名次 = 0;
        foreach (int 第 in 序s.AsSpan(0, 数))
        {
            var (牌行, x, 层) = 牌s[第];
            if (牌行 != 本行) (本行, 名次) = (牌行, 0);
            if (名次 == 0) Array.Fill(层右端, float.MinValue);
            var (层号, 让位) = 空位(x - 牌宽 / 2);
            层右端[层号] = x + 让位 + 牌宽 / 2;
            层.LocalPosition = new Vector2(让位, 层号 * 层高);
            层.Parent!.Order = 底层级 + Math.Clamp(牌行, 0, 7) * 100 + Math.Max(0, 99 - 名次++);
        }
        // The plates of zombies that die are not to be held here until the next crowd is as large.
        Array.Clear(牌s, 0, 数);
    }

    private void 加长()
    {
        int 长 = 键s.Length * 2;
        Array.Resize(ref 键s, 长);
        Array.Resize(ref 序s, 长);
        Array.Resize(ref 牌s, 长);
    }

    /// <summary>The lowest tier free at this left edge, or else the one that frees up first and how far right.</summary>
    private (int 层号, float 让位) 空位(float 左端)
    {
        int 最早 = 0;
        for (int 层号 = 0; 层号 < 层数; 层号++)
        {
            if (层右端[层号] <= 左端) return (层号, 0);
            if (层右端[层号] < 层右端[最早]) 最早 = 层号;
        }
        return (最早, Math.Min(层右端[最早] - 左端, 牌宽));
    }

    private readonly record struct 牌(int 行, float X, SceneObject 层);
}
