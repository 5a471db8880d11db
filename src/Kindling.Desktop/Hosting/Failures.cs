using System.CommandLine;

namespace Kindling.Desktop.Hosting;

/// <summary>Turns a failure that is not the code's fault into a message and an exit code.</summary>
public static class Failures
{
    public const int ExitCode = 1;

    /// <summary>Runs the command that the arguments ask for, and answers the process's exit code.</summary>
    public static int Explained(Command program, string[] arguments)
    {
        var parsed = program.Parse(arguments);
        try
        {
            if (parsed.Action is System.CommandLine.Invocation.ParseErrorAction && arguments.Length > 0)
                throw new HostException($"{parsed.Errors[0].Message} See --help.");
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (Exception failure) when (failure is HostException or ContentException or SaveFolderInUseException)
        {
            Console.Error.WriteLine(failure.Message);
            return ExitCode;
        }
    }
}
