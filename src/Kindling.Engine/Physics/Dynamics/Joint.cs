namespace Kindling.Engine.Physics;

/// <summary>
/// Hangs a body, at its origin, from another. The limits are degrees from the pose in which the two were authored.
/// </summary>
[Authored]
public sealed class Joint : Component, IChecked
{
    /// <summary>With none, the nearest body above; with none there either, the world.</summary>
    public Body? To { get; set; }

    /// <summary>The direction in which the limb points, in its own space.</summary>
    public Vector3 Axis { get; set; } = Vector3.Up;

    /// <summary>How far the limb may lean in any direction.</summary>
    public float Swing { get; set; } = 45;

    /// <summary>How far it may turn about its own length, either way.</summary>
    public float Twist { get; set; } = 20;

    /// <summary>For a knee or an elbow: it turns about its own x only, from the first angle to the second.</summary>
    public Vector2 Hinge { get; set; }

    /// <summary>The limb's rotation as the body that it hangs from sees it.</summary>
    internal Quaternion RestTurn { get; private set; }

    protected override void OnCreate()
    {
        To ??= Body.AtOrAbove(Owner.Parent);
        RestTurn = Quaternion.Conjugate(To?.Transform.Rotation ?? Quaternion.Identity) * Transform.Rotation;
        Require<Body>().IsLimb = true;
        To?.IsLimb = true;
    }

    public void Check(Inspection inspection)
    {
        if (Get<Body>() is not { } body || body == To)
            inspection.Fault("expected a Body beside the joint, and another for it to hang from");
        if (Hinge.X > Hinge.Y)
            inspection.Fault("expected the smaller angle of the hinge first");
    }
}
