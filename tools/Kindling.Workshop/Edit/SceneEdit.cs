using Kindling.Desktop.Hosting;

namespace Kindling.Workshop.Edit;

/// <summary>Remembers a scene as it was loaded, so as to write only what a utility has changed in it since.</summary>
internal sealed class SceneEdit(ContentLibrary content, Scene scene, UtilsInspectorFunctions tools, Draft draft)
{
    private readonly List<Component> enabledBefore = scene
        .FindAll<Component>(includeInactive: true)
        .FindAll(component => component.Enabled);
    private readonly List<Transform> treesBefore = [.. tools.treesFolder?.Children ?? []];
    private readonly bool? drewTrees = tools.terrain?.DrawsTreesAndFoliage;

    public void WriteBack()
    {
        foreach (var component in enabledBefore.Where(component => !component.Enabled))
            Set(component.Owner, [component.GetType().Name, "enabled"], "false");
        if (tools.terrain is { } terrain && terrain.DrawsTreesAndFoliage != drewTrees)
            Set(
                terrain.Owner,
                [nameof(Terrain), "drawsTreesAndFoliage"],
                terrain.DrawsTreesAndFoliage ? "true" : "false"
            );
        if (tools.treesFolder is { } trees && !trees.Children.SequenceEqual(treesBefore))
            Set(
                trees.Owner,
                ["children"],
                $"[{string.Join(",", trees.Children.Select(tree => $"\n  {Written(tree)}"))}]"
            );

        // One entry may stand for many objects, and then a change to only some of them cannot be written.
        if (!Outline(scene).SequenceEqual(Outline(GameContent.Open(draft).BuildScene(scene.Name))))
            throw new HostException(
                $"The change cannot be written to {scene.Name} without changing more. Give the objects entries of their own, one to a line."
            );
    }

    private static IEnumerable<string> Outline(Scene of) =>
        of.FindAll<Component>(includeInactive: true).Select(component => $"{component} {component.Enabled}");

    private string Written(Transform tree)
    {
        var template = tools.treePrefabsList.First(template =>
            template.Root.Name == tree.Name[..tree.Name.LastIndexOf('_')]
        );
        var (at, crown) = (tree.LocalPosition, tree.Children.ElementAtOrDefault(0));
        var turned = crown != null ? $", change: {{ {crown.Name}: {{ yaw: {crown.LocalEuler.Y:0} }} }}" : "";
        return $"{{ name: {tree.Name}, template: {template.Name}, at: [{at.X:0.##}, {at.Y:0.##}, {at.Z:0.##}], scale: {tree.LocalScale.X:0.##}{turned} }}";
    }

    /// <summary>A template is shared, so an object inside one is changed from the nearest entry of the scene's own.</summary>
    private void Set(SceneObject target, string[] keys, string value)
    {
        for (var holder = target; holder != null; holder = holder.Parent)
        {
            if (content.PlaceOf(holder) is not { } place || !place.File.StartsWith("scenes/"))
                continue;
            string[] path = holder == target ? keys : ["change", target.Path[(holder.Path.Length + 1)..], .. keys];
            if (draft.TrySet(place, path, value))
                return;
        }
    }
}
