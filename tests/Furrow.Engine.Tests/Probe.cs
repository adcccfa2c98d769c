/*
 * Lets tests see and steer what the engine calls. Heard is static, so all probes write to one log
 * in the order they are called, and StageFixture clears it for each test. Templates can fill the
 * properties, and clip events can call Note and Calm.
 */
namespace Furrow.Engine.Tests;

/// <summary>Writes down what it hears, and does what a test tells it to.</summary>
public class Probe : Component
{
    public static List<string> Heard { get; } = [];

    public int Number { get; set; }
    public SceneObject? Friend { get; set; }
    public List<int> Numbers { get; set; } = [];
    public Action? Starting { get; set; }
    public Action? Stepping { get; set; }
    public Action<Hitbox>? Touching { get; set; }
    public Action? Unhovering { get; set; }

    public void Note(int number) => Heard.Add($"{number}");

    public void Calm() => Get<Animator>()!.Set("angry", false);

    protected override void OnStart() => Starting?.Invoke();

    protected override void OnStep() => Stepping?.Invoke();

    protected override void OnContact(Hitbox other)
    {
        // Written before the callback runs, so the entry stands even if the callback destroys
        // something.
        Heard.Add($"{Object.Name}<{other.Object.Name}");
        Touching?.Invoke(other);
    }

    protected override void OnPress() => Heard.Add($"press:{Object.Name}");

    protected override void OnHoverStart() { }

    protected override void OnHoverEnd() => Unhovering?.Invoke();
}
