/*
 * Builds the command line, parses the arguments and returns the invoked command's exit code. The
 * check and sheet commands share Report, which turns their fault lists into that code; the other
 * three build themselves in their own classes.
 */
using System.CommandLine;
using Furrow.Dev.Autoplay;
using Furrow.Dev.Bench;
using Furrow.Dev.Checks;
using Furrow.Dev.Sheets;
using Furrow.Dev.Soak;

namespace Furrow.Dev;

internal static class Commands
{
    public static int Run(string[] arguments)
    {
        var check = new Command("check", "Checks all content; exits with 1 on any fault.");
        check.SetAction(_ => Report(ContentCheck.Run()));

        var folder = new Argument<string>("DIR");
        var only = new Option<string>("--only") { Description = "Only what has this text in its path." };
        var sheet = new Command("sheet", "Draws every figure, effect, dialog and scene.") { folder, only };
        // Without --only the filter is empty text, which every path contains, so everything is
        // drawn.
        sheet.SetAction(given => Report(SheetMaker.Run(given.GetRequiredValue(folder), given.GetValue(only) ?? "")));

        var root = new RootCommand("Furrow's developer commands.")
        {
            check, sheet, AutoplayCommand.Create(), SoakCommand.Create(), BenchCommand.Create(),
        };
        return root.Parse(arguments).Invoke();
    }

    /// <summary>
    /// Two faults give two lines on standard error, "2 faults" on standard output and exit code 1.
    /// </summary>
    private static int Report(IReadOnlyCollection<string> faults)
    {
        foreach (string fault in faults) Console.Error.WriteLine(fault);
        Console.WriteLine($"{faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }
}
