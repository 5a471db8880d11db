using System.CommandLine;
using System.Text.Json;

namespace Kindling.Workshop.Bench;

/// <summary>Measures the speed figures. The last line that it prints holds them all, as JSON.</summary>
internal static class BenchCommand
{
    private static readonly IBenchmark[] Benchmarks = [new PileBenchmark()];

    public static Command Create()
    {
        var only = new Option<string[]>("--only") { Description = "Run just these benchmarks." };
        only.AcceptOnlyFromAmong([.. Benchmarks.Select(benchmark => benchmark.Name)]);
        var command = new Command("bench", "Measure the speed figures.") { only };
        command.SetAction(arguments => Run(arguments.GetValue(only) ?? []));
        return command;
    }

    private static void Run(string[] only)
    {
        var figures = new OrderedDictionary<string, double>();
        foreach (var benchmark in Benchmarks.Where(benchmark => only.Length == 0 || only.Contains(benchmark.Name)))
        {
            foreach (var (name, value, meaning) in benchmark.Run())
            {
                figures[name] = Math.Round(value, 3);
                Console.WriteLine($"{name, -16}{figures[name], 10}  {meaning}");
            }
        }
        Console.WriteLine(JsonSerializer.Serialize(figures));
    }
}
