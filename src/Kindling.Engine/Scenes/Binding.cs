using System.Reflection;

namespace Kindling.Engine.Scenes;

/// <summary>An authored call, such as a button's: an operation of a component or object, with its arguments.</summary>
public sealed class Binding(object target, MethodInfo operation, object?[] arguments)
{
    public object Target => target;
    public string Operation => operation.Name;
    public IReadOnlyList<object?> Arguments => arguments;

    /// <summary>Makes the call, unless its target is gone. An exception is logged, not thrown.</summary>
    public void Invoke()
    {
        if (target is Component { IsDestroyed: true })
            return;
        try
        {
            Operations.Call(target, operation, arguments);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, target as Component);
        }
    }

    internal Binding Retargeted(Func<object?, object?> map) => new(map(target)!, operation, [.. arguments.Select(map)]);
}
