namespace Kindling.Game;

/// <summary>An action of the player: it knows the joystick, and what lies within the player's reach.</summary>
public abstract class MainPersonAction(MainPersonHandler player) : AbstractUnitAction(player)
{
    protected const float Reach = 1;

    /// <summary>The most that the player turns toward their work in one go, in degrees.</summary>
    private const float TurnLimit = 10;

    private const float RestingStickSquared = 1e-10f;

    protected readonly MainPersonHandler player = player;

    private readonly List<AbstractContainer> containers = [];
    private readonly List<AbstractResourceProducer> producers = [];
    private readonly List<AbstractInteractObject> stations = [];

    protected Joystick Stick => player.ui.joystick;
    protected bool IsStickMoved => Stick.Direction.LengthSquared() >= RestingStickSquared;

    /// <summary>The first of the highest priority; none when there are none.</summary>
    protected static AbstractInteractObject? Foremost(List<AbstractInteractObject> candidates)
    {
        AbstractInteractObject? foremost = null;
        foreach (var station in candidates)
        {
            if (foremost == null || station.priority > foremost.priority)
                foremost = station;
        }
        return foremost;
    }

    /// <returns>The angle to the target before the turn, positive to the right.</returns>
    protected float TurnToward(Transform target) =>
        player.ObjectFinishTurning(target.Position, -TurnLimit, TurnLimit, rotate: true);

    // Each search answers a list of its own, which is good until that search runs again.

    protected List<AbstractContainer> ContainersOn(List<Collider> colliders) =>
        Gather(colliders, containers, static helper => helper.container);

    protected List<AbstractResourceProducer> ProducersOn(List<Collider> colliders) =>
        Gather(colliders, producers, static helper => helper.resourceProducer);

    protected List<AbstractInteractObject> UsableStationsOn(List<Collider> colliders)
    {
        stations.Clear();
        foreach (var collider in colliders)
            AddUsableStations(collider.Owner);
        return stations;
    }

    protected List<AbstractInteractObject> UsableStationsOn(SceneObject carrier)
    {
        stations.Clear();
        AddUsableStations(carrier);
        return stations;
    }

    /// <summary>What the colliders carry themselves or, failing that, what they stand in for.</summary>
    private static List<T> Gather<T>(List<Collider> colliders, List<T> found, Func<ColliderContainerHelper, T?> meant)
        where T : Component
    {
        found.Clear();
        foreach (var collider in colliders)
        {
            if (collider.Get<T>() is { } carried)
                found.Add(carried);
        }
        if (found.Count > 0)
            return found;
        foreach (var collider in colliders)
        {
            var distant = collider.Get<ColliderContainerHelper>() is { } helper ? meant(helper) : null;
            if (distant.Exists())
                found.Add(distant);
        }
        return found;
    }

    private void AddUsableStations(SceneObject carrier)
    {
        for (var i = 0; i < carrier.Components.Count; i++)
        {
            if (carrier.Components[i] is AbstractInteractObject station && station.IsInteractable())
                stations.Add(station);
        }
    }
}
