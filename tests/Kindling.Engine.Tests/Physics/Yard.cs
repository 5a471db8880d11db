namespace Kindling.Engine.Tests;

/// <summary>A running scene with the few kinds of thing that tests of physics and navigation need.</summary>
public sealed class Yard(int framesPerSecond = 60, RuntimeOptions? options = null)
    : TestRuntime(options, framesPerSecond)
{
    public PhysicsWorld Physics => Runtime.Physics;
    public Navigator Navigation => Runtime.Navigation;

    public SceneObject Box(Vector3 center, Vector3 size, float yaw = 0, params Component[] others)
    {
        var box = Add("Box", center, [new BoxCollider { Size = size }, .. others]);
        box.Transform.Euler = new(0, yaw, 0);
        return box;
    }

    public SceneObject Floor() => Box(new(0, -0.5f, 0), new(60, 1, 60));

    public SceneObject Land(Func<Vector2, float> height) =>
        Add("Land", new TestLand { Height = height }, new GroundCollider());

    public Body Loose(Vector3 position, Collider shape) => Add("Loose", position, shape, new Body()).Require<Body>();

    public NavAgent Agent(Vector3 position) => Add("Agent", position, new NavAgent()).Require<NavAgent>();

    /// <summary>Adds a surface, and waits until agents trust it.</summary>
    public NavSurface Surface()
    {
        var surface = Add("Surface", new NavSurface()).Require<NavSurface>();
        RunSeconds(1);
        return surface;
    }

    /// <summary>Moves a transform in every physics step, as the player is moved. Answers where it was after each.</summary>
    public List<Vector3> Push(Component pushed, Vector3 step, float seconds)
    {
        var pusher = pushed.Owner.Add(new Pusher { Step = step });
        RunSeconds(seconds);
        pusher.RemoveNow();
        return pusher.Trail;
    }

    private sealed class Pusher : Component
    {
        public Vector3 Step { get; init; }
        public List<Vector3> Trail { get; } = [];

        protected override void OnPhysicsStep()
        {
            Trail.Add(Transform.Position);
            Transform.Position += Step;
        }
    }

    /// <summary>Whatever lies more than half a metre down is under water.</summary>
    private sealed class TestLand : Component, ISolidGround
    {
        public required Func<Vector2, float> Height { get; init; }
        public Bounds Bounds => new(new(-30, -10, -30), new(30, 10, 30));

        public float HeightAt(Vector2 place) => Height(place);

        public string CoverAt(Vector2 place) => "grass";

        public bool IsWalkableAt(Vector2 place) => Height(place) > -0.5f;
    }
}
