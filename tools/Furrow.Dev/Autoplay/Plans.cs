using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Furrow.Dev.Autoplay;

/// <summary>The contents of plans.yaml.</summary>
internal sealed class Plans
{
    public Dictionary<string, Step[]> Steps { get; set; } = [];

    /// <summary>For each plan, the modes that it plays. The first plan of <see cref="Steps"/> plays the rest.</summary>
    public Dictionary<string, string[]> Modes { get; set; } = [];

    public static Step[] For(string mode, string? chosen)
    {
        string file = Path.Combine(Repository.Root, "tools", "Furrow.Dev", "Autoplay", "plans.yaml");
        var plans = new DeserializerBuilder().WithNamingConvention(CamelCaseNamingConvention.Instance).Build()
            .Deserialize<Plans>(File.ReadAllText(file));
        string name = chosen
            ?? plans.Modes.FirstOrDefault(plan => plan.Value.Contains(mode)).Key
            ?? plans.Steps.Keys.First();
        return plans.Steps.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no plan {name}.");
    }
}
