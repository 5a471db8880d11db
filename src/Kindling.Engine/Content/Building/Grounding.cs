namespace Kindling.Engine.Content;

/// <summary>Stands the objects that were given only a place on the plan on the scene's ground, once that is built.</summary>
internal sealed class Grounding
{
    private readonly List<(SceneObject Object, Placement Placement)> waiting = [];

    public void Add(SceneObject standing, Placement placement) => waiting.Add((standing, placement));

    public void StandAll(Scene scene)
    {
        var grounds = scene.FindAll<IGround>(includeInactive: true);
        if (grounds is not [var first, ..])
            return;

        // A scene may have several grounds, as for a film; an object stands on the one closest in the hierarchy.
        foreach (var (standing, placement) in waiting)
            Stand(standing.Transform, placement, grounds.Count > 1 ? NearestGround(standing) ?? first : first);
    }

    private static void Stand(Transform standing, Placement placement, IGround ground)
    {
        var place = standing.Position.XZ;
        standing.Position = place.AtHeight(ground.HeightAt(place) + placement.Position.Y);
        if (placement.Covers is { } allowed && !allowed.Contains(ground.CoverAt(place)))
            standing.LeaveHierarchy();
    }

    private static IGround? NearestGround(SceneObject? from)
    {
        for (; from != null; from = from.Parent)
        {
            var candidates = from.Transform.Children.Prepend(from.Transform).Select(near => near.Get<IGround>());
            if (candidates.OfType<IGround>().FirstOrDefault() is { } ground)
                return ground;
        }
        return null;
    }
}
