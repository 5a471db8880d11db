namespace Kindling.Game;

/// <summary>Turns a windmill's sails.</summary>
public sealed class Windmill : Component
{
    [Required]
    public Transform windmill = null!;

    /// <summary>Degrees about each of its own axes in a fiftieth of a second.</summary>
    public Vector3 speed;

    protected override void OnFrame() => windmill.Turn(speed * Time.Delta * 50);
}
