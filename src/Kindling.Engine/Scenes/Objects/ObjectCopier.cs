/*
 * Copies in two passes. CopyTree first builds every object and component and records each original
 * with its copy, then CopyMembers fills in the authored members. By then each reference into the
 * tree has a counterpart in the map, even one to a component that comes later. CopyValue decides
 * for each value whether to share, redirect or copy it.
 */
using System.Collections;

namespace Kindling.Engine.Scenes;

/// <summary>Makes a dormant copy of a tree, in which references to the inside of the tree point into the copy.</summary>
internal sealed class ObjectCopier
{
    /// <summary>
    /// Compared by reference, so two separate records that happen to be equal get separate copies.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> originals = [];

    public static SceneObject Copy(SceneObject original)
    {
        var copier = new ObjectCopier();
        var copy = copier.CopyTree(original);
        foreach (var component in copier.originals)
            copier.CopyMembers(component, copier.copies[component]);
        return copy;
    }

    private SceneObject CopyTree(SceneObject original)
    {
        var copy = new SceneObject(original.Name) { Tag = original.Tag, Layer = original.Layer };
        copy.SetActive(original.IsActive);
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        copies[original] = copy;
        // The transform is mapped here but kept out of the originals, as its placement is already
        // copied above.
        copies[original.Transform] = copy.Transform;
        foreach (var component in original.Components)
        {
            // The new object's constructor has already added a transform. References to a doomed
            // component, which has no copy, keep pointing at the original.
            if (component is Transform || component.IsDoomed)
                continue;
            // The copy is not in a running scene, so Add runs no creation or enabled step before
            // the members are set.
            copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType())!);
            originals.Add(component);
        }
        foreach (var child in original.Transform.Children.Where(child => !child.IsDoomed))
            copy.AddChild(CopyTree(child.Owner));
        return copy;
    }

    private object CopyMembers(object original, object copy)
    {
        // Recorded before the members are visited, so that two records which refer to each other
        // do not recurse for ever.
        copies[original] = copy;
        foreach (var member in AuthoredMember.Of(original.GetType()))
            member.Set(copy, CopyValue(member.Get(original)));
        return copy;
    }

    /// <summary>
    /// The order of cases matters. The map is asked before scene objects and components are shared,
    /// so a reference inside the tree is redirected and one outside it stays. Arrays come before
    /// IList, which they also implement, because Blank cannot make an array without a length.
    /// </summary>
    private object? CopyValue(object? value) =>
        value switch
        {
            null or string or ValueType or Asset => value,
            _ when copies.TryGetValue(value, out var copy) => copy,
            SceneObject or Component => value,
            Binding binding => binding.Retargeted(CopyValue),
            Array array => CopyArray(array),
            IList list => CopyList(list),
            IDictionary map => CopyMap(map),
            _ when AuthoredMember.IsRecord(value.GetType()) => CopyMembers(value, Blank(value)),
            _ => value,
        };

    private Array CopyArray(Array array)
    {
        // The clone gives the right length and element type, and each element is then replaced by
        // its own copy.
        var copy = (Array)array.Clone();
        for (var i = 0; i < array.Length; i++)
            copy.SetValue(CopyValue(array.GetValue(i)), i);
        return copy;
    }

    private IList CopyList(IList list)
    {
        var copy = Blank(list);
        foreach (var item in list)
            copy.Add(CopyValue(item));
        return copy;
    }

    private IDictionary CopyMap(IDictionary map)
    {
        var copy = Blank(map);
        // Keys go through CopyValue too, so a component of the tree used as a key becomes its
        // copy.
        foreach (DictionaryEntry entry in map)
            copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        return copy;
    }

    /// <summary>
    /// Uses the runtime type, which must have a public constructor without parameters.
    /// </summary>
    private static T Blank<T>(T like)
        where T : notnull => (T)Activator.CreateInstance(like.GetType())!;
}
