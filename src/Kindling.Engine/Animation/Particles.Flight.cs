namespace Kindling.Engine.Animation;

// How a particle looks and flies. A pair of numbers is a range from which each particle draws its own.
public sealed partial class Particles : IDrawnEachFrame
{
    private const float SwellingShare = 0.12f;
    private const float ShrinkingShare = 0.4f;

    // Weather shrinks away from 4 m to 1 m before the eye, for a flake or leaf by the lens would fill the picture.
    private const float NearestToEye = 1;
    private const float ShrinkingNearEye = 3;

    /// <summary>What each particle is: white, and about a metre across.</summary>
    [Required]
    public Model Model { get; set; } = null!;

    /// <summary>Each particle takes one of them.</summary>
    public List<Color> Colors { get; set; } = [Color.White];

    /// <summary>The colour that all of them turn as they age.</summary>
    public Color? Becomes { get; set; }

    /// <summary>Whether they point the way they fly, as sparks and rain do, and so do not tumble.</summary>
    public bool Aimed { get; set; }

    public Vector2 Life { get; set; } = Vector2.One;

    public Vector2 Size { get; set; } = new(0.2f);

    /// <summary>The size at the end of life, as a multiple of that at birth.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>The box, about the object, in which they are born.</summary>
    public Vector3 Area { get; set; }

    public Vector3 Direction { get; set; } = Vector3.Up;

    /// <summary>The degrees by which they stray from the direction: 180 is every way, and [90, 90] a ring.</summary>
    public Vector2 Spread { get; set; }

    public Vector2 Speed { get; set; }

    /// <summary>How quickly the air takes the speed of the throw away.</summary>
    public float Drag { get; set; }

    public float Gravity { get; set; }

    /// <summary>A steady drift, in the world's axes.</summary>
    public Vector3 Wind { get; set; }

    /// <summary>How far they flutter from side to side.</summary>
    public float Sway { get; set; }

    /// <summary>Degrees a second of tumbling.</summary>
    public float Spin { get; set; }

    /// <summary>How far below the object they come to lie.</summary>
    public float? Floor { get; set; }

    /// <summary>For weather: the area repeats without end, and the part in front of the camera is shown.</summary>
    public bool Everywhere { get; set; }

    int IDrawnEachFrame.Layer => Owner.Layer;

    void IDrawnEachFrame.Draw(IMeshDrawer drawer)
    {
        var eye = Everywhere ? Runtime.Stage.WindowCamera?.Transform : null;
        var focus = eye?.Position + eye?.Forward * Area.Z / 3;
        foreach (var birth in births)
        {
            var dice = new Dice(birth.Number);
            var age = (float)(clock - birth.Time);
            var share = age / dice.Within(Life);
            if (share >= 1)
                continue;
            var (offset, velocity) = Fly(birth.Heading, age, ref dice);
            var position = birth.Origin + offset * birth.Scale;
            var color = Colors[(int)(dice.Next() * Colors.Count)];
            var turn = Aimed
                ? Quaternion.Facing(velocity)
                : Quaternion.About(dice.InBox(), dice.Next() * 360 + Spin * age);
            var place = focus is { } middle ? Wrapped(position, middle) : position;
            var nearness = eye is { } lens
                ? Scalar.Clamp01((Vector3.Distance(place, lens.Position) - NearestToEye) / ShrinkingNearEye)
                : 1;
            var matrix =
                Matrix4x4.CreateFromQuaternion(turn)
                * Matrix4x4.CreateScale(dice.Within(Size) * SizeAt(share) * birth.Scale * nearness);
            matrix.Translation = place;
            drawer.Draw(Model.Mesh, matrix, Color.Lerp(color, Becomes ?? color, share));
        }
    }

    private (Vector3 Offset, Vector3 Velocity) Fly(Quaternion heading, float age, ref Dice dice)
    {
        var stray =
            Quaternion.About(Vector3.Forward, dice.Next() * 360) * Quaternion.About(Vector3.Right, dice.Within(Spread));
        var thrown = heading * Quaternion.Facing(Direction) * stray * Vector3.Forward * dice.Within(Speed);
        var kept = MathF.Exp(-Drag * age);
        var (sine, cosine) = MathF.SinCos(dice.Next() * MathF.Tau + age * dice.Within(new(1.5f, 3)));
        var offset =
            heading * (dice.InBox() * Area)
            + thrown * (Drag > 0 ? (1 - kept) / Drag : age)
            + Wind * age
            + Vector3.Down * (Gravity * age * age / 2)
            + new Vector3(sine, 0, cosine) * (Sway * MathF.Min(age, 1));
        offset.Y = MathF.Max(offset.Y, -Floor ?? float.MinValue);
        return (offset, thrown * kept + Wind + Vector3.Down * (Gravity * age));
    }

    // They swell in and shrink away, so that none appears or vanishes in a blink.
    private float SizeAt(float share) =>
        float.Lerp(1, Growth, share)
        * float.Lerp(0.4f, 1, Scalar.Clamp01(share / SwellingShare))
        * Scalar.Clamp01((1 - share) / ShrinkingShare);

    private Vector3 Wrapped(Vector3 position, Vector3 focus) =>
        position with
        {
            X = focus.X + MathF.IEEERemainder(position.X - focus.X, Area.X),
            Z = focus.Z + MathF.IEEERemainder(position.Z - focus.Z, Area.Z),
        };

    /// <summary>The same draws for the same particle, every time that it is drawn.</summary>
    private struct Dice(uint state)
    {
        public float Next()
        {
            state = state * 747796405 + 2891336453;
            var bits = ((state >> (int)((state >> 28) + 4)) ^ state) * 277803737;
            return ((bits >> 22 ^ bits) >> 8) / (float)(1 << 24);
        }

        public float Within(Vector2 range) => float.Lerp(range.X, range.Y, Next());

        public Vector3 InBox() => new Vector3(Next(), Next(), Next()) - new Vector3(0.5f);
    }
}
