namespace Kindling.Workshop.Bench;

/// <summary>200 small boxes drop in two layers onto a floor among 600 fixed ones, in our engine and in the bare solver.</summary>
internal sealed class PileBenchmark : IBenchmark
{
    private const int Steps = 100;

    // The first rounds only let the runtime finish compiling. The two take turns, so that both meet the same machine.
    private const int WarmUpRounds = 60;
    private const int Rounds = 31;

    public string Name => "pile";

    public IEnumerable<Reading> Run(Tour tour)
    {
        var rounds = Enumerable
            .Range(0, WarmUpRounds + Rounds)
            .Select(_ => (Ours: InEngine(), Bare: InBareSolver()))
            .ToList()[WarmUpRounds..];
        yield return new(
            "pileMs",
            Timing.Median(rounds.Select(round => round.Ours)),
            "a physics step of a falling pile"
        );
        yield return new(
            "barePileMs",
            Timing.Median(rounds.Select(round => round.Bare)),
            "the same in the bare solver"
        );
    }

    private static IEnumerable<(Vector3 Position, Vector3 Size, bool IsLoose)> Boxes()
    {
        yield return (new(0, -0.5f, 0), new(120, 1, 120), false);
        for (var i = 0; i < 600; i++)
            yield return (new(i % 30 * 3 - 43.5f, 0.5f, i / 30 * 3 - 28.5f), Vector3.One, false);
        for (var i = 0; i < 200; i++)
            yield return (
                new(i % 10 * 0.5f - 2.25f, 1.5f + i / 100 * 0.5f, i / 10 % 10 * 0.5f - 2.25f),
                new(0.3f),
                true
            );
    }

    private static double InEngine()
    {
        using var runtime = new Runtime(new());
        foreach (var (position, size, isLoose) in Boxes())
        {
            var box = new SceneObject("Box", new BoxCollider { Size = size });
            box.Transform.Position = position;
            if (isLoose)
                box.Add(new Body());
            runtime.Scene.Add(box);
        }
        return MeanStep(() => runtime.RunFrame(Time.PhysicsStep));
    }

    private static double InBareSolver()
    {
        using var solver = new BareSolver();
        foreach (var (position, size, isLoose) in Boxes())
            solver.AddBox(position, size, isLoose);
        return MeanStep(solver.Step);
    }

    private static double MeanStep(Action step)
    {
        // The engine hands its boxes to the solver in its first step, which is setting up and not stepping.
        step();
        return Timing.MeanMilliseconds(Steps, step);
    }
}
