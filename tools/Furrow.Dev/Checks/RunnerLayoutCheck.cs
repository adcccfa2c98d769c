namespace Furrow.Dev.Checks;

/// <summary>
/// The runner has no lawn. Its player must show whole wherever it may be steered, and clear of the controls along the
/// left bound, where the moving road keeps it; and what the run takes away behind the player must be out of sight.
/// </summary>
internal static class RunnerLayoutCheck
{
    private const int Poses = 16;

    /// <summary>The bounds of the player, around the camera.</summary>
    private static readonly Vector2 Low = new(-8, -4), High = new(8, 3);

    public static IEnumerable<string> Faults(广告小游戏1管理器 run)
    {
        var screen = new Box(Vector2.Zero, View.Size);
        foreach (var form in Forms(run))
        {
            var ink = Ink(run.玩家);
            Box At(Vector2 bound) => Shift(ink, View.ToView(View.Position + bound));
            foreach (var corner in new[] { Low, High, Low with { Y = High.Y }, High with { Y = Low.Y } })
                if (At(corner).Intersect(screen) != At(corner)) yield return $"the player as {form} at {corner}: partly off screen";

            var leftBound = Union(At(Low), At(Low with { Y = High.Y }));
            foreach (var (name, control, _) in LayoutCheck.ControlsOnShow())
                if (InkMeasure.Of(control) is { } covering && LayoutCheck.Covers(covering, leftBound))
                    yield return $"{name} covers the player as {form} at its left bound";
        }

        SceneObject[] swept = [资源管理器.BUFF特效, 资源管理器.DEBUFF特效, 资源管理器.道具s[2].Object, 资源管理器.僵尸豌豆子弹.Object];
        foreach (var template in swept)
        {
            var thing = Stage.Spawn(template, new Vector2(广告小游戏1管理器.远处左边缘, 0));
            if (InkMeasure.Of(thing) is { } ink && ink.Max.X > 0) yield return $"{template.Name} is taken away on screen";
            thing.Destroy();
        }
    }

    /// <summary>Each plant that the player can be, on its mount.</summary>
    private static IEnumerable<string> Forms(广告小游戏1管理器 run)
    {
        yield return run.玩家.Object.Name;
        run.变成仙人掌();
        yield return run.玩家.Object.Name;
    }

    /// <summary>The view's box around all that the player paints in any pose, from where it stands.</summary>
    private static Box Ink(植物基类 player)
    {
        var anchor = View.ToView(player.Position);
        var own = player.Object.Need<ClipPlayer>();
        var others = player.Object.Tree().Skip(1).Select(part => part.Get<ClipPlayer>()).OfType<ClipPlayer>().ToList();
        Box? sum = null;
        foreach (string clip in own.ClipNames)
        {
            for (int pose = 0; pose <= Poses; pose++)
            {
                own.Hold(clip, pose / (float)Poses);
                foreach (var other in others) other.Hold(other.Playing, pose / (float)Poses);
                if (InkMeasure.Of(player.Object) is { } ink) sum = sum is { } soFar ? Union(soFar, ink) : ink;
            }
        }
        return Shift(sum ?? throw new InvalidOperationException($"{player.Object.Name} paints nothing."), -anchor);
    }

    private static Box Shift(in Box box, Vector2 by) => new(box.Min + by, box.Max + by);

    private static Box Union(in Box a, in Box b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
