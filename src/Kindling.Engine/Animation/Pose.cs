namespace Kindling.Engine.Animation;

/// <summary>
/// Where some bones are: <c>{ Head: [0, 20, 0], Leg*: -30, Hips at: [0, 0.1, 0] }</c>. A lone number is a pitch, and a
/// star stands for the right side and its mirror image on the left.
/// </summary>
public sealed class Pose : IReadable
{
    internal Dictionary<Channel, Vector3> Values { get; } = [];

    public static object? Read(Node node, ContentReader reader)
    {
        if (node is not MapNode map)
            return reader.Expected(node, "a map of bones");
        var pose = new Pose();
        foreach (var (key, value) in map.Entries)
        {
            var (bone, aspect) = key.Text.Split(' ') is [var name, var word]
                ? (name, reader.Read<Aspect>(key with { Text = word }))
                : (key.Text, Aspect.Turn);
            var isPitch = aspect == Aspect.Turn && value is TextNode;
            pose.Set(new(bone, aspect), isPitch ? new(reader.Read<float>(value), 0, 0) : reader.Read<Vector3>(value));
        }
        return pose;
    }

    private void Set(Channel channel, Vector3 value)
    {
        if (channel.Bone is [.. var stem, '*'])
        {
            channel = channel with { Bone = stem + 'R' };
            Values[channel.Opposite] = channel.Mirrored(value);
        }
        Values[channel] = value;
    }
}
