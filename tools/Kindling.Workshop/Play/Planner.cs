using static Kindling.Game.ShowNavigationTargetQuest;
using static Kindling.Game.WaitAllContainersHackedQuest;
using static Kindling.Game.WaitContainerHackedQuest;
using static Kindling.Game.WaitCraftItemQuest;
using static Kindling.Game.WaitPlayerReachedDistanceQuest;
using static Kindling.Game.WaitResourceProducerEnableQuest;
using static Kindling.Game.WaitResourcesCollectedQuest;
using static Kindling.Game.WaitWaypointReachedQuest;

namespace Kindling.Workshop.Play;

/// <summary>Works out the next errand from the quest steps in progress, going back through whatever each needs first.</summary>
internal sealed partial class Planner(Level level, Reachability reach)
{
    private Component? underWay;

    /// <summary>Why the last plan passed things over.</summary>
    public HashSet<string> Obstacles { get; } = [];

    /// <param name="current">Preferred to its equals, so that the plan does not waver on the way.</param>
    public Errand? NextErrand(Component? current)
    {
        underWay = current;
        Obstacles.Clear();

        // As a newcomer would, it goes by what the screen asks for before what the story waits for in silence.
        return TakeWhatLiesNear()
            ?? First(level.StepsInProgress.OrderByDescending(step => step.spawnedGO.Exists()), ErrandFor);
    }

    private static Errand? First<T>(IEnumerable<T> choices, Func<T, Errand?> plan) =>
        choices.Select(plan).FirstOrDefault(errand => errand != null);

    private Errand? Nearest<T>(IEnumerable<T> choices, Func<T, Errand?> plan)
        where T : Component =>
        First(choices.OrderBy(choice => choice.Owner == underWay?.Owner ? 0 : level.DistanceTo(choice)), plan);

    private Errand? ErrandFor(AbstractQuestBlockPart step) =>
        step switch
        {
            WaitContainerHackedDataQuest wait => Open(wait.container),
            WaitAllContainersHackedDataQuest wait => Nearest(wait.containersList, Open),
            WaitCraftItemDataQuest wait => Craft(wait.craftItem),
            WaitResourcesCollectedDataQuest wait => First(wait.resourcesList, Obtain),
            WaitResourceProducerEnableDataQuest wait => Visit(wait.producer.Transform),
            WaitWaypointReachedDataQuest { targetObject: { } place } wait => GoTo(place, wait.distance),
            WaitPlayerReachedDistanceDataQuest { directionType: DistanceDirectionType.lower } wait => GoTo(
                wait.tr1,
                wait.distance
            ),
            ShowNavigationTargetDataQuest marker => Visit(marker.targetObject),
            _ => null,
        };

    private Errand? GoTo(Component target, float? distance = null)
    {
        var errand = new Errand(target, distance);
        return reach.Allows(errand) ? errand : Blocked($"{target.Owner.Path} is out of reach, or does not answer");
    }

    /// <summary>Does whatever can be done at a marked place.</summary>
    private Errand? Visit(Transform place)
    {
        if (place.InChildren<AbstractContainer>() is { } container && !container.IsHacked())
            return Open(container);
        // While it grows back, a full backpack is emptied, or nothing will fit when it is ready.
        if (place.InChildren<AbstractResourceProducer>() is { } producer && (producer.isEnable || !Fits(producer)))
            return Loot(producer);
        return place.InChildren<AbstractInteractObject>() is { } station ? GoTo(station) : GoTo(place, 1);
    }

    private Errand? Open(AbstractContainer container)
    {
        if (container.IsHacked())
            return null;
        if (container is EnemyContainer)
            return Fight(container.InParents<AbstractEnemy>());
        if (container.GetSOData() is not { } data)
            return null;

        // A building goes up by itself once it is begun.
        if (container.IsInHackProcess())
            return level.Player.unitActionType == UnitActionType.hacking ? GoTo(container) : null;
        var checks = level.Main.clickablesContainersHandler;
        if (checks.CheckOtherConditions(data) is { ok: false, type: var tool })
            return Craft(level.Main.GetCraftItemImprovement(tool));
        if (checks.CheckConditions(data) is { ok: false } lack)
            return Obtain(new(lack.type, MathF.Max(lack.count, 1)))
                ?? Craft(level.Main.GetCraftItemImprovement(lack.type));
        if (checks.CheckInventoryConditions(data) is { ok: false } key)
            return Fetch(key.type, line => line.additionalParametersList.Exists(named => named.value == key.id));
        return GoTo(container);
    }

    private Errand? Fight(AbstractEnemy? enemy)
    {
        if (enemy is not { IsRunning: true, health: > 0 })
            return null;
        var needed = enemy.SOData.GetWeaponToDestroy();
        return level.Main.LevelOf(needed.needResource) < needed.needResourceLevel
            ? Craft(level.Main.GetCraftItemImprovement(needed.needResource))
            : GoTo(enemy, MathF.Max(0.8f * (level.Player.weapon?.SOData.attackDistance ?? 0), 1));
    }

    private Errand? Blocked(string why)
    {
        Obstacles.Add(why);
        return null;
    }
}
