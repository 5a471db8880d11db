namespace Kindling.Game;

/// <summary>How the cast of the staged scenes gets about.</summary>
internal static class MarketingRuns
{
    /// <param name="needsWayLeft">Whether it counts as arrived only while a little of its way is left.</param>
    public static IEnumerable<Wait> RunTo(
        this Component runner,
        Transform target,
        Action? onArrival = null,
        bool needsWayLeft = false
    )
    {
        var (agent, animator) = (runner.Require<NavAgent>(), runner.Require<Animator>());
        yield return agent.SetOffFor(target);
        animator.SetBool("run", true);
        yield return Wait.Until(() => agent.HasArrived && (!needsWayLeft || agent.RemainingDistance > 0));
        onArrival?.Invoke();
        animator.SetBool("run", false);
    }
}
