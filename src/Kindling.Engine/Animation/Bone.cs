namespace Kindling.Engine.Animation;

/// <summary>An object that clips move, and the placement from which they move it.</summary>
[Authored]
public sealed class Bone
{
    public Transform Transform { get; set; } = null!;
    public Vector3 RestPosition { get; set; }
    public Quaternion RestRotation { get; set; }
    public Vector3 RestScale { get; set; }

    internal static Bone AtRest(Transform transform) =>
        new()
        {
            Transform = transform,
            RestPosition = transform.LocalPosition,
            RestRotation = transform.LocalRotation,
            RestScale = transform.LocalScale,
        };

    /// <summary>The first object of that name below the animated one, active or not.</summary>
    internal static Transform? Find(SceneObject animated, string name) =>
        animated.FirstInChildren<Transform, string>(true, name, static (found, wanted) => found.Name == wanted);

    internal void Set(Aspect aspect, Vector3 value)
    {
        switch (aspect)
        {
            case Aspect.Turn:
                Transform.LocalRotation = RestRotation * Quaternion.FromEuler(value);
                break;
            case Aspect.At:
                Transform.LocalPosition = RestPosition + value;
                break;
            case Aspect.Stretch:
                Transform.LocalScale = RestScale + value;
                break;
        }
    }
}
