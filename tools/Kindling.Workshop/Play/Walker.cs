namespace Kindling.Workshop.Play;

/// <summary>Walks to an errand and stands there. When nothing comes of that, it tries from another side.</summary>
internal sealed partial class Walker(Level level, Hands hands, Reachability reach, System.Random chance)
{
    private const float CornerReach = 0.3f;
    private const float RerouteSeconds = 0.6f;
    private const float PatienceSeconds = 1.5f;
    private const float BoredomSeconds = 60;
    private const int MostTries = 4;

    private readonly NavPath path = new();
    private Component? target;
    private Vector3? detour;
    private int corner;
    private int tries;
    private double nextRoute;
    private (Vector3 Position, double Time) lastStirred;

    private bool IsWorking =>
        level.Player.unitActionType is UnitActionType.looting or UnitActionType.attack
        || (level.Player.unitAction is MainPersonHackAction { nearLootContainer: { } near } && near.IsInHackProcess())
        || target?.Get<AbstractContainer>() is { } container && container.IsInHackProcess()
        || !level.Ui.joystick.isActive;

    public void Pursue(Errand errand)
    {
        if (errand.Target != target)
            SetOutFor(errand);
        if (LeadsToStop())
            return;
        if (IsWorking || level.Position.DistanceTo(lastStirred.Position) > 0.4f)
            Stir();
        else if (Time.Elapsed - lastStirred.Time > PatienceSeconds)
            TryAgain();

        if (detour is { } aside)
            detour = StepToward(aside) ? aside : null;
        else if (HasArrived(errand) || !StepToward(errand.Target.Transform.Position))
            hands.LetGo();
    }

    /// <summary>Waits. One can squeeze into a nook from which no path is found, so after a long wait it looks about.</summary>
    public void Idle()
    {
        if (Time.Elapsed - lastStirred.Time < BoredomSeconds || level.Player.IsSeated)
            hands.LetGo();
        else if (Time.Elapsed >= nextRoute)
        {
            hands.Walk(AnyDirection());
            nextRoute = Time.Elapsed + RerouteSeconds;
        }
    }

    // A thing that shakes as it is struck moves in and out of reach, and a step toward it would break off the work.
    private bool HasArrived(Errand errand) =>
        errand.Target.Get<AbstractContainer>()?.IsInHackProcess() == true
        || reach.IsThere(errand, level.Position, slack: -0.15f);

    private void SetOutFor(Errand errand)
    {
        (target, detour, tries, nextRoute) = (errand.Target, null, 0, 0);
        Stir();
        PlanStop(errand);
    }

    private Vector3 AnyDirection() => Quaternion.FromEuler(0, chance.NextSingle() * 360, 0) * Vector3.Forward;

    private void Stir() => lastStirred = (level.Position, Time.Elapsed);

    private void TryAgain()
    {
        detour = detour == null ? (level.Position + target!.Transform.Position) / 2 + AnyDirection() * 2.5f : null;
        nextRoute = 0;
        Stir();
        if (++tries % MostTries == 0)
            reach.Shelve(target!);
    }

    /// <summary>Answers false when there is no way on from here.</summary>
    private bool StepToward(Vector3 goal)
    {
        if (Time.Elapsed >= nextRoute)
        {
            level.Game.Navigation.FindPath(level.Position, goal, path);
            (corner, nextRoute) = (0, Time.Elapsed + RerouteSeconds);
        }
        while (corner < path.Corners.Count && (path.Corners[corner] - level.Position).Flat.Length() < CornerReach)
            corner++;
        if (corner < path.Corners.Count)
            hands.Walk(path.Corners[corner] - level.Position);
        else if (detour != null)
            nextRoute = 0;
        return corner < path.Corners.Count;
    }
}
