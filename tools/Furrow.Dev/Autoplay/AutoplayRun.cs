/*
 * Opens a mode in a Playtest, picks a Runner or a Gardener to suit its manager, and lets that
 * player act until it reports an outcome or the game time is used up. The loop relies on each Act
 * moving the game clock on. Meanwhile a handler on each frame follows the final wave, and its
 * figures go to the diary with the errors.
 */
namespace Furrow.Dev.Autoplay;

/// <summary>One mode played from a fresh profile to its outcome.</summary>
public sealed record AutoplayRun(string Mode)
{
    private const double SecondsPerShot = 30;

    public int Seed { get; init; } = 1;
    public int Speed { get; init; } = 1;
    public bool Idle { get; init; }
    public double Minutes { get; init; } = 20;
    public string? Shots { get; init; }
    public string? Plan { get; init; }

    public AutoplayResult Play(TextWriter? diary = null)
    {
        using var game = new Playtest(Seed) { ToleratesErrors = true };
        game.Open(Mode);
        if (Stage.First<游戏管理器>() is null) throw new ArgumentException($"{Mode} opens no battle.");

        IPlayer player = game.Manager is 广告小游戏1管理器
            ? new Runner(game, Idle)
            : new Gardener(game, Plans.For(Mode, Plan), Idle);
        // A battle of waves is won at a death that leaves the list empty, so its lowest count in the final wave
        // tells how near the win came.
        int fewest = int.MaxValue, planted = -1;
        // One Act can span many frames, so a brief low in the count would be missed if it were
        // read in the loop below.
        game.Framed += () =>
        {
            if (Stage.First<游戏管理器>() is not { 最后一波: true } || 游戏管理器.游戏状态 != 游戏状态.进行中) return;
            fewest = Math.Min(fewest, 游戏管理器.僵尸对象.Count);
            if (planted < 0) planted = 游戏管理器.植物对象.Count;
        };
        player.Begin();
        game.SetSpeed(Speed);
        // Taken after Begin, so choosing cards counts neither towards Minutes nor towards
        // GameSeconds.
        double start = Clock.Seconds, nextShot = start;
        float nearest = float.PositiveInfinity;
        while (player.Outcome is null && Clock.Seconds - start < Minutes * 60)
        {
            player.Act();
            // Appending the nearest so far carries the minimum on and keeps Min from throwing when
            // there are no zombies.
            nearest = 游戏管理器.在场僵尸().Select(zombie => zombie.X).Append(nearest).Min();
            // The first picture comes after the first Act, and an outcome gets one at once, even
            // before the half minute is over.
            if (Shots is null || (Clock.Seconds < nextShot && player.Outcome is null)) continue;
            game.Screenshot(Path.Combine(Shots, $"{Clock.Seconds - start:0000}.png"));
            nextShot += SecondsPerShot;
        }
        // The diary shows up to ten different errors, while the result counts repeats as well.
        foreach (string error in game.Errors.Distinct().Take(10)) diary?.WriteLine(error);
        int mowers = Stage.All<小推车>().Count(mower => !mower.运动状态);
        diary?.WriteLine($"Mowers left: {mowers}. Nearest zombie: x {nearest:0.00}. Sun left: {游戏管理器.当前阳光}.");
        if (fewest < int.MaxValue)
            diary?.WriteLine($"Plants when the final wave came: {planted}. Fewest zombies listed in it: {fewest}.");
        int seconds = (int)(Clock.Seconds - start);
        return new AutoplayResult(player.Outcome ?? "running", seconds, 游戏管理器.击杀数量, game.Errors.Count);
    }
}
