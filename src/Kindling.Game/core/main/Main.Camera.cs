namespace Kindling.Game;

// Bringing a point into the middle of the view, and finding what lies under a point.
public sealed partial class Main
{
    private const float RayLength = 100;

    /// <param name="leanCameraInclude">Whether dragging and pinching are switched off for the move.</param>
    /// <param name="onEndActionEnable">Whether its end switches them on again and raises <see cref="OnCameraEndAlign"/>.</param>
    public void AlignCameraOnTarget(Vector3 targetPos, bool leanCameraInclude, bool onEndActionEnable, float time)
    {
        var controls = leanCameraInclude ? mainCamera.Get<TouchCameraControls>() : null;
        controls?.Enabled = false;
        var move = mainCamera.Transform.MoveTo(CameraPlaceOver(targetPos), time);
        if (!onEndActionEnable)
            return;
        move.OnComplete(() =>
        {
            controls?.Enabled = true;
            OnCameraEndAlign?.Invoke();
            OnCameraEndAlign = null;
        });
    }

    /// <summary>Moves a share of the way there.</summary>
    public void AlignCameraOnTargetLerp(Transform cameraTr, Vector3 targetPos, float lerpTime) =>
        cameraTr.Position = Vector3.Lerp(cameraTr.Position, CameraPlaceOver(targetPos), Scalar.Clamp01(lerpTime));

    /// <summary>What the camera sees at a screen point, or the origin when that is nothing.</summary>
    public Vector3 GetWorldPosFromScreen(Vector2 screenPos) =>
        FirstHit(mainCamera.RayThrough(screenPos), LayerMask.All);

    /// <summary>The terrain below or above a point, or the origin when there is none.</summary>
    public Vector3 GetPositionOverTerrain(Vector3 pos) =>
        FirstHit(new(pos + Vector3.Up * RayLength / 2, Vector3.Down), LayerMask.Of(Layers.Terrain));

    private static Vector3 FirstHit(Ray ray, LayerMask layers) =>
        Runtime.Physics.Raycast(ray, RayLength, out var hit, layers) ? hit.Point : Vector3.Zero;

    // Tuned for the level camera, whose pitch is 45° and whose yaw is -30°.
    private Vector3 CameraPlaceOver(Vector3 target)
    {
        var height = mainCamera.Transform.Position.Y;
        var angles = mainCamera.Transform.Euler * Scalar.RadiansPerDegree;
        return new(target.X - height * MathF.Sin(angles.Y) + 0.7f, height, target.Z - height * MathF.Tan(angles.X));
    }
}
