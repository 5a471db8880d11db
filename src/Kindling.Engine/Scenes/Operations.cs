using System.Collections.Concurrent;
using System.Reflection;

namespace Kindling.Engine.Scenes;

/// <summary>Calls by name, for content: bindings, animation events and quest steps.</summary>
public static class Operations
{
    private static readonly ConcurrentDictionary<Type, ILookup<string, MethodInfo>> ByType = [];

    /// <summary>The public methods of that name which our own classes declare; nothing of the framework's.</summary>
    public static IEnumerable<MethodInfo> Named(Type type, string name)
    {
        if (!ByType.TryGetValue(type, out var operations))
        {
            ByType[type] = operations = type.GetMethods(BindingFlags.Public | BindingFlags.Instance)
                .Where(method => !method.IsSpecialName && !method.IsGenericMethod)
                .Where(method => method.GetBaseDefinition().DeclaringType != typeof(object))
                .ToLookup(method => method.Name);
        }
        return operations[name];
    }

    /// <summary>The operation of that name with that many parameters.</summary>
    public static MethodInfo? Find(Type type, string name, int argumentCount) =>
        Named(type, name).FirstOrDefault(method => method.GetParameters().Length == argumentCount);

    public static void Call(object target, string name, params object?[] arguments) =>
        Call(
            target,
            Find(target.GetType(), name, arguments.Length)
                ?? throw new MissingMethodException(
                    $"{target} has no operation {name} with {arguments.Length} parameters."
                ),
            arguments
        );

    public static void Call(object target, MethodInfo operation, object?[] arguments) =>
        operation.Invoke(target, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
}
