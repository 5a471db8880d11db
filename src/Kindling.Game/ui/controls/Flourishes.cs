namespace Kindling.Game;

/// <summary>The small movements by which the screen draws the eye.</summary>
public static class Flourishes
{
    private const float PulseSeconds = 0.1f;
    private const float GlowDegreesPerSecond = -10;

    extension(Transform transform)
    {
        /// <summary>Swells and settles again.</summary>
        public Tween Pulse(float scale) =>
            new TweenSequence(transform)
                .Append(transform.ScaleTo(scale, PulseSeconds))
                .Append(transform.ScaleTo(1, PulseSeconds));

        /// <summary>One frame's turn of the rays behind a prize.</summary>
        public void TurnGlow() => transform.Turn(new(0, 0, GlowDegreesPerSecond * Time.Delta));
    }
}
