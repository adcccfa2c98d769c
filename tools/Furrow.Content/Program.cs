using Furrow.Content;
using Furrow.Content.Sound;
using Furrow.Content.Tables;

if (args is not [var contentFolder, var outputFolder])
{
    Console.Error.WriteLine("Usage: Furrow.Content <content dir> <output dir>");
    return 2;
}

// Each step reads from the content folder, writes below the output folder and throws ContentException at a fault.
Action<string, string>[] steps = [Database.Build, Clips.Build];

try
{
    Directory.CreateDirectory(outputFolder);
    foreach (var step in steps)
        step(contentFolder, outputFolder);
    return 0;
}
catch (Exception error) when (error is ContentException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
