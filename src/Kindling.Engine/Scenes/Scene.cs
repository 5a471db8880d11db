namespace Kindling.Engine.Scenes;

/// <summary>The objects of one place. Searches answer in hierarchy order.</summary>
public sealed class Scene(string name)
{
    public string Name => name;
    public IEnumerable<SceneObject> Roots => RootTransforms.Select(root => root.Owner);

    /// <summary>False while the scene is being built: its objects get no steps until it starts.</summary>
    public bool IsRunning { get; private set; }

    internal List<Transform> RootTransforms { get; } = [];

    public SceneObject Add(SceneObject root)
    {
        root.Transform.LeaveHierarchy();
        root.RootOf = this;
        RootTransforms.Add(root.Transform);
        root.Transform.SkipBlending();
        SceneObject.RefreshActivity([root]);
        return root;
    }

    /// <summary>The first active object of that name.</summary>
    public SceneObject? Find(string objectName) =>
        First<Transform, string>(false, objectName, static (found, wanted) => found.Name == wanted)?.Owner;

    public T? Find<T>(bool includeInactive = false)
        where T : class => First<T, object?>(includeInactive, null, static (_, _) => true);

    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots.Where(root => includeInactive || root.IsActive))
            root.Collect(found, includeInactive);
        return found;
    }

    /// <summary>The active objects with that tag.</summary>
    public List<SceneObject> FindTagged(string tag) =>
        [.. FindAll<Transform>().Select(found => found.Owner).Where(found => found.Tag == tag)];

    internal void Start()
    {
        IsRunning = true;
        SceneObject.RefreshActivity([.. Roots]);
    }

    /// <summary>Destroys every object but the survivors, which it answers.</summary>
    internal List<SceneObject> End()
    {
        while (Roots.FirstOrDefault(root => !root.SurvivesSceneChange && !root.IsDestroyed) is { } root)
            root.DestroyNow();
        return [.. Roots];
    }

    private T? First<T, TState>(bool includeInactive, TState state, Func<T, TState, bool> matches)
        where T : class
    {
        foreach (var root in RootTransforms)
        {
            if (
                (includeInactive || root.Owner.IsActive)
                && root.Owner.FirstInChildren(includeInactive, state, matches) is { } found
            )
                return found;
        }
        return null;
    }
}
