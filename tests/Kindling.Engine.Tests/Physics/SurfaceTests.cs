/*
 * Checks how the walkable area is collected, built and rebuilt, and how agents, obstacles and
 * thrown loot behave on it. Ground and boxes are laid in a Yard before the surface is added, and
 * Yard.Surface then runs a second so that the area is ready for use. A collider added later counts
 * only after CollectSources has gathered it and the Rebuild made from those sources is done,
 * whereas a NavObstacle acts without a rebuild.
 */
namespace Kindling.Engine.Tests;

public sealed class SurfaceTests
{
    private static readonly Bounds Everywhere = Bounds.Around(Vector3.Zero, new(100));
    private static readonly Vector3 WestBank = new(-8, 0, 5);
    private static readonly Vector3 EastBank = new(8, 0, 5);

    [Fact]
    public void A_bridge_joins_the_banks_when_its_rebuild_ends_and_not_before()
    {
        using var yard = new Yard();
        yard.Land(River);
        var surface = yard.Surface();
        var path = new NavPath();
        Assert.False(yard.Navigation.FindPath(WestBank, EastBank, path));
        // A failed search still fills the path as far as it can go: the water begins at x = -2, so
        // the last corner lies on the western shore.
        Assert.InRange(path.Corners[^1].X, -3, -2);

        Bridge(yard);
        var rebuild = surface.Rebuild(surface.CollectSources(), Everywhere);
        // The condition asserts as well as waits: the old area has to keep answering while the
        // rebuild runs, so the path may reach the far bank only once IsDone is true.
        var seconds = yard.SecondsUntil(() =>
        {
            Assert.Equal(rebuild.IsDone, yard.Navigation.FindPath(WestBank, EastBank, path));
            return rebuild.IsDone;
        });

        Assert.InRange(seconds / yard.FrameSeconds, 2, 10);
        Assert.Equal(EastBank, path.Corners[^1]);
        Assert.True(yard.Navigation.TrySample(Vector3.Zero, 1, out var deck));
        Assert.Equal(0.2f, deck.Y, 0.001f);
    }

    [Fact]
    public void A_player_restored_onto_a_bridge_waits_there_for_the_first_rebuild()
    {
        using var yard = new Yard();
        yard.Land(River);
        var (player, stray) = (yard.Agent(WestBank), yard.Agent(WestBank));
        // Added directly because Yard.Surface would run a whole second, and the agents would no
        // longer be waiting for their first rebuild when they are warped.
        var surface = yard.Add("Surface", new NavSurface()).Require<NavSurface>();
        yard.RunFrames();

        player.Warp(new(0.5f, 0.2f, 0));
        stray.Warp(new(0.5f, 0.2f, 9));
        Bridge(yard);
        yard.RunSeconds(0.15f);
        Assert.Equal(new(0.5f, 0.2f, 9), stray.Transform.Position);
        var rebuild = surface.Rebuild(surface.CollectSources(), Everywhere);
        yard.SecondsUntil(() => rebuild.IsDone);

        Assert.InRange(player.Transform.Position.DistanceTo(new(0.5f, 0.2f, 0)), 0, 0.001f);
        // No bridge lies under stray at z = 9, so it is put on the nearer shore: from x = 0.5 the
        // eastern one is 1.5 away and the western one 2.5.
        Assert.InRange(stray.Transform.Position.X, 2, 3);
    }

    [Fact]
    public void A_ramp_leads_onto_a_floor_that_cannot_be_stepped_onto_or_off()
    {
        using var yard = new Yard();
        yard.Land(_ => 0);
        yard.Box(new(0, 1.25f, 9), new(4, 2.5f, 4)).Layer = 7;
        // Tilted by 22.6 degrees, a length of 6.5 covers 6 of ground and climbs 2.5, so the ramp
        // leads from the ground at z = 1 to the edge of the floor at z = 7.
        var ramp = yard.Box(new(0, 1.15f, 4), new(2, 0.2f, 6.5f));
        (ramp.Layer, ramp.Transform.Euler) = (7, new(-22.6f, 0, 0));
        var player = yard.Agent(new(5, 0, 9));
        yard.Surface();

        Assert.InRange(yard.Push(player, new(-0.1f, 0, 0), seconds: 2)[^1].X, 2.2f, 2.7f);
        player.Warp(Vector3.Zero);
        // Push notes the place before it adds the step, so the last entry tells where the agent
        // was held, not where the step would have put it. It must stop short of the far edge at z
        // = 11.
        var top = yard.Push(player, new(0, 0, 0.1f), seconds: 4)[^1];

        Assert.Equal(2.5f, top.Y, 0.001f);
        Assert.InRange(top.Z, 10.2f, 11);
    }

    [Fact]
    public void An_obstacle_moves_a_caught_agent_out_follows_its_object_and_gives_the_area_back_when_hidden()
    {
        using var yard = new Yard();
        yard.Floor();
        var agent = yard.Agent(new(0.6f, 0, 0));
        yard.Surface();

        var crate = yard.Add("Crate", new NavObstacle { Size = new(2) });
        yard.RunFrames();
        // The obstacle's side is at x = 1, and the agent is kept 0.3 away from it.
        Assert.Equal(1.3f, agent.Transform.Position.X, 0.03f);

        crate.Transform.Position = new(20, 0, 0);
        Assert.Equal((true, false), (IsWalkable(yard, Vector3.Zero), IsWalkable(yard, new(20, 0, 0))));
        crate.SetActive(false);
        Assert.True(IsWalkable(yard, new(20, 0, 0)));
    }

    /// <summary>
    /// The thing spawns at the origin of flat ground. A plain collider cuts the area, also with a
    /// kinematic body; a body free to move, a trigger, and a collider beside an agent or obstacle
    /// do not. The box of 0.4 sticks out by only 0.2, low enough to stay walkable. An ignoring
    /// modifier covers children too, but not when limited to agentTypes 1. The notWalkable override
    /// closes the area though its slab rises just 0.05.
    /// </summary>
    [Theory]
    [InlineData("BoxCollider: {}", false)]
    [InlineData("SphereCollider: { radius: 0.7 }", false)]
    [InlineData("BoxCollider: {}, Body: { isKinematic: true }", false)]
    [InlineData("BoxCollider: {}, Body: { usesGravity: false }", true)]
    [InlineData("BoxCollider: { isTrigger: true }", true)]
    [InlineData("BoxCollider: { size: 0.4 }", true)]
    [InlineData("BoxCollider: { center: [0, 2.5, 0] }", true)]
    [InlineData("BoxCollider: {}, NavAgent: {}", true)]
    [InlineData("BoxCollider: {}, NavObstacle: { enabled: false }", true)]
    [InlineData("NavModifier: { ignoreFromBuild: true }, children: [{ name: Part, BoxCollider: {} }]", true)]
    [InlineData("NavModifier: { ignoreFromBuild: true, agentTypes: 1 }, BoxCollider: {}", false)]
    [InlineData("NavModifier: { overridesArea: true, area: notWalkable }, BoxCollider: { size: [3, 0.1, 3] }", false)]
    public void What_cuts_the_area(string components, bool staysWalkable)
    {
        var content = TestRuntime.Content(("templates/test.yaml", $"thing: {{ {components} }}"));
        using var yard = new Yard(options: new() { Content = content });
        yard.Land(_ => 0);
        content.Get<Template>("test/thing").Spawn();
        yard.Surface();

        Assert.Equal(staysWalkable, IsWalkable(yard, Vector3.Zero));
    }

    /// <summary>
    /// Outsider stands at the origin but not below the surface's object, so collecting children
    /// leaves it out. A volume of 8 reaches 4 to each side and misses Far at 20. Statue has a model
    /// but no collider, so it counts only when models are asked for.
    /// </summary>
    [Theory]
    [InlineData("{}", "Near Far Outsider")]
    [InlineData("{ collects: children }", "Near Far")]
    [InlineData("{ collects: volume, size: 8 }", "Near Outsider")]
    [InlineData("{ layers: 7 }", "Far")]
    [InlineData("{ geometry: models }", "Statue")]
    public void A_surface_collects_by_its_settings(string settings, string names)
    {
        var template = $$"""
            place:
              NavSurface: {{settings}}
              children:
                - { name: Near, BoxCollider: {} }
                - { name: Far, at: [20, 0, 0], layer: 7, BoxCollider: {} }
                - { name: Statue, ModelView: { model: { parts: [{ box: 1, color: "#808080" }] } } }
            """;
        var content = TestRuntime.Content(("templates/test.yaml", template));
        using var yard = new Yard(options: new() { Content = content });
        yard.Add("Outsider", new BoxCollider());

        var sources = content.Get<Template>("test/place").Spawn().Require<NavSurface>().CollectSources();

        Assert.Equal(names.Split(' ').Order(), sources.Select(source => source.Component.Name).Order());
    }

    [Fact]
    public void A_rebuild_keeps_to_its_bounds_and_to_the_sources_that_it_is_given()
    {
        using var yard = new Yard();
        yard.Floor();
        var rock = yard.Box(Vector3.Zero, Vector3.One);
        var surface = yard.Surface();
        var sources = surface.CollectSources();
        Assert.Equal(sources, surface.CollectSources());

        var rebuild = surface.Rebuild(
            sources.Where(source => source.Component.Owner != rock),
            Bounds.Around(Vector3.Zero, new(20))
        );
        yard.SecondsUntil(() => rebuild.IsDone);

        // Leaving out the rock frees the origin. The bounds reach 10 each way, so 9 stays walkable
        // while 11 does not, although the floor goes on to 30.
        Assert.Equal([true, true, false], new[] { 0, 9, 11 }.Select(x => IsWalkable(yard, new(x, 0, 0))));
    }

    [Fact]
    public void Loot_on_a_leash_that_is_thrown_at_the_river_or_onto_a_crate_ends_within_reach()
    {
        using var yard = new Yard();
        yard.Land(River);
        yard.Box(new(-8, 0.5f, 0), new(2.5f, 1, 2.5f));
        yard.Surface();
        var loot = new List<Body>();
        for (var i = 0; i < 12; i++)
        {
            loot.Add(yard.Loose(new(-5, 1.5f, 0), new BoxCollider { Size = new(0.3f) }));
            loot[i].Owner.Add(new NavLeash());
            // Speeds from -5 to 6 spread the pieces both ways, towards the crate around x = -8 and
            // the water that begins at x = -2.
            loot[i].Velocity = new(i - 5, 4, 0);
        }

        yard.SecondsUntil(() => loot.All(piece => piece.IsAtRest), limit: 6);

        Assert.All(loot, piece => Assert.True(yard.Navigation.TrySample(piece.Transform.Position, 1.4f, out _)));
    }

    private static bool IsWalkable(Yard yard, Vector3 point) => yard.Navigation.TrySample(point, 0.2f, out _);

    /// <summary>
    /// The bed falls from 0 at 3 from the middle to -1.5 in the middle. TestLand is walkable only
    /// above -0.5, which puts the shores at x = -2 and x = 2.
    /// </summary>
    private static float River(Vector2 place) => MathF.Min(MathF.Abs(place.X) / 2 - 1.5f, 0);

    private static void Bridge(Yard yard) => yard.Box(new(0, 0.1f, 0), new(8, 0.2f, 2), yaw: 15);
}
