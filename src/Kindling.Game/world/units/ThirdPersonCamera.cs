namespace Kindling.Game;

/// <summary>A free-look rig. This object follows the target and turns, the pivot below it tilts, and the camera hangs on that.</summary>
public sealed class ThirdPersonCamera : Component
{
    public Transform? target;
    public float m_MoveSpeed = 1;
    public float m_TurnSpeed = 1.5f;

    /// <summary>At 0 the rig turns at once.</summary>
    public float m_TurnSmoothing;

    /// <summary>The farthest it looks down, in degrees.</summary>
    public float m_TiltMax = 75;

    /// <summary>The farthest it looks up, in degrees.</summary>
    public float m_TiltMin = 45;
    public bool m_LockCursor;

    /// <summary>The tilt follows the vertical input and springs back.</summary>
    public bool m_VerticalAutoReturn;

    /// <summary>The yaw follows the target's instead of the input.</summary>
    public bool followTargetRotation;

    /// <summary>Keeps the target's starting height.</summary>
    public bool lockYAxis;

    /// <summary>Keeps the target's starting x.</summary>
    public bool lockXAxis;

    /// <summary>The look input on a handheld device. Each frame uses it up.</summary>
    [Transient]
    public Vector2 rotXY;

    private float m_LookAngle;
    private float m_TiltAngle;
    private Vector3 m_PivotEulers;
    private Quaternion m_PivotTargetRot;
    private Quaternion m_TransformTargetRot;
    private Transform m_Cam = null!;
    private Transform m_Pivot = null!;
    private Vector3 DefaultTargetPos;

    protected override void OnCreate()
    {
        m_Cam = InChildren<Camera>(includeInactive: true)!.Transform;
        m_Pivot = m_Cam.Parent!;
        m_PivotEulers = m_Pivot.Euler;
        DefaultTargetPos = target?.Position ?? Vector3.Zero;
        Runtime.Input.IsPointerLocked = m_LockCursor;
    }

    protected override void OnFirstFrame()
    {
        if (!target.Exists() || !followTargetRotation)
            return;
        Transform.Rotation = target.Rotation;
        m_LookAngle = Transform.Euler.Y;
    }

    protected override void OnFrame()
    {
        if (!target.Exists())
            return;
        if (Time.Scale > 0 && !Runtime.Input.IsHeld(Key.LeftShift))
            Look(target);
        Follow(target.DrawnPosition);
    }

    protected override void OnDisable() => Runtime.Input.IsPointerLocked = false;

    private void Look(Transform followed)
    {
        var input = followTargetRotation ? Vector2.Zero : TakeLookInput();
        m_LookAngle += followTargetRotation ? TurnAfter(followed) : input.X * m_TurnSpeed;
        m_TiltAngle = TiltFor(input.Y);
        m_TransformTargetRot = Quaternion.FromEuler(0, m_LookAngle, 0);
        m_PivotTargetRot = Quaternion.FromEuler(m_PivotEulers with { X = m_TiltAngle });
        TurnTo(Transform, m_TransformTargetRot);
        TurnTo(m_Pivot, m_PivotTargetRot);
    }

    private float TurnAfter(Transform followed)
    {
        var limit = m_TurnSpeed / 3;
        return Math.Clamp(Scalar.TurnBetween(m_LookAngle, followed.Euler.Y), -limit, limit);
    }

    private float TiltFor(float upward) =>
        m_VerticalAutoReturn
            ? -Math.Clamp(upward, -1, 1) * (upward > 0 ? m_TiltMin : m_TiltMax)
            : Math.Clamp(m_TiltAngle - upward * m_TurnSpeed, -m_TiltMin, m_TiltMax);

    private Vector2 TakeLookInput()
    {
        if (!Runtime.Device.IsHandheld)
            return new(Runtime.Input.Axis("Mouse X"), Runtime.Input.Axis("Mouse Y"));
        var touch = rotXY;
        rotXY = Vector2.Zero;
        return touch;
    }

    private void TurnTo(Transform part, Quaternion wanted)
    {
        var share = m_TurnSmoothing > 0 ? Scalar.Clamp01(m_TurnSmoothing * Time.Delta) : 1;
        part.LocalRotation = Quaternion.Slerp(part.LocalRotation, wanted, share);
    }

    private void Follow(Vector3 point)
    {
        var wanted = new Vector3(
            lockXAxis ? DefaultTargetPos.X : point.X,
            lockYAxis ? DefaultTargetPos.Y : point.Y,
            point.Z
        );
        Transform.Position = Vector3.Lerp(Transform.Position, wanted, Scalar.Clamp01(Time.Delta * m_MoveSpeed));
    }
}
