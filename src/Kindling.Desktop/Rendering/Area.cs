namespace Kindling.Desktop.Rendering;

/// <summary>The props of one layer that rest in one block of the world, merged when they are next drawn.</summary>
internal sealed class Area(int layer, BatchBuilder builder) : IDisposable
{
    private readonly List<Prop> props = [];
    private readonly Batch batch = new();
    private Outlook? mergedFor;

    public int Layer => layer;
    public bool IsEmpty => props.Count == 0;

    /// <summary>Holds all that has ever rested here.</summary>
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    public Batch BatchFor(Outlook outlook)
    {
        if (mergedFor?.Serves(outlook) == true)
            return batch;
        builder.Begin(outlook);
        foreach (var prop in props)
            prop.AddTo(builder);
        batch.Load(builder);
        mergedFor = outlook;
        return batch;
    }

    public void Add(Prop prop)
    {
        props.Add(prop);
        prop.Area = this;
        Bounds = Bounds.Including(prop.Bounds);
        mergedFor = null;
    }

    public void Remove(Prop prop)
    {
        props.Remove(prop);
        prop.Area = null;
        mergedFor = null;
    }

    public void Dispose() => batch.Dispose();
}
