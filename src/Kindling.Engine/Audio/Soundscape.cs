namespace Kindling.Engine.Audio;

/// <summary>What there is to hear. The host listens to it, or does not.</summary>
public sealed class Soundscape
{
    public event Action<Voice>? Started;

    internal Ear? Ear { get; set; }

    internal void Announce(Voice voice) => Started?.Invoke(voice);

    internal float Nearness(Vector3 position, float range) =>
        Ear is { IsRunning: true } ? Scalar.Fraction(range, 0, Ear.Transform.Position.DistanceTo(position)) : 0;
}
