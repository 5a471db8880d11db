namespace Kindling.Workshop.Bench;

/// <param name="Name">Its key in the JSON line.</param>
internal readonly record struct Reading(string Name, double Value, string Meaning);

/// <summary>One experiment, which gives one or more figures.</summary>
internal interface IBenchmark
{
    string Name { get; }

    IEnumerable<Reading> Run(Tour tour);
}
