using System.CommandLine;
using System.Text.Json;

namespace Kindling.Workshop.Bench;

/// <summary>Measures the speed figures. The last line that it prints holds them all, as JSON.</summary>
internal static class BenchCommand
{
    // Memory comes first, while the process has held nothing else. The bare frame comes last, since every window
    // opened after its own would have its multisampling.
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

    private static void Run(string[] only, string? viewsFolder)
    {
        using var scratch = new ScratchFolder();
        var tour = new Tour(viewsFolder ?? scratch.Path);
        var figures = new OrderedDictionary<string, double>();
        foreach (var benchmark in Benchmarks.Where(benchmark => only.Length == 0 || only.Contains(benchmark.Name)))
        {
            // A figure is read once in each level, and the worst stands.
            foreach (var (name, value, meaning) in benchmark.Run(tour))
            {
                figures[name] = Math.Max(Math.Round(value, 3), figures.GetValueOrDefault(name, double.MinValue));
                Console.WriteLine($"{name, -16}{value, 10:0.000}  {meaning}");
            }
        }
        Console.WriteLine(JsonSerializer.Serialize(figures));
    }
}
