/*
 * Holds the running tweens in one static list, in the order they were started. AdvanceAll moves
 * each on by Clock.FrameSeconds and hands its eased progress to its callback, then drops those
 * that are over and starts the components that the callbacks created.
 */
namespace Furrow.Engine.Animation;

/// <summary>A value that changes over game time, until it arrives, is cancelled or loses its object.</summary>
public sealed class Tween
{
    private static readonly List<Tween> Running = [];

    private readonly SceneObject owner;
    private readonly float seconds;
    private readonly Ease ease;
    private readonly Action<float> apply;
    private float elapsed;

    private Tween(SceneObject owner, float seconds, Ease ease, Action<float> apply) =>
        (this.owner, this.seconds, this.ease, this.apply) = (owner, seconds, ease, apply);

    public bool IsOver { get; private set; }

    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress, which ends on exactly 1.</summary>
    public static Tween Start(SceneObject owner, float seconds, Action<float> apply, Ease ease = Ease.OutQuad)
    {
        var tween = new Tween(owner, seconds, ease, apply);
        Running.Add(tween);
        return tween;
    }

    public void Cancel() => IsOver = true;

    internal static void Reset() => Running.Clear();

    internal static void AdvanceAll()
    {
        // The count is read afresh on each pass, so a tween started by a callback joins the end
        // and advances in this same call.
        for (int i = 0; i < Running.Count; i++)
        {
            try
            {
                Running[i].Advance();
            }
            catch (Exception error)
            {
                // Cancelled, so that a failing callback is logged once and not called again.
                Running[i].Cancel();
                Log.Error($"{Running[i].owner.Path} (tween): {error}");
            }
        }
        Running.RemoveAll(static tween => tween.IsOver);
        Callbacks.StartAll();
    }

    private void Advance()
    {
        // A doomed owner ends the tween without a last call, so the value stays where it was.
        IsOver |= owner.IsDoomed;
        if (IsOver) return;
        elapsed += Clock.FrameSeconds;
        // The slack absorbs rounding in the summed frame times. With zero seconds the first
        // advance already ends here, before anything is divided.
        IsOver = elapsed >= seconds - 1e-5f;
        apply(IsOver ? 1 : Eased(elapsed / seconds));
    }

    /// <summary>
    /// Halfway, OutQuad gives 0.75 and InQuad 0.25. OutExpo reaches only about 0.999 at 1, which is
    /// why Advance passes the final 1 itself.
    /// </summary>
    private float Eased(float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        _ => t,
    };
}
