namespace Kindling.Engine.Animation;

public enum ParticleShape
{
    /// <summary>A ball, for smoke, dust and flame.</summary>
    Puff,

    /// <summary>A small gem, for snow, drops and grit. It is the cheapest solid.</summary>
    Grain,

    /// <summary>A flat sliver, for wood and confetti.</summary>
    Chip,
    Leaf,

    /// <summary>A needle that points the way it flies, for sparks and rain.</summary>
    Streak,
    Star,
}

/// <summary>A corner of a particle's triangle, in the world and already shaded.</summary>
public readonly record struct ParticleVertex(Vector3 Position, Color Color);

/// <summary>The triangles of one shape of particle, about one unit across.</summary>
internal sealed class ParticleMesh(IEnumerable<Vector3> triangleCorners)
{
    private const float Shade = 0.74f;

    private static readonly Vector3 TowardLight = new Vector3(-0.3f, 1, -0.4f).Normalized;
    private static readonly ParticleMesh[] ByShape = [.. Enum.GetValues<ParticleShape>().Select(Build)];

    private readonly Vector3[] corners = [.. triangleCorners];

    public static ParticleMesh Of(ParticleShape shape) => ByShape[(int)shape];

    public void AddTo(
        List<ParticleVertex> triangles,
        Vector3 position,
        Quaternion turn,
        float size,
        Color color,
        bool glows
    )
    {
        var matrix = Matrix4x4.CreateFromQuaternion(turn);
        for (var i = 0; i < corners.Length; i += 3)
        {
            var a = Vector3.Transform(corners[i], matrix);
            var b = Vector3.Transform(corners[i + 1], matrix);
            var c = Vector3.Transform(corners[i + 2], matrix);
            var light = Vector3.Dot(Vector3.Cross(b - a, c - a).Normalized, TowardLight);
            var shaded = glows ? color : color.Shaded((Shade - 1) * (1 - light) / 2);
            triangles.Add(new(position + a * size, shaded));
            triangles.Add(new(position + b * size, shaded));
            triangles.Add(new(position + c * size, shaded));
        }
    }

    private static ParticleMesh Build(ParticleShape shape) =>
        new(
            shape switch
            {
                ParticleShape.Puff => Ball(),
                ParticleShape.Grain => Gem(new(0.5f)),
                ParticleShape.Chip => Gem(new(0.4f, 0.14f, 0.7f)),
                ParticleShape.Leaf => Gem(new(0.35f, 0.03f, 0.6f)),
                ParticleShape.Streak => Gem(new(0.07f, 0.07f, 0.7f)),
                _ =>
                [
                    .. Gem(new(0.6f, 0.13f, 0.13f)),
                    .. Gem(new(0.13f, 0.6f, 0.13f)),
                    .. Gem(new(0.13f, 0.13f, 0.6f)),
                ],
            }
        );

    /// <summary>Two four-sided pyramids, base to base.</summary>
    private static IEnumerable<Vector3> Gem(Vector3 reach) =>
        from side in Enumerable.Range(0, 4)
        let a = OnRing(side / 4f, 0)
        let b = OnRing((side + 1) / 4f, 0)
        from corner in new[] { Vector3.Up, a, b, Vector3.Down, b, a }
        select corner * reach;

    /// <summary>Twenty faces: two caps and a belt.</summary>
    private static IEnumerable<Vector3> Ball() =>
        from side in Enumerable.Range(0, 5)
        let a = OnRing(side / 5f, 0.5f)
        let b = OnRing((side + 1) / 5f, 0.5f)
        let c = OnRing((side + 0.5f) / 5, -0.5f)
        let d = OnRing((side + 1.5f) / 5, -0.5f)
        from corner in new[] { Vector3.Up, a, b, a, c, b, b, c, d, Vector3.Down, d, c }
        select corner.Normalized * 0.55f;

    private static Vector3 OnRing(float turns, float height) =>
        new(MathF.Sin(turns * MathF.Tau), height, MathF.Cos(turns * MathF.Tau));
}
