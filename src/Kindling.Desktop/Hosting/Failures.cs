namespace Kindling.Desktop.Hosting;

public static class Failures
{
    public const int ExitCode = 1;

    /// <summary>Runs a command, and turns a failure that is not the code's fault into a message and an exit code.</summary>
    public static int Explained(Func<int> command)
    {
        try
        {
            return command();
        }
        catch (Exception failure) when (failure is HostException or ContentException)
        {
            Console.Error.WriteLine(failure.Message);
            return ExitCode;
        }
    }
}
