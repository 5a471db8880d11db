/*
 * Checks that the game's levels make use of the concrete classes in several families of
 * components. The scenes after the first in the build list are built once, and TypesIn collects
 * the types of what can be reached from their components. The theory then subtracts that set from
 * a family's subclasses, so a failure lists the unused ones.
 */
using System.Reflection;

namespace Kindling.Game.Tests;

public sealed class CampaignTests
{
    /// <summary>
    /// Must stay above Met: static fields are initialised in the order they are written, and Met
    /// reads this one.
    /// </summary>
    private static readonly ContentLibrary Content = GameContent.Open();

    // With the levels' own objects, all that they can spawn.
    private static readonly HashSet<Type> Met = TypesIn(Content.Settings.Build.Skip(1).Select(Content.BuildScene));

    [Theory]
    [InlineData(typeof(AbstractContainer))]
    [InlineData(typeof(AbstractResourceProducer))]
    [InlineData(typeof(AbstractInteractObject))]
    [InlineData(typeof(AbstractQuestBlock))]
    [InlineData(typeof(AbstractQuestPanel))]
    [InlineData(typeof(AbstractQuestAnimation))]
    public void The_levels_use_every_member_of_a_family(Type family) =>
        Assert.Empty(
            family.Assembly.GetTypes().Where(type => type.IsSubclassOf(family) && !type.IsAbstract).Except(Met)
        );

    private static HashSet<Type> TypesIn(IEnumerable<Scene> levels)
    {
        // Compared by reference, so two equal objects are both followed.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var component in levels.SelectMany(level => level.FindAll<Component>(includeInactive: true)))
            Follow(component, seen);
        return [.. seen.Select(value => value.GetType())];
    }

    private static void Follow(object? value, HashSet<object> seen)
    {
        // Adding to seen before going deeper is what ends the recursion when objects refer to each
        // other.
        if (value is null or string or ValueType || !seen.Add(value))
            return;
        // A list of structs is no IEnumerable<object>, so it falls to the last case; private
        // fields and properties are not followed.
        var next = value switch
        {
            Template template => template.Root.AllInChildren<Component>(includeInactive: true),
            IEnumerable<object> list => list,
            _ => value
                .GetType()
                .GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Select(field => field.GetValue(value)),
        };
        foreach (var part in next)
            Follow(part, seen);
    }
}
