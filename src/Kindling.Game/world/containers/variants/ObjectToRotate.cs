namespace Kindling.Game;

/// <summary>A part that turns about its own axes when its container opens.</summary>
public sealed class ObjectToRotate
{
    [Required]
    public Transform tr = null!;
    public Vector3 localAngleToRotate;
    public float time;

    public void Turn(float seconds) => tr.RotateBy(localAngleToRotate, seconds);
}
