namespace Kindling.Engine.Scenes;

/// <summary>
/// A named thing with a transform and components. A new one lies dormant until it is added to the running scene or
/// given a parent there.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public SceneObject(string name, params ReadOnlySpan<Component> components)
    {
        Name = name;
        Transform = Add(new Transform());
        foreach (var component in components)
            Add(component);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Transform Transform { get; }
    public SceneObject? Parent => Transform.Parent?.Owner;
    public Scene? Scene => Transform.Root.Owner.RootOf;
    public IReadOnlyList<Component> Components => components;
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    public int Layer
    {
        get;
        set
        {
            field = value;
            LayerChanged?.Invoke();
        }
    }

    /// <summary>The object's own switch, whatever the state of its parents.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Switched on, with all its parents, in the running scene.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Destroyed, or to be destroyed at the end of this frame. It gets no further step.</summary>
    public bool IsDoomed => Transform.IsDoomed;

    /// <summary>For an object without a parent: whether it moves on into the next scene.</summary>
    public bool SurvivesSceneChange { get; set; }

    /// <summary>The scene that lists this object among its roots.</summary>
    internal Scene? RootOf { get; set; }

    internal event Action? LayerChanged;

    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.Create();
        component.RefreshRunning();
        return component;
    }

    /// <summary>Makes an object a child of this one, keeping its local placement.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    public void SetActive(bool active)
    {
        if (IsActive == active || IsDestroyed)
            return;
        IsActive = active;
        RefreshActivity([this]);
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        var doomed = AllInChildren<Component>(includeInactive: true);
        foreach (var component in doomed)
            component.IsDoomed = true;

        // Each by itself, since one that leaves the tree meanwhile would stay for ever and take no step.
        Runtime.Current.Scheduler.AtDestruction(() => doomed.ForEach(component => component.Owner.DestroyNow()));
    }

    public void DestroyAfter(float seconds) => Runtime.Current.Timekeeper.After(seconds, Destroy);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        var doomed = AllInChildren<Component>(includeInactive: true);
        foreach (var component in doomed)
        {
            component.IsDoomed = component.Owner.IsDestroyed = true;
            component.Owner.IsActiveInScene = false;
        }
        foreach (var component in doomed)
            component.Tear();
        Transform.LeaveHierarchy();
    }

    /// <summary>A live copy with the authored fields' present values, placed under its parent as this is under its own.</summary>
    public SceneObject Copy(Transform? parent = null) => ObjectCopier.Copy(this).Enter(parent);

    /// <summary>A live copy at a place in the world.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = ObjectCopier.Copy(this);
        copy.Transform.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.Transform.LocalRotation = Quaternion.Inverse(parent?.Rotation ?? Quaternion.Identity) * rotation;
        return copy.Enter(parent);
    }

    public override string ToString() => Name;

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>
    /// Brings whole trees in line with their switches. All states change first, so that the steps which follow find
    /// the scene as it now is.
    /// </summary>
    internal static void RefreshActivity(ReadOnlySpan<SceneObject> trees)
    {
        var changed = new List<Component>();
        foreach (var tree in trees)
            tree.Settle(tree.Parent?.IsActiveInScene ?? tree.RootOf is { IsRunning: true }, changed);
        foreach (var component in changed)
            component.Create();
        foreach (var component in changed)
            component.RefreshRunning();
    }

    private void Settle(bool isParentActive, List<Component> changed)
    {
        var active = isParentActive && IsActive && !IsDestroyed;
        if (active == IsActiveInScene)
            return;
        IsActiveInScene = active;
        changed.AddRange(components);
        if (!active)
            components.ForEach(component => component.StopAllRoutines());
        foreach (var child in Transform.Children)
            child.Owner.Settle(active, changed);
    }

    private SceneObject Enter(Transform? parent) => parent?.Owner.AddChild(this) ?? Runtime.Current.Scene.Add(this);
}
