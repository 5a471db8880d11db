namespace Kindling.Workshop.Bench;

/// <param name="Name">Its key in the JSON line.</param>
internal readonly record struct Reading(string Name, double Value, string Meaning);

/// <summary>One experiment, which gives one or more figures.</summary>
internal interface IBenchmark
{
    string Name { get; }

    /// <summary>Whether what other benchmarks leave behind in the process would change its figures.</summary>
    bool NeedsOwnProcess => false;

    IEnumerable<Reading> Run(Tour tour);
}
