/*
 * Each frame, a press settles whether the drag that follows may pan, and the wheel alters the
 * camera's half height within its two limits. Panning shifts the object by the difference between
 * two ground points, so the ground follows the pointer.
 */
namespace Kindling.Engine.Input;

/// <summary>Pans the camera on its object by a drag where the screen has nothing, and zooms it by the wheel.</summary>
[Authored]
public sealed class TouchCameraControls : Component
{
    private Camera camera = null!;
    private bool isPanning;

    public float SmallestHalfHeight { get; set; } = 5;
    public float LargestHalfHeight { get; set; } = 8.5f;
    public float ZoomPerNotch { get; set; } = 0.4f;

    protected override void OnCreate() => camera = Require<Camera>();

    /// <summary>
    /// A drag cut short by disabling does not resume; it takes a new press.
    /// </summary>
    protected override void OnDisable() => isPanning = false;

    protected override void OnFrame()
    {
        var input = Runtime.Input;
        if (input.WasPointerPressed)
            isPanning = Runtime.Screen.TopmostAt(input.Pointer) == null;
        else if (isPanning && input.IsPointerDown)
            Transform.Position += GroundUnder(input.Pointer - input.PointerMotion) - GroundUnder(input.Pointer);

        if (input.Wheel != 0 && Runtime.Screen.IsOpenGround(input.Pointer))
        {
            // A positive notch zooms in: 8 becomes 7.6 at 0.4 per notch.
            var wanted = camera.HalfHeight - input.Wheel * ZoomPerNotch;
            camera.HalfHeight = Math.Clamp(wanted, SmallestHalfHeight, LargestHalfHeight);
        }
    }

    private Vector3 GroundUnder(Vector2 point)
    {
        var ray = camera.RayThrough(point);
        // Solves for height zero: from height 10 with a direction Y of -0.5, the distance is 20.
        return ray.At(-ray.Origin.Y / ray.Direction.Y);
    }
}
