/*
 * Renders the clips named in the YAML files to wave files, skipping those that are up to date.
 * Build collects one background job for each outdated clip, waits for them all and then removes
 * files that no source names any more.
 */
namespace Furrow.Content.Sound;

/// <summary>Makes <c>Audio/NAME.wav</c> for every recipe and score in the files in <c>Audio/</c>.</summary>
public static class Clips
{
    public static void Build(string contentFolder, string outputFolder)
    {
        var folder = Directory.CreateDirectory(Path.Combine(outputFolder, "Audio")).FullName;
        // A rebuilt tool may render differently, so clips no newer than its assembly are made
        // again.
        var toolTime = File.GetLastWriteTimeUtc(typeof(Clips).Assembly.Location);
        var wanted = new HashSet<string>();
        var jobs = new List<Task>();
        foreach (var source in Directory.GetFiles(Path.Combine(contentFolder, "Audio"), "*.yaml").Order())
        {
            foreach (var (name, clip) in Node.Load(source).Entries)
            {
                var file = Path.Combine(folder, name.Text + ".wav");
                if (!wanted.Add(file))
                    throw name.Error($"there is already a clip named {name.Text}");
                // For a missing file this returns a date in the year 1601, so a new clip counts as
                // outdated without a separate check.
                var built = File.GetLastWriteTimeUtc(file);
                if (built <= toolTime || built <= File.GetLastWriteTimeUtc(source))
                    jobs.Add(Task.Run(() => WaveFile.Write(file, Render(clip))));
            }
        }

        // Waiting this way throws the first fault as it is, unwrapped.
        Task.WhenAll(jobs).GetAwaiter().GetResult();
        foreach (var file in Directory.GetFiles(folder).Except(wanted))
            File.Delete(file);
    }

    private static float[][] Render(Node clip) =>
        clip.Find("sections") is null ? [Recipe.Render(clip)] : Score.Render(clip);
}
