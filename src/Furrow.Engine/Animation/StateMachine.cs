/*
 * Decides which clip an animator should begin. The constructor reads the parameters before the
 * rules, since rules find parameters by name and keep their indexes. Choose then goes through the
 * rules in written order with the caller's own values, which it changes when a rule uses up a
 * trigger. Nothing here writes to the machine itself after reading, so animators copied from one
 * template can share it.
 */
using System.Globalization;
using Furrow.Engine.Content;

namespace Furrow.Engine.Animation;

/// <summary>
/// An animator's parameters and its rules, each written "FROM, FROM -> TO [at end] [if TEST and TEST]".
/// </summary>
internal sealed class StateMachine
{
    /// <summary>
    /// Runs in step with Names and Defaults: one index serves all three.
    /// </summary>
    private readonly List<bool> isTrigger = [];
    private readonly Rule[] rules;

    public StateMachine(YamlMap map, ClipSet clips)
    {
        foreach (var (name, node) in map["Parameters"]?.AsMap().Entries ?? [])
        {
            Names.Add(name);
            isTrigger.Add(node.Text == "trigger");
            Defaults.Add(node.Text switch { "trigger" or "false" => 0, "true" => 1, _ => node.Number });
        }
        // Checked here because ClipReader does not know the parameters; otherwise SpeedIndexOf
        // would give -1 and the clip would play at its plain pace.
        foreach (var clip in clips.All)
            if (clip.SpeedParameter is { } name && !Names.Contains(name))
                throw map.Need("Clips").AsMap().Need(clip.Name).Fault($"there is no parameter named {name}");
        rules = [.. (map["Rules"]?.Items ?? []).Select(node => Parse(node, clips))];
    }

    public List<string> Names { get; } = [];

    public List<float> Defaults { get; } = [];

    public int SpeedIndexOf(Clip clip) => clip.SpeedParameter is { } name ? Names.IndexOf(name) : -1;

    /// <summary>The clip to begin now, if any.</summary>
    public Clip? Choose(Clip playing, float[] values, bool atEnd)
    {
        foreach (var rule in rules)
        {
            // Rules without "at end" are tried at the end too.
            if (rule.AtEnd && !atEnd) continue;
            if (rule.From is not null && Array.IndexOf(rule.From, playing) < 0) continue;
            if (!AllHold(rule.Tests, values)) continue;
            // Triggers are spent once the rule holds, even if it then turns out that there is
            // nothing to begin.
            foreach (var test in rule.Tests)
                if (isTrigger[test.Parameter]) values[test.Parameter] = 0;
            // A rule that leads to the playing clip ends the search without restarting it: "any ->
            // Run if fast" would otherwise begin Run afresh at each check. Marked "at end", it
            // plays the clip again.
            return rule.To != playing || rule.AtEnd ? rule.To : null;
        }
        return null;
    }

    private static bool AllHold(Test[] tests, float[] values)
    {
        foreach (var test in tests)
            if (!test.Holds(values[test.Parameter])) return false;
        return true;
    }

    private Rule Parse(YamlNode node, ClipSet clips)
    {
        const StringSplitOptions trim = StringSplitOptions.TrimEntries;
        Clip ClipNamed(string name) => clips.Named(name) ?? throw node.Fault($"there is no clip named {name}");

        string[] halves = node.Text.Split(" if ", 2, trim);
        if (halves[0].Split("->", trim) is not [var from, var to])
            throw node.Fault("a rule reads FROM -> TO [at end] [if TEST]");
        bool atEnd = to.EndsWith(" at end", StringComparison.Ordinal);
        return new Rule(
            from == "any" ? null : [.. from.Split(',', trim).Select(ClipNamed)],
            ClipNamed(atEnd ? to[..^" at end".Length].Trim() : to),
            atEnd,
            halves.Length == 1 ? [] : [.. halves[1].Split(" and ", trim).Select(text => ParseTest(text, node))]);
    }

    private Test ParseTest(string text, YamlNode rule)
    {
        int Parameter(string name) =>
            Names.Contains(name) ? Names.IndexOf(name) : throw rule.Fault($"there is no parameter named {name}");

        // A bare name holds for any value but 0, and "not" for 0. The first character of a sign is
        // enough: "speed != 3" becomes '!' and 3.
        return text.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
        {
            [var name] => new Test(Parameter(name), '!', 0),
            ["not", var name] => new Test(Parameter(name), '=', 0),
            [var name, ("==" or "!=" or "<" or ">") and var sign, var number]
                when float.TryParse(number, CultureInfo.InvariantCulture, out float value) =>
                new Test(Parameter(name), sign[0], value),
            _ => throw rule.Fault($"'{text}' is not a condition"),
        };
    }

    /// <summary>A rule with no <paramref name="From"/> leads from any clip.</summary>
    private sealed record Rule(Clip[]? From, Clip To, bool AtEnd, Test[] Tests);

    private readonly record struct Test(int Parameter, char Comparison, float Number)
    {
        public bool Holds(float value) => Comparison switch
        {
            '=' => value == Number,
            '!' => value != Number,
            '<' => value < Number,
            _ => value > Number,
        };
    }
}
