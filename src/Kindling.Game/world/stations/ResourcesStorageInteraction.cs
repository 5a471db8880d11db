namespace Kindling.Game;

/// <summary>Empties the player's backpack into the resources storage.</summary>
public sealed class ResourcesStorageInteraction : AbstractDelayedInteraction, ICollisionListener
{
    private const float FlightSeconds = 0.6f;
    private const float LandingSpread = 0.2f;

    /// <summary>Storages stand on the ground at height 0.</summary>
    private const float LandingHeight = 1;

    public override void Interact(AbstractUnit unit)
    {
        var collector = (AbstractResourceCollector)unit;

        var goods = collector.collectedList.ToList();
        foreach (var good in goods)
            main.ResourcesStorage.ReceiveResource(good.resourceType, good.count, reduceInCollectingResource: false);
        collector.UnloadBackpack();
        StartRoutine(ShowUnloading(goods, Widget<Transform>(unit.Owner, "Backpack")));
    }

    /// <summary>Swallows the pieces that fly in.</summary>
    public void OnCollisionEnter(Collision collision) => collision.Collider.Owner.SetActive(false);

    /// <summary>Only a show: the storage has been credited already.</summary>
    private IEnumerable<Wait> ShowUnloading(List<CollectablesItemCount> goods, Transform backpack)
    {
        foreach (var good in goods)
        {
            for (var i = 0; i < good.count; i++)
            {
                Toss(good.resourceType, backpack.Position);
                soundMusic.PlaySound(SoundType.clearBackpack);
                yield return Wait.Seconds(Random.Range(0.01f, 0.07f));
            }
        }
    }

    private void Toss(ResourceType kind, Vector3 from)
    {
        if (sharedObjects.GetLootPrefab(kind)?.Spawn(from, LooseLoot.RandomRotation()) is not { } piece)
            return;
        piece.Layer = 0;
        piece.Get<AbstractResourceProducer>()?.RemoveNow();
        piece.Transform.MoveAlong(Arc(from), FlightSeconds).OnComplete(piece.Destroy);
    }

    /// <summary>Two curves, up to a peak and down into the storage, each as its end and two control points.</summary>
    private Vector3[] Arc(Vector3 from)
    {
        var start = from.XZ;
        var end = Transform.Position.XZ + new Vector2(Spread(), Spread());
        var (low, high) = (LandingHeight, Random.Range(3f, 3.5f));
        return [At(0.5f, high), At(0, low), At(0.25f, high), At(1, low), At(0.75f, high), At(1, low)];

        static float Spread() => Random.Range(-LandingSpread, LandingSpread);
        Vector3 At(float way, float height) => Vector2.Lerp(start, end, way).AtHeight(height);
    }
}
