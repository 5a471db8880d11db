namespace Kindling.Engine.Animation;

// Writing a pose to the bones is most of what animation costs, so a crowd does it only for those who would notice.
public sealed partial class Animator
{
    private Link[]? links;

    /// <summary>
    /// For one of a crowd, the objects whose place the game reads, such as hit boxes. Only their bones are then posed
    /// in a frame that nobody draws. Left out, all bones are.
    /// </summary>
    [Authored]
    public List<Transform>? Tracked { get; set; }

    /// <summary>Noted as each bone is first moved. A copy made in mid-stride takes them over, and so knows its rest pose.</summary>
    [Authored]
    public List<Bone> Bones { get; set; } = [];

    private Link[] Links => links ??= [.. LinkChannels()];

    /// <summary>Shows one moment of any clip, from 0 to 1, until the animator next plays.</summary>
    public void Show(Clip clip, float time)
    {
        foreach (var (channel, curve) in clip.Curves)
            BoneNamed(channel.Bone)?.Set(channel.Aspect, curve.At(time));
    }

    internal void PoseWhole() => Pose(onlyTracked: false);

    private void PoseWhatMatters() => Pose(onlyTracked: Tracked != null);

    private void Pose(bool onlyTracked)
    {
        if (playback is not { HasStarted: true })
            return;
        foreach (var link in Links)
        {
            if (link.IsTracked || !onlyTracked)
                link.Bone.Set(link.Aspect, playback.Sample(link.Channel));
        }
    }

    private IEnumerable<Link> LinkChannels()
    {
        foreach (var (index, (name, aspect)) in Controller!.Channels.Index())
        {
            if (BoneNamed(name) is not { } bone)
                continue;
            var isTracked = Tracked?.Exists(tracked => tracked.IsWithin(bone.Transform)) ?? true;
            yield return new(index, aspect, bone, isTracked);
        }
    }

    private Bone? BoneNamed(string name)
    {
        var bone = Bones.Find(known => known.Transform.Name == name);
        if (bone == null && Bone.Find(Owner, name) is { } transform)
            Bones.Add(bone = Bone.AtRest(transform));
        return bone;
    }

    private readonly record struct Link(int Channel, Aspect Aspect, Bone Bone, bool IsTracked);
}
