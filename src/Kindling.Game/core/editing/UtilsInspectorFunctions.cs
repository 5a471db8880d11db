/*
 * Swaps the trees painted on a terrain for spawned objects and back, and switches off distant
 * trees and chosen colliders. GetTreesFromTerrain calls DestroyTrees first, so a repeated run
 * replaces the earlier objects instead of doubling them. The terrain's own drawing goes off once
 * the objects stand and on again once they are destroyed, so that no tree shows twice.
 */
namespace Kindling.Game;

/// <summary>The level designers' utilities. Nothing calls them in play: the Workshop runs them on a dormant scene.</summary>
public sealed partial class UtilsInspectorFunctions : Component
{
    private const int PlayedArea = 10;

    public Terrain terrain = null!;
    public Transform treesFolder = null!;

    /// <summary>One for each of the terrain's prototypes, in their order.</summary>
    public List<Template> treePrefabsList = [];

    public List<Transform> collidersFoldersList = [];

    /// <summary>Turns the painted trees into objects.</summary>
    public void GetTreesFromTerrain()
    {
        // Also checks terrain and treesFolder, which the lines below rely on.
        DestroyTrees();
        if (treePrefabsList.Count < terrain.Prototypes.Count)
            throw new InvalidOperationException(
                $"treePrefabsList needs a template for each of {string.Join(", ", terrain.Prototypes)}."
            );
        foreach (var (number, painted) in terrain.Trees.Index())
        {
            var template = treePrefabsList[painted.PrototypeIndex];
            // Painted positions are shares of the terrain's size: 0.25 on a side of 200, with the
            // terrain at 100, gives 150.
            var place = painted.Position * terrain.Size + terrain.Transform.Position;
            var tree = template.Spawn(place, Quaternion.Identity, treesFolder);
            tree.Name = $"{template.Root.Name}_{number}";
            tree.Transform.LocalScale = new(painted.HeightScale);
            // The yaw goes to the first child and leaves the root unturned; a template without
            // children gets none.
            tree.Transform.Children.ElementAtOrDefault(0)?.Euler = new(0, painted.Yaw, 0);
        }
        terrain.DrawsTreesAndFoliage = false;
    }

    /// <summary>
    /// Every child of treesFolder goes, also one placed there by hand.
    /// </summary>
    public void DestroyTrees()
    {
        if (terrain == null || treesFolder == null)
            throw new InvalidOperationException($"{Owner.Path} names no terrain or no treesFolder.");
        foreach (var tree in treesFolder.Children.ToList())
            tree.Owner.DestroyNow();
        terrain.DrawsTreesAndFoliage = true;
    }

    /// <summary>Trees that stand outside the played area need be neither felled nor walked around.</summary>
    public void TurnOffTreesScript()
    {
        var scene = Owner.Scene!;
        var area = scene.Find<Main>()?.walkCollectParameters.ElementAtOrDefault(PlayedArea);
        if (area == null || scene.Find("Trees Folder") is not { } folder)
            throw new InvalidOperationException(
                $"The scene needs a \"Trees Folder\", and an entry {PlayedArea} in Main's walkCollectParameters."
            );
        var (west, east) = (area.xArea.X, area.xArea.Y);
        // Only x is compared, and a tree exactly on a bound stays active.
        foreach (var tree in folder.Transform.Children.Where(tree => tree.Position.X < west || tree.Position.X > east))
        {
            tree.InChildren<AbstractResourceProducer>()?.Enabled = false;
            tree.Get<Collider>()?.Enabled = false;
        }
    }

    public void TurnOffCollidersInFolders()
    {
        foreach (var collider in collidersFoldersList.SelectMany(folder => folder.AllInChildren<Collider>()))
        {
            // Nothing here switches the colliders on again, so the log is the record of which were
            // touched.
            Log.Info(collider.Name);
            collider.Enabled = false;
        }
    }
}
