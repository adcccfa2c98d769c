/*
 * Receives key and text events in batches, BeginBatch first, and posts them as strokes,
 * compositions and text. A press is remembered by its physical place together with the key it was
 * posted as, so its release names the same key even if the modifiers have changed since. Presses
 * are dropped while a composition is open and for the rest of a batch in which it changed;
 * releases still pass.
 */
using Furrow.Engine.Controls;
using SDL;

namespace Furrow.Desktop.Windowing;

/// <summary>Turns SDL's key and text events into the engine's, leaving out the keys that an IME has used.</summary>
internal sealed class Keyboard(Action<InputEvent> post)
{
    private readonly Dictionary<SDL_Scancode, Key> held = [];
    private bool composing;

    /// <summary>Some systems report the key that ended a composition after its end, in the same batch.</summary>
    private bool justComposed;

    public void BeginBatch() => justComposed = false;

    public void Press(SDL_Scancode place, SDL_Keycode symbol, SDL_Keymod modifiers, bool repeat)
    {
        // A repeat of a key that is not held belongs to a press that was dropped, such as a
        // Backspace that the IME used, so it is dropped too.
        if (composing || justComposed || (repeat && !held.ContainsKey(place)))
            return;
        // Shortcuts go by symbol, so they follow the keyboard layout, and win over the place. A
        // plain letter has no key here and arrives through Type instead.
        if ((Shortcut(symbol, modifiers) ?? KeyAt(place)) is not { } key)
            return;
        // The place now stands for another key, so the former one is released first; once
        // overwritten, it would never get its Up.
        if (held.TryGetValue(place, out var before) && before != key)
            Release(place);
        held[place] = key;
        post(new InputEvent.Stroke(key, Down: true));
    }

    public void Release(SDL_Scancode place)
    {
        // Two places can share a key: with both Shifts held, letting go of one posts nothing until
        // the other is up. A place whose press was dropped posts nothing either.
        if (held.Remove(place, out var key) && !held.ContainsValue(key))
            post(new InputEvent.Stroke(key, Down: false));
    }

    public void Compose(string text)
    {
        // Empty text matters only when it ends a composition; then it is posted, so that the
        // engine clears what it shows.
        if (!composing && text == "")
            return;
        composing = text != "";
        justComposed = true;
        post(new InputEvent.Composition(text));
    }

    public void Type(string text)
    {
        // The composition ends before its text is posted, so the two are never shown together. In
        // plain typing this does nothing.
        Compose("");
        post(new InputEvent.Text(text));
    }

    /// <summary>Text input was turned off, which ends a composition without a word from the system.</summary>
    public void AbandonComposition() => composing = false;

    private static Key? Shortcut(SDL_Keycode symbol, SDL_Keymod modifiers)
    {
        var command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        // The mask covers the left and the right key, so either one will do.
        return (modifiers & command) == 0 ? null : symbol switch
        {
            SDL_Keycode.SDLK_A => Key.SelectAll,
            SDL_Keycode.SDLK_C => Key.Copy,
            SDL_Keycode.SDLK_X => Key.Cut,
            SDL_Keycode.SDLK_V => Key.Paste,
            _ => null,
        };
    }

    private static Key? KeyAt(SDL_Scancode place) => place switch
    {
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_3 => Key.Digit3,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_DELETE => Key.Delete,
        SDL_Scancode.SDL_SCANCODE_HOME => Key.Home,
        SDL_Scancode.SDL_SCANCODE_END => Key.End,
        SDL_Scancode.SDL_SCANCODE_LSHIFT or SDL_Scancode.SDL_SCANCODE_RSHIFT => Key.Shift,
        _ => null,
    };
}
