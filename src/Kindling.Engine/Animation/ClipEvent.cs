using System.Globalization;
using System.Reflection;

namespace Kindling.Engine.Animation;

/// <summary>A call that a clip makes on the animated object: an operation's name, and perhaps a number after it.</summary>
public sealed class ClipEvent(string operation, float? argument) : IReadable
{
    // Worked out once for each class, so that raising the event allocates nothing.
    private readonly Dictionary<Type, (MethodInfo? Method, object?[] Arguments)> calls = [];

    public static object? Read(Node node, ContentReader reader)
    {
        if (node is not TextNode text || text.Text.Split(' ') is not { Length: 1 or 2 } words)
            return reader.Expected(node, "the name of an operation, and perhaps a number");
        return new ClipEvent(
            words[0],
            words is [_, var number] ? reader.Read<float>(text with { Text = number }) : null
        );
    }

    public override string ToString() => operation;

    internal bool IsAnsweredBy(Type component) => CallOn(component).Method != null;

    /// <summary>Calls every component that has the operation. A figure in a film may well have none.</summary>
    internal void Raise(SceneObject animated)
    {
        for (var i = 0; i < animated.Components.Count; i++)
        {
            var component = animated.Components[i];
            try
            {
                if (!component.IsDoomed && CallOn(component.GetType()) is ({ } method, var arguments))
                    Operations.Call(component, method, arguments);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }

    private (MethodInfo? Method, object?[] Arguments) CallOn(Type type)
    {
        if (calls.TryGetValue(type, out var call))
            return call;
        var method = Operations.Find(type, operation, argument == null ? 0 : 1);
        return calls[type] = method?.GetParameters() is [var parameter]
            ? (method, [Convert.ChangeType(argument, parameter.ParameterType, CultureInfo.InvariantCulture)])
            : (method, []);
    }
}
