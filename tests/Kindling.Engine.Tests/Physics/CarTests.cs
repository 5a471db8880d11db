/*
 * Drives a car over slopes, into walls and along edges, and checks its speed, heading and place.
 * The helper Car builds it as a kinematic body with an obstacle and a controller, and hangs the
 * solid hull on a child. Tests place the ground and walls, add the car, call Surface and then
 * steer through Motor and Steering, which keep acting until they are changed. Bumper notes what
 * the hull touches.
 */
namespace Kindling.Engine.Tests;

public sealed class CarTests
{
    [Fact]
    public void The_car_drives_steers_climbs_and_coasts_to_a_stop_where_it_blocks_walkers()
    {
        using var yard = new Yard();
        // Rises 1 m in 8 along z, so the car's start at z = -16 is on the ground at 4 - 2 = 2 m.
        yard.Land(place => 4 + place.Y / 8);
        var car = Car(yard, new(0, 2, -16));
        yard.Surface();

        car.Motor = 1;
        yard.RunSeconds(2);
        Assert.Equal(car.TopSpeed, car.Speed, 0.01f);
        Assert.Equal(1 / 8f, car.Transform.Forward.Y, 0.01f);

        car.Steering = 1;
        yard.SecondsUntil(() => car.Yaw > 90, limit: 1);
        (car.Motor, car.Steering) = (0, 0);
        yard.RunSeconds(2);

        var parked = car.Transform.Position;
        Assert.Equal(0, car.Speed);
        Assert.Equal(4 + parked.Z / 8, parked.Y, 0.01f);
        // The parked car must cut its own place out of the area for walkers: its obstacle reaches
        // 0.75 m to each side, beyond the 0.5 m searched.
        Assert.False(yard.Navigation.TrySample(parked, 0.5f, out _));
    }

    [Fact]
    public void No_driving_takes_the_car_out_of_its_yard_or_leaves_it_stuck()
    {
        using var yard = new Yard();
        // Each side of the yard is closed in another way: a drop of 2 m at x = 8, solid walls at x
        // = -8 and z = 8, and a wall with an obstacle at z = -8.
        yard.Land(place => place.X > 8 ? -2 : 0);
        yard.Box(new(-8, 1, 0), new(0.1f, 2, 60));
        yard.Box(new(0, 1, 8), new(60, 2, 0.1f));
        yard.Box(new(0, 1, -8), new(60, 2, 0.1f), 0, new NavObstacle());
        yard.Box(new(3, 1, 3), new(0.3f, 2, 0.3f));
        var car = Car(yard, Vector3.Zero);
        yard.Surface();

        for (var i = 0; i < 60; i++)
        {
            (car.Motor, car.Steering) = (Random.Range(-0.5f, 2), i % 5 == 0 ? float.NaN : Random.Range(-1f, 1));
            for (var frame = 0; frame < 90; frame++)
            {
                yard.RunFrames();
                Assert.All(
                    [car.Transform.Position.X, car.Transform.Position.Z],
                    along => Assert.InRange(along, -7.5f, 7.5f)
                );
            }
        }
        car.Steering = 0;
        // One direction may be blocked where the car ended up, so it is enough that it gets away
        // in the other.
        Assert.True(MathF.Max(DistanceDriven(-1), DistanceDriven(1)) > 2);

        float DistanceDriven(float motor)
        {
            var from = car.Transform.Position;
            car.Motor = motor;
            yard.RunSeconds(2);
            return from.DistanceTo(car.Transform.Position);
        }
    }

    [Fact]
    public void A_wall_turns_the_car_along_it_and_is_felt_by_its_body()
    {
        using var yard = new Yard();
        yard.Floor();
        var wall = yard.Box(new(0, 1, 6), new(0.2f, 2, 50), yaw: 35);
        var car = Car(yard, Vector3.Zero);
        yard.Surface();

        car.Motor = 1;
        yard.RunSeconds(2.5f);

        Assert.Equal(35, car.Yaw, 5f);
        Assert.True(car.Speed > 6);
        // Contact is noted in many steps, but the set keeps the wall once. The floor must not
        // appear in it.
        Assert.Equal([wall], car.InChildren<Bumper>()!.Felt);
    }

    private static CarController Car(Yard yard, Vector3 position)
    {
        var size = new Vector3(1.5f, 0.8f, 2.6f);
        var car = yard.Add(
            "Car",
            position,
            new Body { IsKinematic = true },
            new NavObstacle { Size = size },
            new CarController()
        );
        // The hull spans 0.4 to 1.2 m above the car's origin, which leaves it clear of the ground.
        car.AddChild(new("Hull", new BoxCollider { Center = Vector3.Up * 0.8f, Size = size }, new Bumper()));
        return car.Require<CarController>();
    }

    private sealed class Bumper : CarBody
    {
        public HashSet<SceneObject> Felt { get; } = [];

        protected override void OnContactStay(Collision collision) => Felt.Add(collision.Collider.Owner);
    }
}
