using Furrow.Desktop.Sound;
using Furrow.Engine;
using Furrow.Engine.Controls;
using Furrow.Engine.Drawing;
using Furrow.Engine.Hosting;
using Furrow.Engine.Sound;
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Furrow.Desktop.Windowing;

/// <summary>Runs the stage in a window, on the real clock, with the player's mouse, keyboard and speakers.</summary>
public sealed class DesktopHost(GameWindow window) : IHost, IDisposable
{
    /// <summary>
    /// A new scene is shown for this long before its hidden parts are looked over, so that what it shows comes first;
    /// and then again after this, as they change.
    /// </summary>
    private const int FramesBeforeForesight = 30, FramesBetweenForesights = 600;

    private readonly SoundDevice sound = new();
    private readonly Keyboard keyboard = new(Input.Post);
    private volatile bool quitting;
    private Pacer? pacer;
    private int owed;
    private SceneObject? foreseen;
    private int untilForesight;

    public TimeProvider Time => TimeProvider.System;

    /// <summary>Raised after each picture that the window shows.</summary>
    public event Action? Shown;

    /// <summary>Plays until the window is closed or the game quits.</summary>
    public void Run()
    {
        while (!quitting)
            Frame();
    }

    /// <summary>
    /// Runs the next logic frame as soon as it is due, and shows the picture once no other frame is owed. The first call
    /// only shows the scene as it stands.
    /// </summary>
    public void Frame()
    {
        if (pacer is null)
        {
            Show();
            Log.Info("First frame shown");
            pacer = new Pacer(Time);
            return;
        }
        if (owed == 0)
        {
            while ((owed = pacer.TakeFrames()) == 0)
                SDL_DelayNS((ulong)pacer.UntilNextFrame.TotalNanoseconds);
            TakeEvents();
        }
        Stage.Frame();
        if (--owed == 0 && window.IsVisible)
            Show();
    }

    public IVoice? Play(SoundClip clip, float volume, bool loop) => sound.Play(clip, volume, loop);

    public void SetCursor(Picture? picture) => window.SetCursor(picture);

    public void SetTextInput(Box? caret)
    {
        window.SetCaret(caret);
        if (caret is null)
            keyboard.AbandonComposition();
    }

    public string ReadClipboard() => SDL_GetClipboardText() ?? "";

    public void WriteClipboard(string text) => SDL_SetClipboardText(text);

    public void OpenLink(string url)
    {
        // The system would as readily open a file or start a program.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https"))
            Log.Warn($"Not opening {url}: it is no web address");
        else if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warn($"Cannot open {url}: {SDL_GetError()}");
    }

    /// <summary>Ends <see cref="Run"/> after the current frame. Any thread may call this.</summary>
    public void Quit() => quitting = true;

    public void Dispose() => sound.Dispose();

    private void Show()
    {
        if (foreseen == Stage.Root)
            window.Show(Stage.Draw);
        else
        {
            // The old scene's textures go once the new scene's first frame is drawn and before it is handed over, so
            // that the two scenes' grounds are not held at once.
            window.Show(painter =>
            {
                Stage.Draw(painter);
                window.Painter.DropUnseen();
            });
            (foreseen, untilForesight) = (Stage.Root, FramesBeforeForesight);
        }
        Shown?.Invoke();
        if (--untilForesight > 0)
            return;
        window.Painter.Foresee(Stage.Foresee);
        untilForesight = FramesBetweenForesights;
    }

    private unsafe void TakeEvents()
    {
        keyboard.BeginBatch();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Take(next);
    }

    private void Take(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                Quit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                window.Measure();
                break;
            case SDL_EVENT_RENDER_DEVICE_RESET:
                window.Painter.ForgetTextures();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.Post(new InputEvent.Move(window.ToView(e.motion.x, e.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button) is { } button:
                Input.Post(new InputEvent.Move(window.ToView(e.button.x, e.button.y)));
                Input.Post(new InputEvent.Click(button, e.button.down));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.Post(new InputEvent.Wheel(e.wheel.y));
                break;
            case SDL_EVENT_KEY_DOWN:
                keyboard.Press(e.key.scancode, e.key.key, e.key.mod, e.key.repeat);
                break;
            case SDL_EVENT_KEY_UP:
                keyboard.Release(e.key.scancode);
                break;
            case SDL_EVENT_TEXT_EDITING:
                keyboard.Compose(e.edit.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_INPUT:
                keyboard.Type(e.text.GetText() ?? "");
                break;
        }
    }

    private static PointerButton? ButtonOf(SDL_MouseButtonEvent e) => e.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Primary,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Secondary,
        _ => null,
    };
}
