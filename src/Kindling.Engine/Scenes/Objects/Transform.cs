/*
 * Keeps an object's local position, rotation and scale, and works out its world matrix and
 * rotation only when they are read. A setter that changes a local value ends in Invalidate, which
 * marks this transform and those below it stale; the next read of Matrix or Rotation goes through
 * Refresh, which combines the local pose with the parent's. World setters convert into the
 * parent's space and go through the local setters, so the checks there hold for them as well.
 */
namespace Kindling.Engine.Scenes;

/// <summary>Where an object is. A value that is not finite is ignored, so that one bad sum cannot spread.</summary>
public sealed partial class Transform : Component
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Matrix4x4 matrix;
    private Quaternion rotation;
    /// <summary>
    /// Starts true so that the first read composes the matrix; until that read, changes raise no
    /// Moved.
    /// </summary>
    private bool isStale = true;

    internal Transform() { }

    /// <summary>Raised when the place in the world changes, and not again until it has been read.</summary>
    public event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (value == localPosition || !value.IsAllFinite)
                return;
            // Takes the old position, so it must come before the field is overwritten.
            positionTrail.Leave(localPosition);
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            // The pattern also turns away NaN, which fails both comparisons, and a zero
            // quaternion, which has no direction to normalize. A value of other length passes: (0,
            // 0, 0, 2) is stored as (0, 0, 0, 1).
            if (value == localRotation || value.LengthSquared() is not (> 0 and < float.PositiveInfinity))
                return;
            rotationTrail.Leave(localRotation);
            localRotation = Quaternion.Normalize(value);
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (value == field || !value.IsAllFinite)
                return;
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.Euler;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return rotation;
        }
        // The world rotation is the parent's times the local one, so the parent's inverse goes on
        // the left. Under a parent turned 90 degrees about Y, a world turn of 120 about Y is
        // stored as 30.
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Rotation.Euler;
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>The scale in the world, disregarding any skew from turned parents.</summary>
    public Vector3 Scale => LocalScale * (Parent?.Scale ?? Vector3.One);

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>From local space into the world.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            Refresh();
            return matrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    /// <summary>An object scaled to nothing has only its origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns about the object's own axes.</summary>
    public void Turn(Vector3 degrees) => LocalRotation *= Quaternion.FromEuler(degrees);

    public void LookAt(Vector3 point)
    {
        if ((point - Position).Normalized is var direction && direction != Vector3.Zero)
            Rotation = Quaternion.Facing(direction);
    }

    /// <summary>
    /// The first three rows are the images of the local axes, so scaling a row stretches along the
    /// object's own axis before the turn: with an X scale of 2, the point (1, 0, 0) lands two units
    /// along the turned X axis.
    /// </summary>
    private static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var composed = Matrix4x4.CreateFromQuaternion(rotation);
        composed.X *= scale.X;
        composed.Y *= scale.Y;
        composed.Z *= scale.Z;
        composed.Translation = position;
        return composed;
    }

    private void Refresh()
    {
        if (!isStale)
            return;
        isStale = false;
        matrix = Compose(localPosition, localRotation, LocalScale);
        rotation = localRotation;
        if (Parent == null)
            return;
        // Row vectors apply the left matrix first: local pose, then parent. Reading Parent.Matrix
        // also refreshes the parent, which is why the next line can read its rotation field
        // directly. Quaternions multiply the other way round.
        matrix *= Parent.Matrix;
        rotation = Parent.rotation * rotation;
    }

    private void Invalidate()
    {
        // Everything below a stale transform is stale already.
        if (isStale)
            return;
        // Set before the children and the event, so that a handler which reads the matrix makes
        // this fresh again and the next change is announced. Children go first, so a handler that
        // reads one gets its new pose.
        isStale = true;
        foreach (var child in children)
            child.Invalidate();
        Moved?.Invoke();
    }
}
