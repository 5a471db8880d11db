namespace Kindling.Engine.Content;

/// <summary>Copies in a row, or in a ring about the parent's origin.</summary>
[Authored]
internal sealed class Repeat
{
    [Required]
    public int Count { get; set; }
    public Vector3 Step { get; set; }

    /// <summary>The degrees by which each copy is swung on from the one before.</summary>
    public Vector3 Swing { get; set; }

    public IEnumerable<Placement> From(Placement first) =>
        from index in Enumerable.Range(0, Math.Max(Count, 0))
        let swing = Quaternion.FromEuler(Swing * index)
        select first with
        {
            Position = swing * first.Position + Step * index,
            Rotation = swing * first.Rotation,
        };
}
