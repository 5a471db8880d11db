namespace Kindling.Desktop.Rendering;

/// <summary>The props of one layer that rest in one block of the world, merged when they are next drawn.</summary>
internal sealed class Area(int layer, BatchBuilder builder) : IDisposable
{
    private readonly List<Prop> props = [];
    private readonly Batch batch = new();
    private bool isMerged;

    public int Layer => layer;
    public bool IsEmpty => props.Count == 0;

    /// <summary>Holds all that has ever rested here.</summary>
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    public Batch Batch
    {
        get
        {
            if (isMerged)
                return batch;
            builder.Clear();
            foreach (var prop in props)
                prop.AddTo(builder);
            batch.Load(builder);
            isMerged = true;
            return batch;
        }
    }

    public void Add(Prop prop)
    {
        props.Add(prop);
        prop.Area = this;
        Bounds = Bounds.Including(prop.Bounds);
        isMerged = false;
    }

    public void Remove(Prop prop)
    {
        props.Remove(prop);
        prop.Area = null;
        isMerged = false;
    }

    public void Dispose() => batch.Dispose();
}
