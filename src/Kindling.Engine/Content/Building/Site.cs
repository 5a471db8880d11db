using System.Collections.Immutable;

namespace Kindling.Engine.Content;

/// <summary>Where in a tree objects are being built, with the changes that have come down to there.</summary>
/// <param name="Depth">Counts includes and copies as well as parents, since any of them may contain itself.</param>
internal sealed record Site(SceneObject? Parent, ImmutableStack<Change> Changes, int Depth)
{
    public static Site Top { get; } = new(Parent: null, [], Depth: 0);

    public Site Deeper => this with { Depth = Depth + 1 };

    public Site Below(SceneObject parent, IEnumerable<Change> added) =>
        new(parent, added.Aggregate(Changes, (all, change) => all.Push(change)), Depth + 1);
}
