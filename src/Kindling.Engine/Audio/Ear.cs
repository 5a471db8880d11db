namespace Kindling.Engine.Audio;

/// <summary>The place from which sounds with a range are heard.</summary>
public sealed class Ear : Component
{
    protected override void OnEnable() => Runtime.Sound.Ear = this;
}
