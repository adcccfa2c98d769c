using Furrow.Engine.Hosting;
using Microsoft.Extensions.Time.Testing;

namespace Furrow.Dev;

/// <summary>
/// A host with no window, whose wall clock moves only when told to. It remembers what the game asked of it.
/// </summary>
public sealed class HeadlessHost : IHost
{
    private string clipboard = "";

    public FakeTimeProvider WallClock { get; } = new();

    public TimeProvider Time => WallClock;

    /// <summary>How often each clip has been started, by its name without the folder.</summary>
    public Dictionary<string, int> Sounds { get; } = [];

    public Picture? Cursor { get; private set; }

    public bool TakesText { get; private set; }

    public List<string> Links { get; } = [];

    public bool HasQuit { get; private set; }

    public IVoice? Play(SoundClip clip, float volume, bool loop)
    {
        string name = Path.GetFileName(clip.Name);
        Sounds[name] = Sounds.GetValueOrDefault(name) + 1;
        return null;
    }

    public void SetCursor(Picture? picture) => Cursor = picture;

    public void SetTextInput(Box? caret) => TakesText = caret is not null;

    public string ReadClipboard() => clipboard;

    public void WriteClipboard(string text) => clipboard = text;

    public void OpenLink(string url) => Links.Add(url);

    public void Quit() => HasQuit = true;
}
