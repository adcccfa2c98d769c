/*
 * Renders one effect from its description to a mono buffer. Each layer is made in a buffer of its
 * own, by a Player through Phrase if it has a play key and by Sweep otherwise, then added to the
 * mix. Room, high-pass and fade work on the whole mix, and the level is set last because it is
 * measured on the result.
 */
namespace Furrow.Content.Sound;

/// <summary>A sound effect: layers of sweeps and played notes, mixed to mono at the level all effects share.</summary>
internal static class Recipe
{
    private const double Level = -16;
    private static readonly string[] LayerKeys = ["at", "gain", "repeat"];

    public static float[] Render(Node recipe)
    {
        recipe.Allow("seconds", "gain", "room", "layers");
        var seconds = recipe["seconds"].Positive;
        var mix = new float[Signal.Samples(seconds)];
        // The fixed seed makes a recipe render alike each time. Layers draw from it in turn, so a
        // change to one alters the noise in those after it.
        var random = new Random(1);
        foreach (var layer in recipe["layers"].Items)
        {
            var sound = layer.Find("play") is null
                ? Sweep.Render(layer.Allow([.. LayerKeys, .. Sweep.Keys]), random)
                : Phrase(layer.Allow([.. LayerKeys, "play", "key", "tempo", "notes"]), seconds, random);
            var start = layer.Find("at")?.Positive ?? 0;
            var gain = Signal.Gain(layer.Find("gain")?.Number ?? 0);
            // A repeat of 3 and 0.2 on a layer at 0.1 sounds it at 0.1, 0.3 and 0.5 s.
            var (times, every) = layer.Find("repeat")?.Pair ?? (1, 0);
            for (var time = 0; time < times; time++)
                mix.Add(sound, start + time * every, gain);
        }

        Reverb.Apply(mix, recipe.Find("room")?.Number ?? 0);
        Filter.HighPass(mix, 35).Fade(0.0005, seconds / 6);
        Loudness.Master([mix], Level + (recipe.Find("gain")?.Number ?? 0), Loudness.Moment);
        return mix;
    }

    private static float[] Phrase(Node layer, double seconds, Random random)
    {
        var sound = new float[Signal.Samples(seconds)];
        new Player(layer, random).Play(new Line(layer["notes"], layer.Find("tempo")?.Positive ?? 120), sound, 0);
        return sound;
    }
}
