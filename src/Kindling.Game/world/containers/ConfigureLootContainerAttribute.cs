namespace Kindling.Game;

/// <summary>Marks a field for designers' tools as belonging to one kind of container. It changes nothing in play.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConfigureLootContainerAttribute(int container) : Attribute
{
    public readonly int container = container;
}
