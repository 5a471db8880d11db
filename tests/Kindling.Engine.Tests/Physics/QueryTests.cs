/*
 * Checks what the physics queries find among a few simple colliders: what a sphere overlaps, what
 * a ray strikes and in which order, and that senseless input finds nothing. Each test builds its
 * own Yard, and none runs a frame before it asks, so a query must answer for the scene as it
 * stands after the latest change.
 */
namespace Kindling.Engine.Tests;

public sealed class QueryTests
{
    [Fact]
    public void An_overlap_sees_triggers_true_shapes_and_moves_at_once_in_a_fixed_order()
    {
        using var yard = new Yard();
        var moved = yard.Add("Moved", new Vector3(256, 0, 0), new SphereCollider());
        yard.Add("Wide trigger", new BoxCollider { Size = new(20), IsTrigger = true }).Layer = 6;
        yard.Add("Lying", new Vector3(2.5f, 0, 0), new CapsuleCollider { Height = 4, Axis = Axis.X });
        yard.Add("Standing", new Vector3(2.5f, 0, 0), new CapsuleCollider { Height = 4 });
        // Turned by 45 degrees, the wall shows its thin side to the origin from 1.7 - 0.1 = 1.6
        // away, beyond the sphere's radius of 1, although its axis-aligned bounds reach across the
        // origin.
        yard.Box(new(1.2f, 0, 1.2f), new(4, 1, 0.2f), yaw: 45);
        Assert.Equal(["Wide trigger", "Lying"], Near());

        moved.Transform.Position = new(-1.4f, 0, 0);
        // Moved was added first, so it heads the list although it arrives last. At 1.4 it is
        // within 1 + 0.5; at half scale the reach is 1.25 and it drops out.
        Assert.Equal(["Moved", "Wide trigger", "Lying"], Near());
        Assert.Equal(["Wide trigger"], Near(LayerMask.Of(6)));

        moved.Transform.LocalScale = new(0.5f);
        yard.Scene.Find("Lying")!.SetActive(false);
        Assert.Equal(["Wide trigger"], Near());

        IEnumerable<string> Near(LayerMask? layers = null) =>
            yard.Physics.OverlapSphere(Vector3.Zero, 1, [], layers).Select(collider => collider.Name);
    }

    [Fact]
    public void A_sphere_drawn_out_reaches_along_its_turned_and_scaled_line_alone()
    {
        using var yard = new Yard();
        var drawn = yard.Add("Drawn", new Vector3(3, 0, 3), new SphereCollider { Stretch = Vector3.Forward });
        drawn.Transform.LocalScale = new(2);
        drawn.Transform.LocalEuler = new(0, 60, 0);
        var (start, line) = (drawn.Transform.Position, drawn.Transform.Forward * 2);
        var aside = Vector3.Cross(line, Vector3.Up).Normalized;

        Assert.Equal(
            [true, false, true, false, false],
            new[]
            {
                start + line * 1.45f,
                start + line * 1.55f,
                start + line / 2 + aside * 0.95f,
                start + line / 2 + aside * 1.05f,
                start - line * 0.55f,
            }.Select(point => yard.Physics.OverlapSphere(point, 0.01f, []).Count == 1)
        );
    }

    [Fact]
    public void A_ray_meets_things_nearest_first_but_not_what_it_starts_in()
    {
        using var yard = new Yard();
        yard.Land(place => place.X / 2).Layer = GroundCollider.Layer;
        yard.Box(new(4, 5, 0), Vector3.One);
        yard.Add("Ball", new Vector3(4, 8, 0), new SphereCollider { IsTrigger = true });
        yard.Add("Around", new Vector3(4, 50, 0), new SphereCollider());
        var down = new Ray(new(4, 50, 0), Vector3.Down);

        var hits = yard.Physics.RaycastAll(down, 100);
        Assert.Equal(
            [("Ball", 8.5f), ("Box", 5.5f), ("Land", 2f)],
            hits.Select(hit => (hit.Collider.Name, MathF.Round(hit.Point.Y, 2)))
        );
        Assert.Equal(1, hits[1].Normal.Y, 0.01f);

        // The mask lets the ray pass Ball and Box. Land rises by 1 over 2, so its normal points
        // along (-1, 2, 0).
        Assert.True(yard.Physics.Raycast(down, 100, out var land, LayerMask.Of(GroundCollider.Layer)));
        Assert.True(land.Normal.AngleTo(new(-1, 2, 0)) < 1);
        // Ball's top is 41.5 below the start, so 41 falls just short, and Around does not count
        // because the ray starts in it.
        Assert.False(yard.Physics.Raycast(down, 41, out _));
    }

    [Fact]
    public void A_query_that_makes_no_sense_finds_nothing()
    {
        using var yard = new Yard();
        yard.Land(_ => 0);
        yard.Box(Vector3.Zero, Vector3.One);

        Assert.Empty(yard.Physics.RaycastAll(new(Vector3.Up, Vector3.Zero), 10));
        Assert.Empty(yard.Physics.RaycastAll(new(new(float.NaN), Vector3.Down), 10));
        Assert.Empty(yard.Physics.RaycastAll(new(Vector3.Up * 2, Vector3.Right), float.PositiveInfinity));
        Assert.Empty(yard.Physics.OverlapSphere(new(float.PositiveInfinity), 1, []));
        Assert.Empty(yard.Physics.OverlapSphere(Vector3.Zero, float.NaN, []));
    }
}
