namespace Kindling.Game;

/// <summary>Asks an editor to offer only objects of this type for the field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CustomSelector(Type targetType) : Attribute
{
    public Type targetType = targetType;
}
