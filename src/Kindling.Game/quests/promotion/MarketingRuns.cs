namespace Kindling.Game;

/// <summary>How the cast of the staged scenes gets about.</summary>
internal static class MarketingRuns
{
    public static IEnumerable<Wait> RunTo(this Component runner, Transform target, Action? onArrival = null)
    {
        var (agent, animator) = (runner.Require<NavAgent>(), runner.Require<Animator>());
        yield return agent.SetOffFor(target);
        animator.SetBool("run", true);
        yield return Wait.Until(() => agent.HasArrived);
        onArrival?.Invoke();
        animator.SetBool("run", false);
    }
}
