using System.CommandLine;
using Furrow.Dev.Autoplay;
using Furrow.Dev.Checks;
using Furrow.Dev.Sheets;
using Furrow.Dev.Soak;

var check = new Command("check", "Checks all content; exits with 1 on any fault.");
check.SetAction(_ => Report(ContentCheck.Run()));

var folder = new Argument<string>("DIR");
var only = new Option<string>("--only") { Description = "Only what has this text in its path.", DefaultValueFactory = _ => "" };
var sheet = new Command("sheet", "Draws contact sheets of every figure, effect, dialog and scene.") { folder, only };
sheet.SetAction(given => Report(SheetMaker.Run(given.GetRequiredValue(folder), given.GetRequiredValue(only))));

return new RootCommand("Furrow's developer commands.") { check, sheet, AutoplayCommand.Create(), SoakCommand.Create() }.Parse(args).Invoke();

static int Report(IReadOnlyCollection<string> faults)
{
    foreach (string fault in faults) Console.Error.WriteLine(fault);
    Console.WriteLine($"{faults.Count} faults");
    return faults.Count == 0 ? 0 : 1;
}
