namespace Kindling.Engine.Animation;

/// <summary>What a clip can change about a bone. Each is told as a departure from the bone's authored placement.</summary>
internal enum Aspect
{
    Turn,
    At,
    Stretch,
}

/// <summary>One aspect of one bone. Bones whose names end in L and R are each other's mirror image.</summary>
internal readonly record struct Channel(string Bone, Aspect Aspect)
{
    public Channel Opposite =>
        this with
        {
            Bone = Bone switch
            {
                [.. var stem, 'L'] => stem + 'R',
                [.. var stem, 'R'] => stem + 'L',
                _ => Bone,
            },
        };

    /// <summary>A value of this channel as the other side of the body does it.</summary>
    public Vector3 Mirrored(Vector3 value) =>
        Aspect switch
        {
            Aspect.Turn => value * new Vector3(1, -1, -1),
            Aspect.At => value * new Vector3(-1, 1, 1),
            _ => value,
        };
}
