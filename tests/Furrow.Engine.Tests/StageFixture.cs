/*
 * Boots a stage for each test, acts as its host and cleans up afterwards. Stage, Input, Assets and
 * Probe.Heard are static, so tests share them and the constructor has to reset what the last one
 * left. Content writes files and mounts them, Spawn builds an object from them, and Do and Frames
 * move time on.
 */
using Furrow.Engine.Hosting;

namespace Furrow.Engine.Tests;

/// <summary>An empty stage, with content that a test writes for itself.</summary>
public abstract class StageFixture : IHost, IDisposable
{
    private readonly List<string> folders = [];

    protected StageFixture()
    {
        Stage.Boot(this, seed: 1);
        Probe.Heard.Clear();
        Log.Written += Record;
    }

    public TimeProvider Time => TimeProvider.System;

    protected List<string> Errors { get; } = [];

    protected static string Heard => string.Join(" ", Probe.Heard);

    /// <summary>
    /// The line break lets a test see what a text field makes of one.
    /// </summary>
    public string ReadClipboard() => "粘\n贴";

    public void Dispose()
    {
        Log.Written -= Record;
        folders.ForEach(folder => Directory.Delete(folder, recursive: true));
        GC.SuppressFinalize(this);
        // Comes last so that the folders are gone even when it fails. A test that expects errors
        // must clear them first.
        Assert.Empty(Errors);
    }

    protected static void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++) Stage.Frame();
    }

    /// <summary>Posts everything at once, as a fast hand does, and plays until it has all been taken.</summary>
    protected static void Do(params InputEvent[] inputs)
    {
        Array.ForEach(inputs, Input.Post);
        // One frame for each input, since a press and its release are not taken in the same frame.
        Frames(inputs.Length);
    }

    protected static InputEvent[] ClickAt(float x, float y) =>
    [
        new InputEvent.Move(View.ToView(new Vector2(x, y))),
        new InputEvent.Click(PointerButton.Primary, true),
        new InputEvent.Click(PointerButton.Primary, false),
    ];

    protected void Content(params (string File, string Text)[] files)
    {
        folders.Add(Directory.CreateTempSubdirectory("furrow-").FullName);
        Directory.CreateDirectory(Path.Combine(folders[^1], Stage.SceneFolder));
        foreach (var (file, text) in files) File.WriteAllText(Path.Combine(folders[^1], file), text);
        // Mounted once the files exist. Naming this assembly lets templates use Probe and its
        // heirs.
        Assets.Mount(typeof(Probe).Assembly, folders[^1]);
    }

    protected SceneObject Spawn(string yaml)
    {
        Content(("thing.yaml", yaml));
        var thing = Stage.Spawn(Assets.Template("thing"));
        // This frame lets the components start. Tests that count frames must include it.
        Frames();
        return thing;
    }

    private void Record(LogLevel level, string text)
    {
        if (level == LogLevel.Error) Errors.Add(text);
    }
}
