namespace Kindling.Engine.Animation;

/// <summary>
/// Throws out particles. It keeps only when and where each was born: all else is worked out when it is drawn, so an
/// effect that nobody sees costs next to nothing, and none draws on the game's chance.
/// </summary>
[Authored]
public sealed partial class Particles : Component, IChecked
{
    private const int MostParticles = 1000;
    private const float MostRate = 10 * MostParticles;

    private readonly Queue<Birth> births = [];
    private double clock;
    private double playedSince;
    private float owed;
    private bool isListed;

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once when it starts playing.</summary>
    public int Burst { get; set; }

    /// <summary>How long it plays; 0 for until it is stopped.</summary>
    public float Seconds { get; set; }

    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>Whether it starts as if it had long been playing, as weather must.</summary>
    public bool StartsFull { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>The particles in the air, counting each for the longest life.</summary>
    public int Count => births.Count;

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled)
            Start();
    }

    protected override void OnDisable()
    {
        IsPlaying = false;
        births.Clear();
    }

    /// <summary>Starts this and the active particle systems below it.</summary>
    public void Play() => ForAllBelow(static particles => particles.Start());

    /// <summary>Stops this and those below it. What is in the air lives out its life.</summary>
    public void Stop() => ForAllBelow(static particles => particles.IsPlaying = false);

    public void Emit(int count)
    {
        if (!IsRunning)
            return;
        for (var i = 0; i < Math.Min(count, MostParticles); i++)
            Bear(age: 0);
        Enlist();
    }

    public void Check(Inspection inspection)
    {
        if (Life.X <= 0 || Life.Y < Life.X)
            inspection.Fault("expected \"life\" to be the shortest and then the longest life, above 0");
        if (Colors.Count == 0)
            inspection.Fault("expected at least one colour");
        if (Rate is < 0 or > MostRate || Burst < 0 || Rate * Life.Y + Burst > MostParticles)
            inspection.Fault($"expected from 0 to {MostParticles} particles in the air at once");
    }

    internal void Advance(float seconds)
    {
        // The burst waits for this moment, since an effect is often put in place just after it is made.
        if (IsPlaying && clock == playedSince && seconds > 0)
            Begin();
        clock += seconds;
        if (IsPlaying)
            Flow(seconds);
        if (Rate == 0 ? clock > playedSince : Seconds > 0 && clock - playedSince >= Seconds)
            IsPlaying = false;
        while (births.TryPeek(out var oldest) && clock - oldest.Time > Life.Y)
            births.Dequeue();
    }

    /// <summary>Leaves the stage, and answers true, when it has nothing left to do.</summary>
    internal bool TryRetire()
    {
        isListed = IsPlaying || births.Count > 0;
        if (!isListed)
            Runtime.Stage.Remove(this);
        return !isListed;
    }

    private void ForAllBelow(Action<Particles> action) =>
        Owner.FirstInChildren<Particles, Action<Particles>>(
            includeInactive: false,
            action,
            static (particles, act) =>
            {
                act(particles);
                return false;
            }
        );

    private void Start()
    {
        if (IsPlaying || !IsRunning)
            return;
        (IsPlaying, playedSince, owed) = (true, clock, 0);
        Enlist();
    }

    private void Begin()
    {
        Emit(Burst);
        if (StartsFull)
            Flow(Life.Y);
    }

    private void Flow(float seconds)
    {
        for (owed += Rate * seconds; owed >= 1; owed--)
            Bear(age: (owed - 1) / Rate);
    }

    private void Bear(float age)
    {
        if (births.Count == MostParticles)
            births.Dequeue();
        var number = Runtime.Animation.NextParticleNumber();
        births.Enqueue(new(clock - age, Transform.Position, Transform.Rotation, Transform.Scale.X, number));
    }

    private void Enlist()
    {
        if (isListed)
            return;
        isListed = true;
        Runtime.Animation.Effects.Add(this);
        Runtime.Stage.Add(this);
    }

    private readonly record struct Birth(double Time, Vector3 Origin, Quaternion Heading, float Scale, uint Number);
}
