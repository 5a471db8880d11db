namespace Kindling.Engine.Animation;

/// <summary>Runs the animators and particle systems that are switched on, in the order in which they were.</summary>
public sealed class AnimationSystem
{
    // An event may switch animators on and off, so each frame goes through a list of its own.
    private readonly List<Animator> due = [];
    private uint particlesBorn;

    internal List<Animator> Animators { get; } = [];

    /// <summary>Those that are playing or still have particles in the air.</summary>
    internal List<Particles> Effects { get; } = [];

    /// <summary>Brings every bone up to date, for a frame that is to be drawn.</summary>
    public void PoseAll()
    {
        foreach (var animator in Animators)
        {
            if (animator.Tracked != null)
                animator.PoseWhole();
        }
    }

    /// <summary>The number from which a particle's chance follows, so that no two fires burn alike.</summary>
    internal uint NextParticleNumber() => ++particlesBorn;

    internal void Advance(float seconds)
    {
        due.Clear();
        due.AddRange(Animators);
        foreach (var animator in due)
        {
            if (animator.TakesSteps)
                animator.Advance(seconds);
        }
        foreach (var effect in Effects)
            effect.Advance(seconds);
        Effects.RemoveAll(static effect => effect.TryRetire());
    }
}
