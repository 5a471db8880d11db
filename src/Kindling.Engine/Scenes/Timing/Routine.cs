/*
 * Steps an iterator of waits on behalf of a component. Begin runs it to its first wait at once,
 * and Resume lets it go on in whichever pass of the frame suits the wait it stands at.
 */
namespace Kindling.Engine.Scenes;

/// <summary>Work that pauses and resumes across frames. It ends silently when its object is switched off.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    /// <summary>
    /// Once the owner's epoch differs from this, the routine counts as ended without a call to
    /// Stop.
    /// </summary>
    private readonly int ownerEpoch;
    private long waitingSince;
    private bool hasEnded;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        ownerEpoch = owner.RoutineEpoch;
    }

    public bool IsRunning => !hasEnded && owner.RoutineEpoch == ownerEpoch && owner.CanRunRoutines;

    public void Stop() => hasEnded = true;

    internal void Begin(Clock clock) => Advance(clock, isWaiting: false);

    internal void Resume(Clock clock, bool isEndOfFrame)
    {
        // An ordinary wait begun in frame 7 is first tested in frame 8.
        if (steps.Current.IsEndOfFrame ? isEndOfFrame : !isEndOfFrame && waitingSince < clock.Frame)
            Advance(clock, isWaiting: true);
    }

    private void Advance(Clock clock, bool isWaiting)
    {
        try
        {
            if (!IsRunning || (isWaiting && !steps.Current.IsOver(clock)))
                return;
            waitingSince = clock.Frame;
            if (!steps.MoveNext())
                Stop();
        }
        catch (Exception exception)
        {
            // A throwing step or wait condition ends this routine alone; the caller goes on to the
            // others.
            Stop();
            Log.Exception(exception, owner);
        }
    }
}
