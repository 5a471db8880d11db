namespace Kindling.Engine.Scenes;

public sealed partial class Transform
{
    private readonly List<Transform> children = [];

    /// <summary>Raised when it gets another parent, or another place among its siblings.</summary>
    internal event Action? Rehung;

    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;
    public Transform Root => Parent?.Root ?? this;

    /// <summary>The place among the parent's children.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Rehung?.Invoke();
        }
    }

    private List<Transform>? Siblings => Parent?.children ?? Owner.RootOf?.RootTransforms;

    /// <summary>Whether this is the other transform or lies below it.</summary>
    public bool IsWithin(Transform other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>Makes this the last child of another transform, or with none a root of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || Owner.IsDestroyed)
            return;
        if (parent != null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Owner.Path} cannot become a child of {parent.Owner.Path}.");

        var (position, turn, scale) = (Position, Rotation, Scale);
        var scene = Root.Owner.RootOf;
        LeaveHierarchy();
        Parent = parent;
        Owner.RootOf = parent == null ? scene : null;
        Siblings?.Add(this);
        Invalidate();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, turn, scale / (parent?.Scale ?? Vector3.One));
        SkipBlending();
        Rehung?.Invoke();

        if (parent is { IsDestroyed: true })
            Owner.DestroyNow();
        else
            SceneObject.RefreshActivity([Owner]);
    }

    /// <summary>The parent is remembered, so that a destroyed object still knows where it stood.</summary>
    internal void LeaveHierarchy() => Siblings?.Remove(this);
}
