namespace Kindling.Engine.Animation;

/// <summary>A movement, written as poses at moments from 0 to 100. A bone moves between the poses that name it.</summary>
[AssetFolder("animation/clips")]
[Authored]
public sealed class Clip : Asset, IAssembled, IChecked
{
    private const float End = 100;
    private const float ShortestSeconds = 0.01f;

    public float Seconds { get; set; } = 1;

    /// <summary>Whether the end leads round to the start. Otherwise the last pose is held.</summary>
    public bool Loop { get; set; }

    /// <summary>Whether it ends as it began without looping: the first pose comes again at 100.</summary>
    public bool Returns { get; set; }

    /// <summary>Whether the second half is the first with left and right exchanged, as in a walk.</summary>
    public bool Mirror { get; set; }

    /// <summary>The bones that keep still throughout.</summary>
    public Pose Hold { get; set; } = new();
    public Dictionary<float, Pose> Poses { get; set; } = [];
    public Dictionary<float, List<ClipEvent>> Events { get; set; } = [];

    internal Dictionary<Channel, Curve> Curves { get; } = [];

    /// <summary>The events in order, at their share of one pass.</summary>
    internal (float Time, ClipEvent Event)[] Timeline { get; private set; } = [];

    public void Assemble()
    {
        foreach (var (channel, value) in Hold.Values)
            Curves[channel] = new([(0, value)], loops: false);
        foreach (var keys in Keys().OrderBy(key => key.Time).GroupBy(key => key.Channel, key => (key.Time, key.Value)))
            Curves[keys.Key] = new([.. keys], Loop);
        Timeline =
        [
            .. from moment in Events orderby moment.Key from raised in moment.Value select (moment.Key / End, raised),
        ];
    }

    public void Check(Inspection inspection)
    {
        if (Seconds < ShortestSeconds)
            inspection.Fault($"expected \"seconds\" to be at least {ShortestSeconds}");
        if (Poses.Keys.Concat(Events.Keys).Any(moment => moment is < 0 or > End))
            inspection.Fault("expected moments from 0 to 100");
        if ((Loop || Returns) && Poses.ContainsKey(End))
            inspection.Fault("expected no pose at 100 in a clip that loops or returns, which ends as it starts");
        if (Returns && (Loop || !Poses.ContainsKey(0)))
            inspection.Fault("expected a clip that returns to have a pose at 0, and not to loop");
        if (Mirror && Poses.Keys.Any(moment => moment >= End / 2))
            inspection.Fault("expected the poses of a mirrored clip to lie before 50");
    }

    private IEnumerable<(Channel Channel, float Time, Vector3 Value)> Keys()
    {
        foreach (var (moment, pose) in Poses)
        {
            foreach (var (channel, value) in pose.Values)
            {
                yield return (channel, moment / End, value);
                if (Returns && moment == 0)
                    yield return (channel, 1, value);
                if (Mirror)
                    yield return (channel.Opposite, moment / End + 0.5f, channel.Mirrored(value));
            }
        }
    }
}
