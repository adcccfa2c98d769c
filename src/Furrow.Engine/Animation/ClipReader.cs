/*
 * Turns a template's YAML clips into a ClipSet, and faults on the node at hand when a name, time
 * or key does not fit the object. ReadClip settles length, looping and walked shares first, since
 * events and tracks are built from them, then gathers the events and hands the keyed parts to
 * ReadPart. The clips share one set, whose lists of parts and slots grow as tracks are met, so
 * tracks can refer to both by index.
 */
using System.Globalization;
using System.Reflection;
using Furrow.Engine.Contacts;
using Furrow.Engine.Content;
using Furrow.Engine.Drawing;

namespace Furrow.Engine.Animation;

/// <summary>Reads a template's clips, checking every part and method that they name.</summary>
internal sealed class ClipReader(SceneObject thing, ValueReader values)
{
    /// <summary>
    /// The longest gap between two polls; PollEvents shortens it to fit a whole number of them into
    /// the clip.
    /// </summary>
    private const float PollSeconds = 0.1f;

    // Boxed once, since switches are read while a frame runs.
    private static readonly object Yes = true, No = false;

    private readonly ClipSet set = new();

    public ClipSet Read(YamlMap clips)
    {
        foreach (var (name, node) in clips.Entries) set.All.Add(ReadClip(name, node.AsMap()));
        return set.All.Count > 0 ? set : throw clips.Fault("there are no clips");
    }

    /// <summary>
    /// Adds an item when it is first met and gives the same index from then on, so two clips that
    /// move one part's x share a slot and Pose can blend between them.
    /// </summary>
    private static int IndexIn<T>(List<T> list, T item)
    {
        if (!list.Contains(item)) list.Add(item);
        return list.IndexOf(item);
    }

    /// <summary>A map is keyed by time, a list is spread evenly, and a single value holds throughout.</summary>
    private static (float Time, YamlNode Value)[] Keys(YamlNode node) => node switch
    {
        YamlMap map => [.. map.Entries.Select(key => (Time: TimeOf(key), key.Value)).OrderBy(key => key.Time)],
        _ => [.. node.Items.Select((item, i) => (i / Math.Max(1f, node.Items.Count - 1), item))],
    };

    private static float TimeOf(KeyValuePair<string, YamlNode> key) =>
        float.TryParse(key.Key, CultureInfo.InvariantCulture, out float time) && time is >= 0 and <= 1
            ? time
            : throw key.Value.Fault($"'{key.Key}' is not a share of the clip from 0 to 1");

    private Clip ReadClip(string name, YamlMap map)
    {
        map.Allow("length", "frames", "fps", "loop", "fade", "speed", "tracks", "events", "poll", "steps", "stepEvent");
        var clip = new Clip(name) { Frames = (int)(map["frames"]?.Number ?? 0), SpeedParameter = map["speed"]?.Text };
        // Without a length, frames are divided by fps: 12 frames at 24 make 0.5 seconds. With
        // neither key, Need faults.
        clip.Seconds = map["length"]?.Number ?? clip.Frames / (map["fps"] ?? map.Need("length")).Number;
        if (clip.Seconds <= 0) throw map.Fault("a clip must take some time");
        clip.Loop = map["loop"]?.Flag ?? clip.Frames > 0;
        clip.Fade = map["fade"]?.Number ?? clip.Fade;

        List<ClipEvent> events = [];
        if (map["steps"] is { } table)
        {
            float[] steps = Assets.Data<float[]>(Assets.Locate(table, ".yaml"));
            float total = steps.Sum(), walked = 0;
            // Running sums over the total: steps of 1 and 3 give 0.25 and 1, the form in which
            // Pose looks up how far the walk has come.
            clip.Walked = [.. steps.Select(step => (walked += step) / total)];
            if (map["stepEvent"] is { } method) events.AddRange(StepEvents(method, steps.Length));
        }
        if (map["events"] is { } keyed) events.AddRange(KeyedEvents(keyed.AsMap()));
        if (map["poll"] is { } polled) events.AddRange(PollEvents(polled, clip.Seconds));
        // Animator goes through this array with one rising index, so it must be in order. The sort
        // is stable: at equal times step events come first, then keyed ones, then polls.
        clip.Events = [.. events.OrderBy(call => call.Time)];

        foreach (var (path, tracks) in map["tracks"]?.AsMap().Entries ?? []) ReadPart(clip, path, tracks.AsMap());
        return clip;
    }

    private IEnumerable<ClipEvent> StepEvents(YamlNode method, int frames)
    {
        // The 0 makes ReadEvent look for a method that takes an int; the copies then carry their
        // own frame. Four frames fire at 0, 0.25, 0.5 and 0.75.
        var call = ReadEvent(0, method, method.Text, argument: 0);
        return Enumerable.Range(0, frames).Select(i => call with { Time = (float)i / frames, Argument = i });
    }

    private IEnumerable<ClipEvent> KeyedEvents(YamlMap map)
    {
        foreach (var (time, calls) in Keys(map))
        {
            foreach (var call in calls.Items)
            {
                // "Hit(3)" splits into Hit, 3 and an empty rest, and calls Hit with 3. Text of
                // another shape is taken whole as the name of a method without parameters, so
                // "Hit()" finds none and faults.
                if (call.Text.Split('(', ')') is [var method, var text, ""] && int.TryParse(text, out int number))
                    yield return ReadEvent(time, call, method, number);
                else
                    yield return ReadEvent(time, call, call.Text, argument: null);
            }
        }
    }

    private IEnumerable<ClipEvent> PollEvents(YamlNode method, float seconds)
    {
        var call = ReadEvent(0, method, method.Text, argument: null);
        // Rounding up keeps the gap within PollSeconds: 0.25 seconds give 3 polls, at 1/3, 2/3 and
        // 1. Counting from 1 leaves the start free, so a loop does not poll twice at its seam.
        int count = (int)MathF.Ceiling(seconds / PollSeconds);
        return Enumerable.Range(1, count).Select(i => call with { Time = (float)i / count });
    }

    private ClipEvent ReadEvent(float time, YamlNode node, string name, int? argument)
    {
        Type[] parameters = argument is null ? [] : [typeof(int)];
        for (int i = 0; i < thing.Components.Count; i++)
        {
            // The first component with a fitting public method wins. Its index is kept instead of
            // the component, because copies of the template share the clip and must call their own
            // component.
            if (thing.Components[i].GetType().GetMethod(name, parameters) is { IsStatic: false } method)
                return new ClipEvent(time, i, MethodInvoker.Create(method), argument);
        }
        throw node.Fault($"no component of {thing.Name} has a public method {name}({(argument is null ? "" : "int")})");
    }

    private void ReadPart(Clip clip, string path, YamlMap map)
    {
        var part = path == "." ? thing : thing.Find(path) ?? throw map.Fault($"{thing.Name} has no part named {path}");
        int index = IndexIn(set.Parts, path);
        bool linear = map["linear"]?.Flag ?? false, bySteps = map["bySteps"]?.Flag ?? false;
        // Without Walked, Pose would leave such a track at its first key for the whole clip.
        if (bySteps && clip.Walked is null) throw map.Fault("bySteps needs a clip with steps");

        foreach (var (property, node) in map.Entries.Where(entry => entry.Key is not ("linear" or "bySteps")))
        {
            var keys = Keys(node);
            float[] times = [.. keys.Select(key => key.Time)];
            if (times.Length == 0) throw node.Fault("a track needs a key");

            void AddCurve(Channel channel, Func<YamlNode, float> read)
            {
                var curve = new Curve(times, [.. keys.Select(key => read(key.Value))], linear, clip.Loop);
                clip.Tracks = [.. clip.Tracks, new Clip.Track(IndexIn(set.Slots, (index, channel)), curve, bySteps)];
            }

            // Pose uses get to note the value that a switch replaces, and puts it back when
            // another clip begins.
            void AddSwitch(
                Func<YamlNode, object?> read, Func<SceneObject, object?> get, Action<SceneObject, object?> write)
            {
                var track = new Clip.Switch(index, times, [.. keys.Select(key => read(key.Value))], get, write);
                clip.Switches = [.. clip.Switches, track];
            }

            switch (property)
            {
                // Keys count pixels, while the pose works in units and adds them to where the part
                // rests.
                case "x": AddCurve(Channel.X, key => key.Number / View.PixelsPerUnit); break;
                case "y": AddCurve(Channel.Y, key => key.Number / View.PixelsPerUnit); break;
                case "turn": AddCurve(Channel.Turn, key => key.Number); break;
                case "alpha": AddCurve(Channel.Alpha, key => key.Number); break;
                case "scale" or "scaleX" or "scaleY":
                    if (property != "scaleY") AddCurve(Channel.ScaleX, key => key.Number);
                    if (property != "scaleX") AddCurve(Channel.ScaleY, key => key.Number);
                    break;
                case "color":
                    AddCurve(Channel.Red, key => values.Read<Rgba>(key).R);
                    AddCurve(Channel.Green, key => values.Read<Rgba>(key).G);
                    AddCurve(Channel.Blue, key => values.Read<Rgba>(key).B);
                    break;
                case "show":
                    AddSwitch(key => key.Flag, target => target.Active ? Yes : No,
                        (target, on) => target.Active = (bool)on!);
                    break;
                // The guard sends a part without a hitbox to the default case, so the fault comes
                // while reading and not while a frame runs.
                case "hitbox" when part.Get<Hitbox>() is not null:
                    AddSwitch(key => key.Flag, target => target.Need<Hitbox>().Enabled ? Yes : No,
                        (target, on) => target.Need<Hitbox>().Enabled = (bool)on!);
                    break;
                case "picture" when part.Get<IShowsPicture>() is not null:
                    AddSwitch(values.Read<Picture>, target => target.Need<IShowsPicture>().Picture,
                        (target, picture) => target.Need<IShowsPicture>().Picture = (Picture?)picture);
                    break;
                default: throw node.Fault($"{path} has nothing to key by the name {property}");
            }
        }
    }
}
