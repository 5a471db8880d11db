namespace Kindling.Workshop.Play;

/// <summary>
/// Walking up to something to work at, as a player does: to a chance point just outside what is drawn of it, from a
/// chance side, and then a step closer at a time for as long as the work does not start.
/// </summary>
internal sealed partial class Walker
{
    /// <summary>How long a player stands before he takes it that he is not near enough.</summary>
    private const float WaitSeconds = 1;

    private const float ArrivedWithin = 0.08f;
    private const float NudgeLength = 0.25f;
    private const float StallSeconds = 1.5f;
    private const int MostWays = 12;
    private const int MostNudges = 8;

    private Approach? approach;
    private Vector3 stop;
    private Vector3? lastAway;
    private double? stoppedAt;
    private double lastLed;
    private int nudges;

    /// <summary>Counted once for each stop beside a thing after which the work did not start.</summary>
    public event Action<Component, Vector3>? MissedReach;

    private bool HasWorkStarted =>
        IsWorking || level.Player.unitActionType is UnitActionType.interact or UnitActionType.hacking;

    private void PlanStop(Errand errand)
    {
        approach = null;
        if (!IsWorkedAt(errand) || Approach.Reaches(errand.Target, level.Position))
            return;
        approach = new(errand.Target, level.Game);
        (stoppedAt, nudges, lastAway) = (null, 0, null);
        if (ChooseStop() is { } chosen)
            stop = chosen;
        else
            approach = null;
    }

    // A station may be marked only to be looked at, and a unit is not stood beside.
    private static bool IsWorkedAt(Errand errand) =>
        errand is { Reach: null, Target: not AbstractEnemy }
        && (
            errand.Target is not AbstractInteractObject station
            || station is { IsRunning: true, HadFirstFrame: true } && station.IsInteractable()
        );

    private Vector3? ChooseStop()
    {
        for (var tries = 0; tries < MostWays; tries++)
        {
            var way = AnyDirection().XZ;
            var gap =
                Approach.NearestStop + chance.NextSingle() * (approach!.FarthestStopFrom(way) - Approach.NearestStop);
            if (approach.StopFrom(way, gap) is { } found && level.Game.Navigation.FindPath(level.Position, found, path))
                return found;
        }
        return null;
    }

    /// <summary>Answers whether it still leads the way to the thing.</summary>
    private bool LeadsToStop()
    {
        if (approach == null)
            return false;
        if (HasWorkStarted)
        {
            approach = null;
            return false;
        }

        if (level.Position.DistanceTo(lastStirred.Position) > 0.3f)
            Stir();

        // Standing still while fighting, or while a panel was up, is not waiting for the work.
        if (Time.Elapsed - lastLed > 0.1f && stoppedAt != null)
            stoppedAt = Time.Elapsed;
        lastLed = Time.Elapsed;

        if (stoppedAt == null)
            WalkToStop();
        else if (Time.Elapsed - stoppedAt > WaitSeconds)
            NudgeCloser();
        return approach != null;
    }

    private void WalkToStop()
    {
        var away = (stop - level.Position).Flat;
        if (away.Length() < ArrivedWithin || HasWalkedPast(away))
        {
            hands.LetGo();
            (stoppedAt, lastAway) = (Time.Elapsed, null);
            Stir();
        }
        else if (Time.Elapsed - lastStirred.Time > StallSeconds)
            approach = null;
        else if (away.Length() < CornerReach + 0.2f)
        {
            hands.Walk(away);
            lastAway = away;
        }
        else
        {
            StepToward(stop);
            lastAway = null;
        }
    }

    // On the last straight stretch: at a low frame rate a frame's stride is longer than the margin of arrival, and the
    // player would step to and fro across the stop for ever.
    private bool HasWalkedPast(Vector3 away) => lastAway is { } before && Vector3.Dot(before, away) <= 0;

    private void NudgeCloser()
    {
        if (nudges == 0)
            MissedReach?.Invoke(target!, stop);
        if (++nudges > MostNudges)
        {
            approach = null;
            return;
        }
        var middle = approach!.Footprint.Middle.AtHeight(level.Position.Y);
        stop = level.Position.MovedTowards(middle, NudgeLength);
        (stoppedAt, nextRoute, lastAway) = (null, 0, null);
        Stir();
    }
}
