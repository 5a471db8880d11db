using System.Reflection;

namespace Kindling.Game;

/// <summary>The start-up gate opens once each of a level's singletons has registered, so a level without one never starts.</summary>
public sealed class SingletonRule : IContentRule
{
    private static readonly Type[] Singletons =
    [
        .. typeof(MainRefs).GetFields(BindingFlags.Public | BindingFlags.Instance).Select(field => field.FieldType),
    ];

    public void Check(Inspection inspection, IReadOnlyList<Scene> scenes)
    {
        // The loading scene comes first in the build, and the levels follow it.
        var loading = inspection.Content.Settings.Build.FirstOrDefault();
        foreach (var level in inspection.LevelsAmong(scenes).Where(scene => scene.Name != loading))
        {
            var present = level.FindAll<Component>(includeInactive: true).Select(part => part.GetType()).ToHashSet();
            foreach (var singleton in Singletons.Where(singleton => !present.Contains(singleton)))
                inspection.Fault($"expected a {singleton.Name} in the scene {level.Name}");
        }
    }
}
