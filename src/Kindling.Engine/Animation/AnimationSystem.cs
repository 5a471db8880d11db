namespace Kindling.Engine.Animation;

/// <summary>Runs the animators and particle systems that are switched on, in the order in which they were.</summary>
public sealed class AnimationSystem
{
    // An event may switch animators on and off, so each frame goes through a list of its own.
    private readonly List<Animator> due = [];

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

    /// <summary>Adds the shaded triangles of every particle on the given layers, in world space.</summary>
    /// <param name="focus">The middle of what is in view, about which weather falls.</param>
    public void CollectParticles(List<ParticleVertex> triangles, LayerMask layers, Vector3 focus)
    {
        foreach (var effect in Effects)
        {
            if (layers.Contains(effect.Owner.Layer))
                effect.Collect(triangles, focus);
        }
    }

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
