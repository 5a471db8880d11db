/*
 * Builds the bench command and runs the chosen benchmarks in the order of the table, whatever
 * order was asked for. Those that need a process of their own are run by starting this same
 * program again with a single name, and their figures are read back from its last line. Readings
 * are printed as they come and merged by name into the closing JSON.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Kindling.Desktop.Hosting;

namespace Kindling.Workshop.Bench;

/// <summary>Measures the speed figures. The last line that it prints holds them all, as JSON.</summary>
internal static class BenchCommand
{
    // Memory comes first, while the process has held nothing else.
    private static readonly IBenchmark[] Benchmarks =
    [
        new MemoryBenchmark(),
        new PileBenchmark(),
        new SimulationBenchmark(),
        new StartBenchmark(),
        new FrameBenchmark(),
        new BareFrameBenchmark(),
    ];

    public static Command Create()
    {
        var only = new Option<string[]>("--only")
        {
            Description = "Run just these benchmarks.",
            AllowMultipleArgumentsPerToken = true,
        };
        only.AcceptOnlyFromAmong([.. Benchmarks.Select(benchmark => benchmark.Name)]);
        var views = new Option<string>("--views")
        {
            Description = "Keep the busiest views here, as stored games and pictures, and use those kept earlier.",
            HelpName = "DIR",
        };
        var command = new Command("bench", "Measure the speed figures.") { only, views };
        command.SetAction(given => Run(given.GetValue(only) ?? [], given.GetValue(views)));
        return command;
    }

    /// <summary>
    /// An empty list of names means all benchmarks. Without a views folder the tour works in the
    /// scratch folder, which is disposed of at the end.
    /// </summary>
    private static void Run(string[] only, string? viewsFolder)
    {
        using var scratch = new ScratchFolder();
        var tour = new Tour(viewsFolder ?? scratch.Path);
        var figures = new OrderedDictionary<string, double>();
        foreach (var benchmark in Benchmarks.Where(benchmark => only.Length == 0 || only.Contains(benchmark.Name)))
        {
            // A child process is started with exactly one name, and that is what makes it measure
            // in place. Without this test on the length it would start another child, and so on
            // without end.
            var readings =
                benchmark.NeedsOwnProcess && only.Length != 1 ? InOwnProcess(benchmark) : benchmark.Run(tour);

            // A figure is read once in each level, and the worst stands.
            foreach (var (name, value, meaning) in readings)
            {
                // Rounds first and then keeps the larger value, so readings of 1.2344 and 1.2351
                // leave 1.235. The default lets the first reading stand, whatever its sign.
                figures[name] = Math.Max(Math.Round(value, 3), figures.GetValueOrDefault(name, double.MinValue));
                Console.WriteLine($"{name, -16}{value, 10:0.000}  {meaning}");
            }
        }
        // Must stay the last thing printed, because InOwnProcess parses the last line.
        Console.WriteLine(JsonSerializer.Serialize(figures));
    }

    private static IEnumerable<Reading> InOwnProcess(IBenchmark benchmark)
    {
        var workshop = Path.Combine(AppContext.BaseDirectory, "Kindling.Workshop");
        using var process = Process.Start(
            new ProcessStartInfo(workshop, ["bench", "--only", benchmark.Name]) { RedirectStandardOutput = true }
        )!;
        // Reads to the end before waiting. The other way round, a child that fills the pipe would
        // wait for a reader while this process waits for its exit.
        var lines = process.StandardOutput.ReadToEnd().TrimEnd().Split('\n');
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new HostException($"The benchmark {benchmark.Name} failed.");
        return from figure in JsonSerializer.Deserialize<OrderedDictionary<string, double>>(lines[^1])!
            select new Reading(figure.Key, figure.Value, "in a process of its own");
    }
}
