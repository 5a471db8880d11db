namespace Kindling.Game;

/// <summary>
/// Draws the zone of a thing out toward the camera. The camera looks down on the player from that side, so there his
/// head seems to touch the thing on the screen while his feet are still well in front of it. On the other sides the
/// zone stays as it is made, clear of the neighbours'.
/// </summary>
public sealed class ReachTowardCamera : Component
{
    /// <summary>How much further the zone reaches toward the camera, in metres of the world.</summary>
    public float growth = 0.5f;

    private BoxCollider? box;
    private SphereCollider? sphere;
    private Vector3 madeCenter;
    private Vector3 madeSize;

    /// <summary>Flat, and as long as the growth.</summary>
    private Vector3 towardCamera;
    private Quaternion aimedRotation;
    private Vector3 aimedScale;

    protected override void OnFirstFrame()
    {
        (box, sphere) = (Get<BoxCollider>(), Get<SphereCollider>());
        if (Camera.Main is not { } camera || (box == null && sphere == null))
            return;
        towardCamera = (-camera.Transform.Forward.XZ).Normalized.AtHeight(0) * growth;
        (madeCenter, madeSize) = (box?.Center ?? sphere!.Center, box?.Size ?? default);

        // Heard while switched off too, so that nothing is added or taken away each time the thing is shown.
        Transform.Moved += Aim;
        Aim();
    }

    // The zone is drawn out in its own axes, so it is drawn again whenever the thing turns or swells.
    private void Aim()
    {
        var (rotation, scale) = (Transform.Rotation, Transform.Scale);
        if (rotation == aimedRotation && scale == aimedScale)
            return;
        (aimedRotation, aimedScale) = (rotation, scale);
        var along = Transform.ToLocal(Transform.Position + towardCamera) - Transform.ToLocal(Transform.Position);
        if (sphere != null)
            sphere.Stretch = along;
        else if (box != null)
        {
            // Each face toward the camera moves out by its share of the growth, and those away from it stay put.
            box.Size = madeSize + Vector3.Abs(along);
            box.Center = madeCenter + along / 2;
        }
    }
}
