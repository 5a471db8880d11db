namespace Kindling.Engine.Graphics;

/// <summary>Looks along its object's forward axis. It answers screen points even while it is inactive.</summary>
[Authored]
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The camera with the main tag, active or not; failing that, the one that the window shows.</summary>
    public static Camera? Main =>
        Runtime.Stage.MainCamera is { IsDestroyed: false } main ? main : Runtime.Stage.WindowCamera;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float HalfHeight { get; set; } = 7;

    /// <summary>The degrees that a perspective camera sees from bottom to top.</summary>
    public float FieldOfView { get; set; } = 45;

    /// <summary>How far it sees from above its own place, along its up axis, so as to frame what it follows lower.</summary>
    public float Rise { get; set; }

    /// <summary>None is well behind an orthographic camera, and just before a perspective one.</summary>
    public float? Near { get; set; }
    public float Far { get; set; } = 300;
    public LayerMask Mask { get; set; } = LayerMask.All;
    public int Priority { get; set; }

    /// <summary>None draws into the window.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>None shows the sky in the window, and leaves a texture clear.</summary>
    public Color? Background { get; set; }

    /// <summary>The pixels that it draws into.</summary>
    public Vector2 PictureSize => Vector2.Max(Target?.Size ?? Runtime.Device.WindowSize, Vector2.One);

    /// <summary>From the world to the picture as this frame shows it: x and y from -1 to 1, depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection => View * Projection;

    /// <summary>From the world into the camera's own space, which no parent's scale distorts.</summary>
    public Matrix4x4 View
    {
        get
        {
            var pose = Transform.DrawnMatrix;
            var up = pose.Y.AsVector3().Normalized;
            return Matrix4x4.CreateLookToLeftHanded(pose.Translation + up * Rise, pose.Z.AsVector3(), up);
        }
    }

    public Matrix4x4 Projection
    {
        get
        {
            var aspect = PictureSize.X / PictureSize.Y;
            var near = IsOrthographic ? Near ?? -30 : MathF.Max(Near ?? 0.3f, 0.01f);
            var far = MathF.Max(Far, near + 1);
            var height = 2 * MathF.Max(HalfHeight, 0.01f);
            var angle = Math.Clamp(FieldOfView, 1, 179) * Scalar.RadiansPerDegree;
            return IsOrthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(height * aspect, height, near, far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle, aspect, near, far);
        }
    }

    protected override void OnEnable()
    {
        Runtime.Stage.RunningCameras.Add(this);
        if (Owner.Tag == MainTag)
            Runtime.Stage.MainCamera = this;
    }

    protected override void OnDisable() => Runtime.Stage.RunningCameras.Remove(this);

    public Tween ZoomTo(float halfHeight, float seconds) =>
        this.TweenNumber(() => HalfHeight, value => HalfHeight = value, halfHeight, seconds);

    /// <summary>Pixels from the bottom left, and as z the depth before the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var clip = Vector4.Transform(seen, Projection);
        var unit = clip.AsVector2() / (MathF.Abs(clip.W) > 1e-6f ? clip.W : 1e-6f);
        return new((unit + Vector2.One) / 2 * PictureSize, seen.Z);
    }

    /// <summary>The screen point at which this frame shows an object.</summary>
    public Vector3 ScreenPointOf(Transform transform) => WorldToScreen(transform.DrawnPosition);

    /// <summary>Starts on the near plane.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var unit = screenPoint / PictureSize * 2 - Vector2.One;
        Matrix4x4.Invert(ViewProjection, out var toWorld);
        return new(At(0), At(0.9f) - At(0));

        Vector3 At(float depth)
        {
            var point = Vector4.Transform(new Vector3(unit, depth), toWorld);
            return point.AsVector3() / point.W;
        }
    }
}
