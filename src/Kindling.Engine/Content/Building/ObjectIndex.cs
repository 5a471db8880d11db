namespace Kindling.Engine.Content;

/// <summary>Resolves the paths by which content refers to objects.</summary>
internal sealed class ObjectIndex
{
    private readonly Dictionary<string, List<SceneObject>> byName = [];

    public void Add(SceneObject added)
    {
        if (!byName.TryGetValue(added.Name, out var namesakes))
            byName[added.Name] = namesakes = [];
        namesakes.Add(added);
    }

    /// <summary>The best matches: more than one means that the path is ambiguous.</summary>
    public List<SceneObject> Find(SceneObject from, string path)
    {
        var segments = path.Split('/');

        // Dots lead from the object itself. A name is sought below it, then below each of its parents in turn.
        for (var scope = from; ; scope = scope.Parent)
        {
            var found = Follow(scope, segments);
            if (found.Count > 0 || scope == null || segments[0] is "." or "..")
                return found;
        }
    }

    private List<SceneObject> Follow(SceneObject? scope, string[] segments)
    {
        var found = Step(scope, segments[0], includeScope: true);
        foreach (var segment in segments.Skip(1))
            found = [.. found.SelectMany(reached => Step(reached, segment, includeScope: false))];
        return found;
    }

    private List<SceneObject> Step(SceneObject? scope, string segment, bool includeScope)
    {
        if (segment is "." or "..")
            return (segment == "." ? scope : scope?.Parent) is { } reached ? [reached] : [];
        var within = (byName.GetValueOrDefault(segment) ?? []).Where(named =>
            scope == null || (named == scope ? includeScope : named.Transform.IsWithin(scope.Transform))
        );
        return within.GroupBy(Depth).MinBy(level => level.Key)?.ToList() ?? [];
    }

    private static int Depth(SceneObject of) => of.Parent == null ? 0 : 1 + Depth(of.Parent);
}
