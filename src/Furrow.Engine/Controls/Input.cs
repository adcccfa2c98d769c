using System.Numerics;
using Furrow.Engine.Interface;

namespace Furrow.Engine.Controls;

/// <summary>The keys and pointer buttons as they stand in this frame.</summary>
public static class Input
{
    private static readonly Queue<InputEvent> Waiting = new();
    private static Switches keys;
    private static Switches buttons;

    /// <summary>How far the wheel turned in this frame.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Where the pointer is in the 1920×1080 view, with y down.</summary>
    public static Vector2 ViewPoint { get; private set; }

    public static bool IsHeld(Key key) => (keys.Held & Bit((int)key)) != 0;

    public static bool WentDown(Key key) => (keys.WentDown & Bit((int)key)) != 0;

    public static bool IsHeld(PointerButton button) => (buttons.Held & Bit((int)button)) != 0;

    public static bool WentDown(PointerButton button) => (buttons.WentDown & Bit((int)button)) != 0;

    public static bool WentUp(PointerButton button) => (buttons.WentUp & Bit((int)button)) != 0;

    public static void Post(InputEvent input) => Waiting.Enqueue(input);

    internal static void Reset()
    {
        Waiting.Clear();
        (keys, buttons, ViewPoint) = (default, default, new Vector2(-1000));
    }

    internal static void BeginFrame()
    {
        keys = new Switches { Held = keys.Held };
        buttons = new Switches { Held = buttons.Held };
        Wheel = 0;

        // The keys of a frame in which the IME was at work are the IME's, the Enter that ends its text included.
        bool composed = TextField.Focused?.IsComposing == true;
        while (Waiting.TryDequeue(out var input))
        {
            switch (input)
            {
                case InputEvent.Move move:
                    ViewPoint = move.ViewPoint;
                    break;
                case InputEvent.Wheel wheel:
                    Wheel += wheel.Notches;
                    break;
                case InputEvent.Click click:
                    // What follows waits for the next frame, so that even the quickest click is seen where it was made.
                    buttons.Set(Bit((int)click.Button), click.Down);
                    return;
                case InputEvent.Stroke { Down: false } stroke:
                    keys.Set(Bit((int)stroke.Key), false);
                    break;
                case InputEvent.Stroke when composed:
                    break;
                case InputEvent.Stroke stroke when stroke.Key is Key.Enter or Key.Shift || TextField.Focused is null:
                    // Likewise: the key may move the focus, and the text after it must go to the right place.
                    keys.Set(Bit((int)stroke.Key), true);
                    return;
                default:
                    composed |= input is InputEvent.Composition { Value.Length: > 0 } && TextField.Focused is not null;
                    TextField.Focused?.Take(input);
                    break;
            }
        }
    }

    private static int Bit(int index) => 1 << index;

    private struct Switches
    {
        public int Held;
        public int WentDown;
        public int WentUp;

        public void Set(int bit, bool down)
        {
            if (down)
            {
                WentDown |= bit & ~Held;
                Held |= bit;
            }
            else
            {
                WentUp |= bit & Held;
                Held &= ~bit;
            }
        }
    }
}
