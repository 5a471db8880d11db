namespace Kindling.Game;

/// <summary>Scripted walks, as steps of a routine.</summary>
internal static class AgentWalks
{
    private const float ArrivalSlack = 0.1f;

    extension(NavAgent agent)
    {
        public bool HasArrived => agent.RemainingDistance <= agent.StoppingDistance + ArrivalSlack;

        /// <summary>A chase ends only short of that.</summary>
        public bool HasCaughtUp => agent.RemainingDistance < agent.StoppingDistance + ArrivalSlack;

        /// <summary>Sets off for where the target is now. The wait ends once there is a path.</summary>
        public Wait SetOffFor(Transform target) => agent.SetOffFor(target.Position);

        public Wait SetOffFor(Vector3 place)
        {
            agent.SetDestination(place);
            return Wait.Until(() => !agent.IsPathPending);
        }
    }
}
