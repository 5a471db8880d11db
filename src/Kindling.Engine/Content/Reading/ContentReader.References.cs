/*
 * Resolves text in content to live things: assets by name, objects by path, components by path and
 * class, and bindings to operations. Object paths go through FindObject, which starts at Owner and
 * searches Objects, so both must be set up before fields are read. What cannot be resolved gives
 * null, with a fault unless IsPartial silences it in Unbound.
 */
using System.Reflection;

namespace Kindling.Engine.Content;

// References to assets, objects, components and operations.
public sealed partial class ContentReader
{
    /// <summary>The object whose component is being read; paths start from it.</summary>
    public SceneObject? Owner { get; internal set; }

    internal ObjectIndex Objects { get; } = new();

    /// <summary>Set for a template read outside any scene that uses it, whose references may lead nowhere yet.</summary>
    internal bool IsPartial { get; init; }

    private object? ReadAsset(Node node, Type type)
    {
        var asset = node switch
        {
            MapNode inline => content.Assets.MakeInline(type, inline),
            TextNode name => content.Assets.Find(type, name.Text)
                ?? Fault(node, $"there is no {node} in {TypeCatalog.FolderOf(type)}"),
            _ => Expected(node, $"the name of a {type.Name}"),
        };
        // A null passes without a second fault. The type check is needed because Find looks names
        // up by shelf, not by exact class.
        return asset == null || type.IsInstanceOfType(asset)
            ? asset
            : Fault(node, $"expected a {type.Name}, but {node} is a {asset.GetType().Name}");
    }

    private SceneObject? ReadObject(Node node) =>
        node is TextNode path ? FindObject(node, path.Text) : (SceneObject?)Expected(node, "the path of an object");

    private SceneObject? FindObject(Node node, string path)
    {
        var found = Owner == null ? [] : Objects.Find(Owner, path);
        // An ambiguous path is a fault, yet the first match is still returned so that reading can
        // go on.
        if (found.Count > 1)
            Fault(node, $"\"{path}\" could be {found[0].Path} or {found[1].Path}; give more of the path");
        else if (found.Count == 0)
            Unbound(node, $"there is no object \"{path}\"");
        return found.FirstOrDefault();
    }

    /// <summary>A path, with <c>:Class</c> after it where the object has several components that would do.</summary>
    private object? ReadComponent(Node node, Type type)
    {
        if (node is not TextNode reference)
            return Expected(node, $"the path of an object with a {type.Name}");
        // Splits at the first colon: "Yard/Gate:Lock" gives the path "Yard/Gate" and the class
        // "Lock"; without a colon the class is null.
        var halves = reference.Text.Split(':', 2);
        var (path, className) = (halves[0], halves.ElementAtOrDefault(1));
        if (FindObject(node, path) is not { } target)
            return null;
        var matches = target.Components.Where(component => Answers(component, type, className)).ToList();
        // Several matches are a fault only for a member declared as plain Component; for a
        // narrower type the first one is taken.
        if (matches.Count > 1 && type == typeof(Component))
            return Fault(node, $"say which component is meant, as in \"{path}:{matches[0].GetType().Name}\"");
        return matches.FirstOrDefault() ?? Unbound(node, $"{target.Path} has no {className ?? type.Name}");
    }

    // Every object has a transform, so that is meant only where it is asked for.
    private static bool Answers(Component component, Type type, string? className) =>
        type.IsInstanceOfType(component)
        && (
            className != null
                ? component.GetType().Name == className
                : component is not Transform || type == typeof(Transform)
        );

    /// <summary><c>Path.Operation</c>, or a bare operation for the nearest of this object and its parents that has it.</summary>
    private object? ReadBinding(Node node)
    {
        var map = node as MapNode;
        // A map may hold only "call" and "with"; a plain text is a call without arguments.
        if ((map?["call"] ?? node) is not TextNode call || map?.Without("call", "with").Entries.Count > 0)
            return Expected(node, "Path.Operation, or a map of \"call\" and \"with\"");
        var arguments = map?["with"]?.AsList() ?? [];
        // The last dot divides: "Yard/Gate.Open" gives the path "Yard/Gate" and the operation
        // "Open".
        var dot = call.Text.LastIndexOf('.');
        var name = call.Text[(dot + 1)..];
        var holder = dot < 0 ? Owner : FindObject(call, call.Text[..dot]);
        // FindObject has dealt with the missing path already.
        if (holder == null && dot >= 0)
            return null;
        return Bind(holder, name, arguments, looksUpward: dot < 0)
            ?? Unbound(call, $"nothing at {call} has an operation {name} with {arguments.Count} parameters");
    }

    /// <summary>
    /// Components are tried before the object itself, and an operation is looked up by its name and
    /// the number of arguments. Only a bare operation climbs on to the parents, until one matches
    /// or the root is passed.
    /// </summary>
    private Binding? Bind(SceneObject? holder, string name, IReadOnlyList<Node> arguments, bool looksUpward)
    {
        if (holder == null)
            return null;
        foreach (var target in holder.Components.Append<object>(holder))
        {
            if (Operations.Find(target.GetType(), name, arguments.Count) is { } operation)
                return new(target, operation, ReadArguments(operation, arguments));
        }
        return looksUpward ? Bind(holder.Parent, name, arguments, looksUpward) : null;
    }

    private object?[] ReadArguments(MethodInfo operation, IReadOnlyList<Node> arguments) =>
        [.. operation.GetParameters().Zip(arguments, (parameter, argument) => Read(argument, parameter.ParameterType))];

    private object? Unbound(Node node, string message) => IsPartial ? null : Fault(node, message);
}
