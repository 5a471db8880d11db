/*
 * Reads nodes into typed values by reflection. Read picks the method for a type; ReadRecord
 * creates a record, and Fill sets its members, each of which goes back through Read. Values with
 * work left after reading are gathered in filled, and whoever owns the reader must call Assemble
 * and then Inspect once the things they refer to have been read.
 */
using System.Collections;

namespace Kindling.Engine.Content;

/// <summary>Turns nodes into values. What is wrong becomes a fault, and reading goes on to find the next.</summary>
public sealed partial class ContentReader
{
    private readonly ContentLibrary content;
    /// <summary>
    /// A nested record finishes before the one around it, so inner values come first and are
    /// assembled first.
    /// </summary>
    private readonly List<(object Value, Place Place)> filled = [];

    internal ContentReader(ContentLibrary content) => this.content = content;

    /// <summary>Reports a fault, and answers none for the value that could not be read.</summary>
    public object? Fault(Node node, string message)
    {
        content.Faults.Add(node.Place, message);
        return null;
    }

    public object? Expected(Node node, string what) => Fault(node, $"expected {what}, found {node}");

    public T? Read<T>(Node? node, T? fallback = default) =>
        node != null && Read(node, typeof(T)) is T value ? value : fallback;

    /// <summary>
    /// The order of the tests matters: exact types and a type's own Read come before the general
    /// kinds, and what fits nothing else is read as a record. Null means either nothing written or
    /// a value that could not be read.
    /// </summary>
    public object? Read(Node node, Type type)
    {
        if (node is TextNode { IsNothing: true })
            return null;
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (SimpleReaders.TryGetValue(type, out var simple))
            return simple(this, node);
        if (type.IsEnum)
            return ReadEnum(node, type);
        if (type.IsAssignableTo(typeof(IReadable)) && type.GetMethod(nameof(IReadable.Read)) is { IsStatic: true } read)
            return read.Invoke(null, [node, this]);
        if (type.IsArray || type.IsAssignableTo(typeof(IList)))
            return ReadList(node, type);
        if (type.IsAssignableTo(typeof(IDictionary)))
            return ReadMap(node, type);
        if (type.IsAssignableTo(typeof(Asset)))
            return ReadAsset(node, type);
        // An interface written as text is a path to a component; written as a map, it is a record
        // whose "type" names the class.
        if (type.IsAssignableTo(typeof(Component)) || (type.IsInterface && node is TextNode))
            return ReadComponent(node, type);
        return ReadRecord(node, type);
    }

    /// <summary>Reads a map into a new record. Its <c>type</c> may pick a class of the family.</summary>
    public object? ReadRecord(Node node, Type family)
    {
        if (node is not MapNode map)
            return Expected(node, $"the fields of a {family.Name}");
        return Create(family, map) is { } record ? Fill(record, map) : null;
    }

    /// <summary>Sets the authored members that the map names.</summary>
    public T Fill<T>(T target, MapNode map)
        where T : notnull
    {
        // A struct is boxed once here, so that the setters all change the same box; setting
        // members on target itself would change copies.
        object boxed = target;
        foreach (var (key, node) in map.Entries)
            Set(boxed, key, node);
        if (!IsPartial)
            DemandRequired(boxed.GetType(), map);
        if (boxed is not ValueType)
            content.Remember(boxed, map.Place);
        if (boxed is IAssembled or IChecked)
            filled.Add((boxed, map.Place));
        return (T)boxed;
    }

    internal object? Create(Type family, MapNode map)
    {
        // A class with a member called "type" keeps that key for itself, unless it is abstract and
        // the key must pick the class.
        var hasTypeField = AuthoredMember.Of(family).Any(member => member.Key == "type");
        var picksClass = family.IsAbstract || (map["type"] != null && !hasTypeField);
        var type = picksClass ? content.Types.Find(Read(map["type"], "")!, family) : family;
        if (type != null && AuthoredMember.IsRecord(type))
            return Activator.CreateInstance(type);
        var choices = string.Join(", ", content.Types.MembersOf(family).Select(TypeCatalog.NameOf));
        return Fault(map["type"] ?? map, $"expected \"type\" to be one of {choices}");
    }

    internal void Assemble() => ForEachFilled<IAssembled>((value, _) => value.Assemble());

    internal void Inspect(Scene? scene) =>
        ForEachFilled<IChecked>((value, place) => value.Check(new(content, scene, place)));

    private void ForEachFilled<T>(Action<T, Place> action)
    {
        // The list must not grow during this loop, or the enumeration throws; so an action may not
        // fill further such values with this reader.
        foreach (var (value, place) in filled)
        {
            if (value is T match)
                content.Faults.Attempt(place, () => action(match, place));
        }
    }

    private void Set(object target, TextNode key, Node node)
    {
        var members = AuthoredMember.Of(target.GetType());
        // A "type" key passes silently because Create has used it; a component's class comes from
        // its key instead, so there it is a fault.
        if (Array.Find(members, member => member.Key == key.Text) is { } member)
            content.Faults.Attempt(node.Place, () => Set(target, member, node));
        else if (key.Text != "type" || target is Component)
        {
            var known = string.Join(", ", members.Select(other => other.Key));
            Fault(key, $"{target.GetType().Name} has no field {key}; it has {known}");
        }
    }

    private void Set(object target, AuthoredMember member, Node node)
    {
        // Writing nothing clears a reference, and leaves any other kind of value at its default.
        var value = Read(node, member.Type);
        // A list with a forbidden gap is not set at all. A null from a failed read leaves the
        // member as it was, since only a written nothing may clear a reference.
        if (value is IList list && list.Contains(null) && !member.AllowsGaps)
            Fault(node, $"expected no empty item in \"{member.Key}\"");
        else if (value != null || (node is TextNode { IsNothing: true } && member.IsReference))
            member.Set(target, value);
    }

    private void DemandRequired(Type type, MapNode map)
    {
        foreach (var member in AuthoredMember.Of(type))
        {
            // Looks at what was written, not at the value read, so a value that failed to parse is
            // not reported as missing too.
            if (member.IsRequired && map[member.Key] is null or TextNode { IsNothing: true })
                Fault(map, $"{type.Name} needs a value for \"{member.Key}\"");
        }
    }

    private object ReadList(Node node, Type type)
    {
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType))!;
        // A failed item is dropped, while an empty one is kept as the default: 3, nothing, 5 gives
        // 3, 0, 5 as whole numbers, but 3, x, 5 gives 3, 5.
        foreach (var item in node.AsList())
        {
            // An item left empty keeps its position, for lists that are read by position.
            if (Read(item, itemType) is { } value)
                items.Add(value);
            else if (item is TextNode { IsNothing: true })
                items.Add(itemType.IsValueType ? Activator.CreateInstance(itemType) : null);
        }
        if (!type.IsArray)
            return items;
        var array = Array.CreateInstance(itemType, items.Count);
        items.CopyTo(array, 0);
        return array;
    }

    private object? ReadMap(Node node, Type type)
    {
        if (node is not MapNode map)
            return Expected(node, "a map");
        var entries = (IDictionary)Activator.CreateInstance(type)!;
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        foreach (var (keyNode, valueNode) in map.Entries)
        {
            // An entry whose key or value is empty or failed is left out, and a repeated key keeps
            // the last value.
            if (Read(keyNode, keyType) is { } key && Read(valueNode, valueType) is { } value)
                entries[key] = value;
        }
        return entries;
    }
}
