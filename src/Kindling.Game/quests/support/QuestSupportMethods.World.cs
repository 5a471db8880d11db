/*
 * Lets stories hand out resources, set craft levels and change objects of the scene. One operation
 * waits across frames: CalculatePropellerSpawnLootPoint keeps its body in propellerRb, and OnFrame
 * repeats the call until the body has come to rest.
 */
namespace Kindling.Game;

// Resources, items and the objects of the scene.
public sealed partial class QuestSupportMethods
{
    /// <summary>
    /// Compared with a squared length, which spares a square root; the speed itself is about
    /// 0.00001.
    /// </summary>
    private const float RestingSpeedSquared = 9.9999994e-11f;

    /// <summary>The falling body whose rest is awaited.</summary>
    [Transient]
    public Body? propellerRb;

    protected override void OnFrame()
    {
        if (propellerRb.Exists())
            CalculatePropellerSpawnLootPoint(propellerRb);
    }

    public void AddResourceToInventory(ResourceType type, ResourceType collectablesType, float collectablesCount) =>
        Inventory.AddInventory(type, new(collectablesType, collectablesCount));

    public void AddResourceTypeIDToInventory(ResourceType type, string id) => Inventory.AddResourceTypeID(type, id);

    public void AddResourceToStorage(ResourceType type, float count) =>
        main.GetStorageWithThisResource(type)!.ReceiveResource(type, count, true);

    public void SetCraftItemLevel(ResourceType resourceType, float level)
    {
        var item = main.GetCraftItemImprovement(resourceType)!;
        // The fraction is cut off, not rounded: 2.9 gives level 2. The level is set before the
        // panel is updated and the data saved, so that both get the new value.
        item.level = (int)level;
        ui.UpdateCraftItemPanel(item);
        savingManager.craftItemsSavingData.SaveData(true);
    }

    public void HackContainerManually(SceneObject containerGO) =>
        containerGO.Require<AbstractContainer>().OnContainerOpened();

    public void SetActiveGameObject(SceneObject go, bool isActive) => go.SetActive(isActive);

    public void SetObjectsInFolderActive(SceneObject folder)
    {
        // ToList takes a copy, so a child that changes the folder as it becomes active cannot
        // upset the loop.
        foreach (var child in folder.Transform.Children.ToList())
            child.Owner.SetActive(true);
    }

    public void SetObjectRotation(SceneObject go, Vector3 angle, float time) => go.Transform.RotateTo(angle, time);

    public void SetComponentEnable(Component component, bool isEnable) => component.Enabled = isEnable;

    public void SetAnimatorTrigger(SceneObject animator, string key) => animator.Require<Animator>().SetTrigger(key);

    public void SetRigidbodyKinematic(Body rb, bool isKinematic) => rb.IsKinematic = isKinematic;

    /// <summary>Waits for a body to come to rest, then fixes it there and stands its loot point on the ground.</summary>
    public void CalculatePropellerSpawnLootPoint(Body rb)
    {
        propellerRb = rb;
        if (rb.Velocity.LengthSquared() >= RestingSpeedSquared)
            return;
        // The body is fixed first, so that the position read below is final; clearing propellerRb
        // then ends the calls from OnFrame.
        rb.IsKinematic = true;
        propellerRb = null;
        var point = Widget<Transform>(rb, "LootSpawnPoint");
        point.Position = main.GetPositionOverTerrain(rb.Transform.Position) + Vector3.Up;
        point.Euler = new(-90, 0, 0);
    }
}
