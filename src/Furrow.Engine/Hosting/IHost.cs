using Furrow.Engine.Drawing;
using Furrow.Engine.Sound;

namespace Furrow.Engine.Hosting;

/// <summary>What the engine asks of the program around it. The defaults are those of a host with no window.</summary>
public interface IHost
{
    /// <summary>The wall clock.</summary>
    TimeProvider Time { get; }

    /// <summary>Starts a clip; null when it will not be heard.</summary>
    IVoice? Play(SoundClip clip, float volume, bool loop) => null;

    /// <summary>
    /// Shows a picture as the pointer, with the picture's origin as the hotspot; null for the default.
    /// </summary>
    void SetCursor(Picture? picture) { }

    /// <summary>Turns text input and the IME on, with the caret in this box of the view, or off for null.</summary>
    void SetTextInput(Box? caret) { }

    string ReadClipboard() => "";

    void WriteClipboard(string text) { }

    void OpenLink(string url) { }

    void Quit() { }
}
