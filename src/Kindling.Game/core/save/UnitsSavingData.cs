namespace Kindling.Game;

/// <summary>The units of the level that was stored last, by id.</summary>
public sealed class UnitsSavingData : FullSaveData
{
    private const string StartTag = "Respawn";
    private const float StartSearchRadius = 2;
    private const float StoredSearchRadius = 5;

    public Dictionary<string, UnitData> pairs = [];

    /// <summary>The scene in which the player's place holds; none once they have left it.</summary>
    public string? playerScene;

    /// <summary>Gives a unit the state that is stored for it, if any.</summary>
    public void GetUnitState(AbstractUnit unit)
    {
        if (!pairs.TryGetValue(unit.id, out var state) || IsKillForgotten(unit, state))
            return;
        var isPlayer = IsPlayer(unit);
        unit.health = state.health;

        // Whatever had switched a living player off, a film or a revival, is not there to switch them on again.
        unit.isEnable = state.isEnable || (isPlayer && state.health != 0);
        if (isPlayer && playerScene != Scene.Name)
            return;
        var start = unit.Transform.Position;
        state.Place(unit.Transform);
        unit.agent?.Warp(state.pos.ConvertToVector3());
        if (isPlayer)
            unit.StartRoutine(KeepWithinReach(unit, start, state.pos.ConvertToVector3()));
    }

    public override void LoadData()
    {
        foreach (var unit in Scene.FindAll<AbstractUnit>(includeInactive: true))
        {
            if (pairs.TryGetValue(unit.id, out var state))
                unit.Owner.SetActive(state.isVisible || IsPlayer(unit) || IsHiddenByItsContainer(unit, state));
        }
    }

    public override bool IsDataEmpty() => pairs.Count == 0;

    public override void ResetData(int flag) => pairs.Clear();

    protected override void Collect()
    {
        pairs = Scene
            .FindAll<AbstractUnit>(includeInactive: true)
            .Where(unit => unit.isNeedSave)
            .DistinctBy(unit => unit.id)
            .ToDictionary(unit => unit.id, StateOf);
        playerScene = savingManager.IsLeaving ? null : Scene.Name;
    }

    // A kill is told to the story by the pockets that it opens. Were their stored state lost, the body would stand there
    // dead for good, and what waits for them would wait for ever; so the zombie is back at its post, to be killed again.
    private bool IsKillForgotten(AbstractUnit unit, UnitData state) =>
        state.health == 0
        && unit.InChildren<EnemyContainer>(includeInactive: true) is { } pockets
        && savingManager.containerSavingData.GetContainerStateInfo(pockets.id) is not { isHacked: true };

    // That container needs its first frame to learn that it is opened, which is how a quest counts the kill.
    private static bool IsHiddenByItsContainer(AbstractUnit unit, UnitData state) =>
        state.health == 0 && unit.InChildren<EnemyContainer>(includeInactive: true) != null;

    /// <summary>
    /// Measured against the health without headgear, which the wardrobe adds again. That rounds down, so this rounds
    /// up, or every load would cost a point.
    /// </summary>
    private static int BareHealthOf(AbstractUnit player) =>
        player.health > 0 && player.healthBar is { maxValue: > 0 } bar
            ? (int)MathF.Ceiling(player.GetMaxHealth(0) * player.health / bar.maxValue)
            : player.health;

    // Gates and bridges take up their stored states first, and the walkable ground is built again from them.
    private static IEnumerable<Wait> KeepWithinReach(AbstractUnit player, Vector3 start, Vector3 stored)
    {
        var updaters = Scene.FindAll<NavMeshUpdater>();
        yield return Wait.Until(() => updaters.TrueForAll(updater => updater.IsBuiltFromStoredWorld));
        if (!IsReachable(start, stored))
            PutAtStart(player, start, stored);
    }

    /// <summary>Whether a player at the start could walk there. Without walkable ground at the start, there is no telling.</summary>
    private static bool IsReachable(Vector3 start, Vector3 stored)
    {
        var navigation = Runtime.Current.Navigation;
        if (!navigation.TrySample(start, StartSearchRadius, out var from))
            return true;
        return navigation.TrySample(stored, StoredSearchRadius, out var to) && navigation.FindPath(from, to, new());
    }

    // Stored off the ground, or on ground cut off from the rest, the player could never finish the level from there.
    private static void PutAtStart(AbstractUnit player, Vector3 start, Vector3 stored)
    {
        var starts = Scene.FindTagged(StartTag).ConvertAll(point => point.Transform.Position);
        var place = starts.Count > 0 ? starts.MinBy(point => point.DistanceTo(start)) : start;
        Log.Info(
            $"The player was stored at {stored}, which cannot be reached from the start, so they begin at {place}."
        );
        player.Transform.Position = place;
        player.agent?.Warp(place);
    }

    private static bool IsPlayer(AbstractUnit unit) =>
        Main.resourceCollectorsList is [var player, ..] && unit == player;

    private UnitData StateOf(AbstractUnit unit)
    {
        // A unit that has had no first frame has not taken up its stored state, which therefore still holds.
        if (unit.HadFirstFrame || !pairs.TryGetValue(unit.id, out var state))
        {
            state = new()
            {
                id = unit.id,
                isEnable = unit.isEnable,
                health = IsPlayer(unit) ? BareHealthOf(unit) : unit.health,
            };
            state.TakePlaceFrom(unit.Transform);
        }
        state.isVisible = unit.Owner.IsActive || IsPlayer(unit);
        return state;
    }
}
