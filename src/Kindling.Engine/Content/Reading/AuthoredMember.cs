/*
 * Finds by reflection the members of a class that content may set, and wraps each with its written
 * key and delegates to get and set it. Of collects them per type from Fields and Properties, which
 * both pass the member's type through CanHoldContent. ContentReader matches map keys against Key
 * and calls Set, and IsRecord tells it which classes it can create empty.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Kindling.Engine.Content;

/// <summary>A field or property that content may set and that a copy takes over.</summary>
internal sealed record AuthoredMember(
    MemberInfo Declaration,
    Type Type,
    Func<object, object?> Get,
    Action<object, object?> Set
)
{
    private const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance;

    // Shared by all content, which a spare core may be reading too.
    private static readonly ConcurrentDictionary<Type, AuthoredMember[]> ByType = [];

    /// <summary>
    /// A field keeps its name; a property loses its leading capital, so Count is written "count".
    /// </summary>
    public string Key { get; } =
        Declaration is FieldInfo
            ? Declaration.Name
            : char.ToLowerInvariant(Declaration.Name[0]) + Declaration.Name[1..];
    public bool IsRequired { get; } = Declaration.IsDefined(typeof(RequiredAttribute));

    /// <summary>For a list: whether its items are declared as ones that may be missing.</summary>
    public bool AllowsGaps
    {
        get
        {
            // Reads the nullable annotation: a list of string? allows gaps and a list of string
            // does not, while a type compiled without annotations counts as allowing them. The
            // member must be an array or generic, or there is no item type to look up.
            var context = new NullabilityInfoContext();
            var list = Declaration is FieldInfo info ? context.Create(info) : context.Create((PropertyInfo)Declaration);
            return (list.ElementType ?? list.GenericTypeArguments[0]).ReadState != NullabilityState.NotNull;
        }
    }

    public bool IsReference => RefersToSomething(Type);

    /// <summary>
    /// The cached array is handed out to all callers, so it must not be changed. Fields come before
    /// properties.
    /// </summary>
    public static AuthoredMember[] Of(Type type) =>
        ByType.GetOrAdd(type, type => [.. Fields(type).Concat(Properties(type))]);

    /// <summary>A class of ours that can be made empty and then filled member by member.</summary>
    public static bool IsRecord(Type type) =>
        type.Namespace?.StartsWith("System") != true
        && (type.IsValueType || type.GetConstructor(Type.EmptyTypes) != null);

    private static IEnumerable<AuthoredMember> Fields(Type type) =>
        from field in type.GetFields(PublicInstance)
        where !field.IsInitOnly && !field.IsDefined(typeof(TransientAttribute)) && CanHoldContent(field.FieldType)
        select new AuthoredMember(field, field.FieldType, field.GetValue, field.SetValue);

    private static IEnumerable<AuthoredMember> Properties(Type type) =>
        from property in type.GetProperties(PublicInstance)
        where property.SetMethod is { IsPublic: true } && !property.IsDefined(typeof(TransientAttribute))
        where IsMarked(property) && CanHoldContent(property.PropertyType)
        select new AuthoredMember(property, property.PropertyType, property.GetValue, property.SetValue);

    /// <summary>
    /// The class that declares the property decides, so marking a subclass does not bring in what
    /// it inherits.
    /// </summary>
    private static bool IsMarked(PropertyInfo property) =>
        property.IsDefined(typeof(AuthoredAttribute))
        || property.DeclaringType!.IsDefined(typeof(AuthoredAttribute), inherit: false);

    // Listeners, routines, timers and the like come from code, whatever their visibility.
    private static bool CanHoldContent(Type type)
    {
        if (type.IsAssignableTo(typeof(Delegate)))
            return false;
        if (type.IsArray)
            return CanHoldContent(type.GetElementType()!);
        // A dictionary from string to Action is refused, since its values are delegates.
        if (IsMadeFrom(type, typeof(List<>)) || IsMadeFrom(type, typeof(Dictionary<,>)))
            return type.GenericTypeArguments.All(CanHoldContent);
        // Abstract classes and interfaces pass because the class is picked only when a value is
        // read.
        return type.IsAbstract
            || type == typeof(string)
            || type == typeof(Binding)
            || type.IsValueType
            || type.IsAssignableTo(typeof(IReadable))
            || RefersToSomething(type)
            || IsRecord(type);
    }

    private static bool IsMadeFrom(Type type, Type generic) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == generic;

    private static bool RefersToSomething(Type type) =>
        type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component)) || type.IsAssignableTo(typeof(Asset));
}
