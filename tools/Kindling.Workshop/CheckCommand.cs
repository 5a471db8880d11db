/*
 * Builds the "check" command, which opens the content, prints its faults one to a line and ends
 * with a summary. The number that Run returns becomes the exit code, 0 without faults and 1
 * otherwise, so a script can act on it.
 */
using System.CommandLine;

namespace Kindling.Workshop;

/// <summary>Reports every fault in the content.</summary>
internal static class CheckCommand
{
    public static Command Create()
    {
        // A folder that does not exist is refused while the arguments are parsed, before Run is
        // called.
        var folder = new Option<DirectoryInfo>("--content")
        {
            Description = "The folder to check.",
        }.AcceptExistingOnly();
        var command = new Command("check", "Report every fault in the content, with file and line.") { folder };
        command.SetAction(arguments => Run(arguments.GetValue(folder)?.FullName));
        return command;
    }

    private static int Run(string? folder)
    {
        var faults = GameContent.Open(folder).Check();
        foreach (var fault in faults)
            Console.WriteLine(fault);
        Console.WriteLine(faults.Count == 0 ? "The content has no faults." : $"Faults: {faults.Count}");
        return faults.Count == 0 ? 0 : 1;
    }
}
