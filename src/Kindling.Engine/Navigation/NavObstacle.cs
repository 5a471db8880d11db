namespace Kindling.Engine.Navigation;

/// <summary>Cuts its shape out of the walkable area for as long as it is enabled and shown, wherever it is moved.</summary>
[Authored]
public sealed class NavObstacle : Component
{
    public Vector3 Center { get; set; }

    /// <summary>That of a box. With none, it takes the shape of the collider beside it.</summary>
    public Vector3 Size { get; set; }

    internal bool IsAwaitingSettle { get; set; }

    /// <summary>What it has cut out.</summary>
    internal Volume? Cut { get; set; }

    internal Bounds CutBounds { get; set; }

    protected override void OnEnable()
    {
        Transform.Moved += NoteChange;
        NoteChange();
    }

    protected override void OnDisable()
    {
        Transform.Moved -= NoteChange;
        NoteChange();
    }

    internal Volume Measure() =>
        Size != Vector3.Zero
            ? Volume.Box(Transform, Center, Size)
            : Get<Collider>()?.Measure() ?? Volume.Box(Transform, Center, Vector3.One);

    private void NoteChange() => Runtime.Navigation.Cuts.NoteChange(this);
}
