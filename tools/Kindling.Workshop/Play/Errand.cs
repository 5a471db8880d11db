namespace Kindling.Workshop.Play;

/// <summary>Something to go to and stand still at.</summary>
/// <param name="Reach">How near its middle is near enough; none for touching it, as working on it needs.</param>
internal sealed record Errand(Component Target, float? Reach = null)
{
    /// <summary>What to have made there, at a craft or exchange station.</summary>
    public CollectablesItemCount? Order { get; init; }

    public override string ToString() => $"{Target.Owner.Path} ({Target.GetType().Name}) {Order}";
}
