namespace Kindling.Engine.Animation;

/// <summary>Plays a controller's clips on the objects below its own. A parameter that the controller lacks is ignored.</summary>
public sealed partial class Animator : Component, IChecked
{
    // Every pass raises its events, so a frame must not hold passes without number.
    private const float TopSpeed = 100;

    private Playback? playback;

    [Authored]
    public AnimationController? Controller
    {
        get;
        set
        {
            field = value;
            playback = null;
            links = null;
        }
    }

    [Authored]
    public float Speed
    {
        get;
        set => field = float.IsFinite(value) ? Math.Clamp(value, 0, TopSpeed) : field;
    } = 1;

    public IReadOnlyList<string> Parameters => Controller?.Parameters ?? [];

    /// <summary>None until it has started.</summary>
    public Clip? PlayingClip => playback?.Current?.Clip;

    // Made on demand, since parameters may be set before the object has ever been active.
    private Playback? Playback => playback ??= Controller == null ? null : new(Controller);

    protected override void OnEnable() => Runtime.Animation.Animators.Add(this);

    /// <summary>Leaves the bones in their true pose, for a ragdoll to fall from or a driver to keep.</summary>
    protected override void OnDisable()
    {
        Runtime.Animation.Animators.Remove(this);
        if (!IsDoomed)
            PoseWhole();
        playback?.Rewind();
    }

    public bool GetBool(string name) => Playback?.GetBool(name) ?? false;

    public void SetBool(string name, bool value) => Playback?.SetBool(name, value);

    /// <summary>Triggering a bool sets it until it is cleared.</summary>
    public void SetTrigger(string name) => Playback?.SetTrigger(name);

    /// <summary>Takes up at once, without a fade, the state that a parameter stands for.</summary>
    public void Play(string parameter)
    {
        if (Controller?.States.Find(state => (state.While ?? state.On) == parameter) is { } state)
            Playback!.JumpTo(state);
    }

    public void Check(Inspection inspection)
    {
        foreach (var bone in Controller?.Channels.Select(channel => channel.Bone).Distinct() ?? [])
        {
            if (Bone.Find(Owner, bone) == null)
                inspection.Fault($"expected an object \"{bone}\" below {Name}, since {Controller} moves it");
        }
    }

    internal void Advance(float seconds)
    {
        if (Playback is not { } playing)
            return;
        var (clip, from, to) = playing.Advance(seconds, Speed);
        PoseWhatMatters();
        if (clip.Loop && playing.Current is { PlaysOnce: true } once)
            to = Math.Min(to, once.Passes);
        if (clip.Timeline.Length > 0)
            RaiseEvents(clip, from, to);
    }

    private void RaiseEvents(Clip clip, double from, double to)
    {
        var (firstPass, lastPass) = clip.Loop ? (Math.Max(Math.Floor(from) - 1, 0), Math.Floor(to)) : (0, 0);
        for (var pass = firstPass; pass <= lastPass; pass++)
        {
            foreach (var (time, raised) in clip.Timeline)
            {
                if (from <= pass + time && pass + time < to && TakesSteps)
                    raised.Raise(Owner);
            }
        }
    }
}
