namespace Kindling.Engine.Scenes;

// Every search answers in hierarchy order, and T may be an interface.
public sealed partial class SceneObject
{
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>A component without which the caller cannot work.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public List<T> GetAll<T>() => [.. components.OfType<T>()];

    /// <summary>Searches this object, whatever its own state, and then the objects below it.</summary>
    public T? InChildren<T>(bool includeInactive = false)
        where T : class => FirstInChildren<T, object?>(includeInactive, null, static (_, _) => true);

    /// <summary>The first match on this object or below it. The state spares the test a closure.</summary>
    public T? FirstInChildren<T, TState>(bool includeInactive, TState state, Func<T, TState, bool> matches)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T candidate && matches(candidate, state))
                return candidate;
        }
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Owner;
            if (
                (includeInactive || child.IsActive)
                && child.FirstInChildren(includeInactive, state, matches) is { } found
            )
                return found;
        }
        return null;
    }

    /// <inheritdoc cref="InChildren"/>
    public List<T> AllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Searches this object and then its parents, nearest first.</summary>
    public T? InParents<T>(bool includeInactive = true)
        where T : class =>
        (includeInactive || IsActiveInScene ? Get<T>() : null) ?? Parent?.InParents<T>(includeInactive);

    internal void Collect<T>(List<T> found, bool includeInactive)
        where T : class =>
        FirstInChildren<T, List<T>>(
            includeInactive,
            found,
            static (match, all) =>
            {
                all.Add(match);
                return false;
            }
        );
}
