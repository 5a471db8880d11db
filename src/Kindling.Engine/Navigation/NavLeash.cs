namespace Kindling.Engine.Navigation;

/// <summary>Turns a loose body back toward the walkable area, so that loot never comes to rest out of reach.</summary>
public sealed class NavLeash : Component
{
    private const float SearchRadius = 8;
    private const float ReturnSpeed = 2.5f;

    // Searching for the nearest walkable point in every step would cost more than it is worth.
    private const int StepsBetweenLooks = 4;

    // Something that is wedged for good is left in peace.
    private const int MostTugs = 60;

    private Body body = null!;
    private int steps;
    private int tugs;

    /// <summary>How far beyond the area's edge it may lie.</summary>
    [Authored]
    public float Length { get; set; } = 0.6f;

    protected override void OnCreate() => body = Require<Body>();

    protected override void OnPhysicsStep()
    {
        if (body.IsAtRest || tugs >= MostTugs || ++steps % StepsBetweenLooks != 0)
            return;
        var position = Transform.Position;
        if (!Runtime.Navigation.TrySample(position, SearchRadius, out var nearest))
            return;
        var way = (nearest - position).Flat;
        if (way.Length() <= Length || Vector3.Dot(body.Velocity, way.Normalized) >= ReturnSpeed / 2)
            return;

        // With a hop, where it has a bank to get up.
        tugs++;
        var rise = nearest.Y > position.Y ? MathF.Max(body.Velocity.Y, ReturnSpeed) : body.Velocity.Y;
        body.Velocity = way.Normalized * ReturnSpeed + Vector3.Up * rise;
    }
}
