namespace Kindling.Workshop.Bench;

/// <summary>What walking costs without a window. These are means, so the frames that save or find a path count in full.</summary>
internal sealed class SimulationBenchmark : IBenchmark
{
    public string Name => "simulation";

    public IEnumerable<Reading> Run(Tour tour)
    {
        foreach (var level in tour.Levels)
        {
            if (level.MillisecondsAmongZombies is { Count: > 0 } times)
                yield return new(
                    "simulationMs",
                    times.Average(),
                    $"{level.Name}: {times.Count} frames of walking among zombies"
                );
            if (level.BytesWhileWalking is { Count: > 0 } bytes)
                yield return new("bytesPerFrame", bytes.Average(), $"{level.Name}: {bytes.Count} frames of walking");
        }
    }
}
