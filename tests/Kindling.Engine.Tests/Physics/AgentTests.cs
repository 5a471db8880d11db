/*
 * Exercises agents in two ways: pushed step by step as a player would be, and sent to a
 * destination to find their own way. Every test first builds its ground and obstacles in a Yard,
 * then calls Surface, and only then moves anyone. Push answers the places passed through, on which
 * the sliding tests rest, while Walk waits for arrival and answers the distance covered. House
 * builds the obstacle shared by the path tests.
 */
namespace Kindling.Engine.Tests;

public sealed class AgentTests
{
    /// <summary>
    /// Metres moved in one pushed step, or the base for it.
    /// </summary>
    private const float Stride = 1 / 12f;

    [Theory]
    [InlineData(0, 10)]
    [InlineData(4, 45)]
    [InlineData(30, 80)]
    [InlineData(45, -60)]
    [InlineData(113, 25)]
    [InlineData(200, -10)]
    public void A_transform_pushed_into_a_thin_wall_slides_evenly_along_it(float wallYaw, float pushAngle)
    {
        using var yard = new Yard();
        yard.Floor();
        var wall = yard.Box(Vector3.Up, new(50, 2, 0.05f), wallYaw).Transform;
        var player = yard.Agent(wall.Forward * -0.3f);
        yard.Surface();

        // The push is turned from the wall's own forward, so its part along the wall is its length
        // times the sine of pushAngle: 0.167 m at 45 degrees gives 0.118 m a step. One step is
        // over three times as long as the wall is thick, so testing only the end of a step could
        // miss the wall.
        var step = Quaternion.About(Vector3.Up, wallYaw + pushAngle) * Vector3.Forward * 2 * Stride;
        var trail = yard.Push(player, step, seconds: 2).Select(wall.ToLocal).ToList();

        // Half the wall's thickness, 0.025 m, plus the 0.3 m that the agent's centre keeps from
        // its face.
        Assert.All(trail, place => Assert.Equal(-0.325f, place.Z, 0.015f));
        Assert.All(
            trail.Zip(trail.Skip(1)),
            move => Assert.Equal(Vector3.Dot(step, wall.Right), move.Second.X - move.First.X, 0.01f)
        );
    }

    [Theory]
    [InlineData(90)]
    [InlineData(25)]
    public void A_corner_holds_the_player_still_and_lets_go_again(float degrees)
    {
        using var yard = new Yard();
        yard.Floor();
        // The two walls cross at the origin and form a wedge that narrows towards it. The player
        // stops where both are 0.35 m from its centre, which is 0.35 / sin(45°) = 0.49 m short of
        // the origin for 90 degrees and 1.62 m for 25.
        yard.Box(Vector3.Up, new(0.1f, 2, 30), degrees / 2);
        yard.Box(Vector3.Up, new(0.1f, 2, 30), -degrees / 2);
        var player = yard.Agent(new(0.2f, 0, -5));
        yard.Surface();

        var trail = yard.Push(player, new(0.01f, 0, 2 * Stride), seconds: 2);
        Assert.InRange(trail[^1].Z, -2.2f, -0.3f);
        // The last twenty places must nearly coincide, so a player that trembles between the two
        // walls fails.
        Assert.All(trail[^20..], place => Assert.InRange(place.DistanceTo(trail[^1]), 0, 0.02f));
        Assert.True(yard.Push(player, new(0, 0, -Stride), seconds: 1)[^1].Z < -4);
    }

    [Fact]
    public void The_player_follows_the_ground_and_slides_along_water_and_cliffs()
    {
        using var yard = new Yard();
        yard.Land(Valley);
        var player = yard.Agent(Vector3.Zero);
        yard.Surface();

        var alongWater = yard.Push(player, new(Stride, 0, Stride / 2), seconds: 4);
        var alongCliff = yard.Push(player, new(-Stride, 0, -Stride / 2), seconds: 6);

        Assert.All(alongWater.Concat(alongCliff), place => Assert.Equal(Valley(place.XZ), place.Y, 0.02f));
        Assert.InRange(Across(alongWater[^1].XZ), 4.4f, 5);
        Assert.InRange(Across(alongCliff[^1].XZ), -5, -4.2f);
        Assert.True(alongWater[^1].Z > 4 && alongCliff[^1].Z < 0);

        // Distance across the valley, whose lines of equal height run slightly askew to the z
        // axis. The Y of the flat vector is the world's z.
        static float Across(Vector2 place) => place.X + place.Y / 10;
        // The ground falls 1 m in 10 as Across grows, and beyond -5 it climbs 2 m more for each
        // metre. At Across = -6 that makes 0.6 + 2 = 2.6 m.
        static float Valley(Vector2 place) => -Across(place) / 10 + MathF.Max(-5 - Across(place), 0) * 2;
    }

    [Fact]
    public void An_agent_goes_round_a_house_and_through_its_door_once_the_obstacle_is_off()
    {
        using var yard = new Yard();
        yard.Floor();
        var door = House(yard);
        var agent = yard.Agent(new(0, 0, 8));
        yard.Surface();

        // The shortest way round is 18.2 m.
        Assert.InRange(Walk(yard, agent, new(0, 0, -8)), 18, 19);
        Assert.InRange(agent.Transform.Position.DistanceTo(new(0, 0, -8)), 0, 0.01f);

        // The goal lies inside the closed house, so the agent must end at the nearest place it can
        // reach, 0.3 m in front of the door's outer face.
        Walk(yard, agent, new(0, 0, -1));
        Assert.InRange(agent.Transform.Position.DistanceTo(new(0, 0, -3.4f)), 0, 0.1f);

        // No new destination is set: the agent must notice the opening and go on to the goal it
        // was given before.
        door.Enabled = false;
        yard.SecondsUntil(() => agent.Transform.Position.DistanceTo(new(0, 0, -1)) < 0.01f, limit: 2);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void A_crowd_chases_the_player_round_a_house_and_stops_short_without_standing_in_each_other(
        int framesPerSecond
    )
    {
        using var yard = new Yard(framesPerSecond);
        yard.Floor();
        House(yard);
        var player = yard.Agent(new(-4, 0, -6));
        // All five start on the very same spot, so they also have to get clear of each other.
        List<NavAgent> crowd = [.. Enumerable.Range(0, 5).Select(_ => yard.Agent(new(0, 0, 7)))];
        crowd.ForEach(agent => agent.StoppingDistance = 1.5f);
        yard.Surface();

        for (var frame = 0; frame < 12 * framesPerSecond; frame++)
        {
            player.Transform.Position = player.Transform.Position.MovedTowards(new(2, 0, -6), 2 * yard.FrameSeconds);
            // The goal is renewed in every frame, so a path search that started over each time
            // would never finish. IsPathPending is checked at the end for that reason.
            crowd.ForEach(agent => agent.SetDestination(player.Transform.Position));
            yard.RunFrames();
        }

        // Exact, because the player is placed by hand and the crowd may not shove it aside.
        Assert.Equal(new(2, 0, -6), player.Transform.Position);
        foreach (var agent in crowd)
        {
            Assert.False(agent.IsPathPending);
            Assert.InRange(agent.RemainingDistance, 0.65f, 1.55f);
            Assert.All(
                crowd.Except([agent]),
                other => Assert.True(other.Transform.Position.DistanceTo(agent.Transform.Position) > 0.65f)
            );
        }
    }

    [Fact]
    public void The_player_slides_round_a_standing_agent_without_moving_it()
    {
        using var yard = new Yard();
        yard.Floor();
        // The player starts 0.1 m off the seller's centre line, which gives the slide a side to
        // take.
        var (player, seller) = (yard.Agent(new(0.1f, 0, -2)), yard.Agent(Vector3.Zero));
        yard.Surface();

        var trail = yard.Push(player, new(0, 0, Stride), seconds: 2);

        Assert.All(trail, place => Assert.True(place.Length() > 0.68f));
        Assert.True(trail[^1].Z > 2);
        Assert.Equal(Vector3.Zero, seller.Transform.Position);
    }

    [Fact]
    public void A_stopped_agent_keeps_its_path_and_a_warp_drops_it()
    {
        using var yard = new Yard();
        yard.Floor();
        var agent = yard.Agent(Vector3.Zero);
        yard.Surface();

        agent.IsStopped = true;
        agent.SetDestination(new(10, 0, 0));
        Assert.True(agent.IsPathPending);
        yard.RunSeconds(1);
        // The path is found even while the agent is stopped: 10 m remain, but no movement is
        // wanted.
        Assert.Equal((false, 10, Vector3.Zero), (agent.IsPathPending, agent.RemainingDistance, agent.DesiredVelocity));

        agent.IsStopped = false;
        yard.RunSeconds(1);
        Assert.Equal(new(agent.Speed, 0, 0), agent.DesiredVelocity);
        Assert.Equal(90, agent.Transform.Euler.Y, 0.1f);

        // The warp aims 3 m above the floor and must land on it. The second that follows would
        // show the agent walking off if the old path were still alive.
        agent.Warp(new(-5, 3, 0));
        yard.RunSeconds(1);
        Assert.Equal((new(-5, 0, 0), 0), (agent.Transform.Position, agent.RemainingDistance));
    }

    [Fact]
    public void Senseless_places_leave_an_agent_on_the_area()
    {
        using var yard = new Yard();
        yard.Floor();
        yard.Add("Nothing", new Vector3(9, 0, 9), new NavObstacle()).Transform.LocalScale = Vector3.Zero;
        yard.Add("Far", new Vector3(1e30f), new NavObstacle());
        var agent = yard.Agent(Vector3.Zero);
        yard.Surface();

        // A warp to nowhere must leave the agent at the origin; the walk to Vector3.Zero below
        // proves it by covering no distance.
        agent.Warp(new(float.NaN));
        Assert.Equal(0, Walk(yard, agent, new(float.PositiveInfinity)));
        Assert.Equal(0, Walk(yard, agent, Vector3.Zero));
        Assert.Equal(0, Walk(yard, agent, new(1e30f)));
        Assert.False(yard.Navigation.TrySample(new(float.NaN), 5, out _));

        // A far but sensible goal is treated differently from the ones above: the agent walks to
        // the edge of the floor, just short of 30 m.
        Walk(yard, agent, new(500, 40, 0));
        Assert.InRange(agent.Transform.Position.X, 29, 30);
        agent.Warp(new(-900, 0, 0));
        Assert.InRange(agent.Transform.Position.X, -30, -29);
    }

    /// <summary>Six metres square, with a roof, and a door in the south wall.</summary>
    private static NavObstacle House(Yard yard)
    {
        yard.Box(new(0, 1, 3), new(6, 2, 0.2f));
        yard.Box(new(3, 1, 0), new(0.2f, 2, 6));
        yard.Box(new(-3, 1, 0), new(0.2f, 2, 6));
        // The two halves of the south wall leave a gap from x = -0.6 to 0.6, which the door fills
        // exactly.
        yard.Box(new(1.8f, 1, -3), new(2.4f, 2, 0.2f));
        yard.Box(new(-1.8f, 1, -3), new(2.4f, 2, 0.2f));
        yard.Box(new(0, 2.1f, 0), new(7, 0.2f, 7));
        return yard.Box(new(0, 1, -3), new(1.2f, 2, 0.2f), 0, new NavObstacle()).Require<NavObstacle>();
    }

    /// <summary>Answers the metres walked.</summary>
    private static float Walk(Yard yard, NavAgent agent, Vector3 destination)
    {
        var (walked, last) = (0f, agent.Transform.Position);
        agent.SetDestination(destination);
        // The condition also does the measuring, adding up each move so that detours count. It
        // waits for the path first, since the remaining distance says nothing about the new goal
        // until one is found.
        yard.SecondsUntil(() =>
        {
            walked += last.DistanceTo(agent.Transform.Position);
            last = agent.Transform.Position;
            return !agent.IsPathPending && agent.RemainingDistance < 0.005f;
        });
        return walked;
    }
}
