/*
 * Works out by reflection which members of a type content may set, and wraps each as a key with a
 * getter and a setter. Of joins the results of Fields and Properties and keeps them per type, so
 * reflection runs once for each. Both leave out transient members and those whose type
 * CanHoldContent turns down.
 */
using System.Reflection;

namespace Kindling.Engine.Content;

/// <summary>A field or property that content may set and that a copy takes over.</summary>
internal sealed record AuthoredMember(
    string Key,
    Type Type,
    bool IsRequired,
    Func<object, object?> Get,
    Action<object, object?> Set
)
{
    private const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance;

    private static readonly Dictionary<Type, AuthoredMember[]> ByType = [];

    /// <summary>
    /// Callers share the cached array, so they must not change it.
    /// </summary>
    public static AuthoredMember[] Of(Type type)
    {
        if (!ByType.TryGetValue(type, out var members))
            ByType[type] = members = [.. Fields(type).Concat(Properties(type))];
        return members;
    }

    /// <summary>A class of ours that can be made empty and then filled member by member.</summary>
    public static bool IsRecord(Type type) =>
        type.Namespace?.StartsWith("System") != true
        && (type.IsValueType || type.GetConstructor(Type.EmptyTypes) != null);

    /// <summary>
    /// Public fields count without any mark, unless they are readonly or transient.
    /// </summary>
    private static IEnumerable<AuthoredMember> Fields(Type type) =>
        from field in type.GetFields(PublicInstance)
        where !field.IsInitOnly && !field.IsDefined(typeof(TransientAttribute)) && CanHoldContent(field.FieldType)
        select Describe(field, field.FieldType, field.GetValue, field.SetValue);

    /// <summary>
    /// Properties must opt in, by their own mark or by one on the class that declares them. A mark
    /// on a derived class does not cover inherited properties.
    /// </summary>
    private static IEnumerable<AuthoredMember> Properties(Type type) =>
        from property in type.GetProperties(PublicInstance)
        where property.SetMethod is { IsPublic: true } && !property.IsDefined(typeof(TransientAttribute))
        where
            property.IsDefined(typeof(AuthoredAttribute))
            || property.DeclaringType!.IsDefined(typeof(AuthoredAttribute), false)
        where CanHoldContent(property.PropertyType)
        select Describe(property, property.PropertyType, property.GetValue, property.SetValue);

    /// <summary>
    /// Fields keep their name as key, while a property such as StartShare becomes startShare. On a
    /// boxed struct, Set changes the box and not the value it was copied from.
    /// </summary>
    private static AuthoredMember Describe(
        MemberInfo member,
        Type type,
        Func<object, object?> get,
        Action<object, object?> set
    ) =>
        new(
            member is FieldInfo ? member.Name : char.ToLowerInvariant(member.Name[0]) + member.Name[1..],
            type,
            member.IsDefined(typeof(RequiredAttribute)),
            get,
            set
        );

    // Listeners, routines, timers and the like come from code, whatever their visibility.
    private static bool CanHoldContent(Type type)
    {
        if (type.IsAssignableTo(typeof(Delegate)))
            return false;
        if (type.IsArray)
            return CanHoldContent(type.GetElementType()!);
        // A collection is only as good as its parts: a dictionary from string to Action fails
        // because Action does.
        if (
            type.IsGenericType
            && type.GetGenericTypeDefinition() is var open
            && (open == typeof(List<>) || open == typeof(Dictionary<,>))
        )
            return type.GenericTypeArguments.All(CanHoldContent);
        // Abstract covers interfaces too. Other classes need an empty constructor and a namespace
        // outside System, so a HashSet is turned down.
        return type.IsValueType
            || type.IsAbstract
            || type == typeof(string)
            || type == typeof(SceneObject)
            || type == typeof(Binding)
            || type.IsAssignableTo(typeof(Component))
            || type.IsAssignableTo(typeof(Asset))
            || type.IsAssignableTo(typeof(IReadable))
            || IsRecord(type);
    }
}
