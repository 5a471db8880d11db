namespace Kindling.Game;

/// <summary>How a thing answers the player who comes near or works on it: it swells, or it sways like a struck tree.</summary>
public sealed class InteractableAnimationExtension : Component
{
    private const float SwellSeconds = 0.1f;
    private const float SwaySeconds = 0.05f;

    public ResourceAnimationType resourceAnimationType;

    /// <summary>The scale that is added, or the degrees of the sway.</summary>
    public Vector3 resourceAnimationValue;
    public InteractStrategy interactStrategy;

    private Vector3 restingScale;
    private Tween? motion;

    public bool HasAnimation =>
        resourceAnimationType != ResourceAnimationType.none && resourceAnimationValue != Vector3.Zero;

    private bool IsLooseLoot => Owner.Layer == Layers.Loot;

    /// <summary>A loose piece is its own model; anything else is a part of its parent.</summary>
    private Transform Animated => IsLooseLoot ? Transform : Transform.Parent ?? Transform;

    protected override void OnCreate() => restingScale = Animated.LocalScale;

    public bool CanPlayAnimation()
    {
        if (interactStrategy == InteractStrategy.interactableAlways)
            return true;
        return (Get<AbstractContainer>() is { } container && Suits(container.IsHacked()))
            || (Get<AbstractResourceProducer>() is { } producer && Suits(producer.isEnable));
    }

    public void Play()
    {
        if (resourceAnimationType == ResourceAnimationType.scale)
            ScaleTo(restingScale + resourceAnimationValue);
        else if (resourceAnimationType == ResourceAnimationType.treeVibration && !IsLooseLoot)
            Sway();
    }

    /// <summary>Returns to the resting scale, however far the swelling has come. A sway ends by itself.</summary>
    public void Settle()
    {
        if (resourceAnimationType == ResourceAnimationType.scale)
            ScaleTo(restingScale);
    }

    private bool Suits(bool isEnabled) =>
        interactStrategy
        == (isEnabled ? InteractStrategy.interactableAfterEnable : InteractStrategy.interactableBeforeEnable);

    private void ScaleTo(Vector3 scale)
    {
        motion?.Stop();
        motion = Animated.ScaleTo(scale, SwellSeconds);
    }

    private void Sway()
    {
        // A sway begun in the middle of another would come to rest askew.
        if (motion is { IsPlaying: true })
            return;
        var upright = Animated.Euler;
        motion = new TweenSequence(this)
            .Append(Animated.RotateTo(upright - resourceAnimationValue, SwaySeconds))
            .Append(Animated.RotateTo(upright + resourceAnimationValue, 2 * SwaySeconds))
            .Append(Animated.RotateTo(upright, SwaySeconds));
    }
}
