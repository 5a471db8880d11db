namespace Kindling.Engine.Screen;

public enum FlourishKind
{
    /// <summary>Springs up once, whenever it is shown.</summary>
    Pop,

    /// <summary>Fades in once, whenever it is shown.</summary>
    Fade,
    Pulse,
    Bob,
    Spin,
}

/// <summary>A little life for the eye only. It runs on real time, and costs nothing unless it is drawn.</summary>
[Authored]
public sealed class Flourish : ScreenElement, IAppearance
{
    private double shownAt;

    public FlourishKind Kind { get; set; }

    /// <summary>How long it takes, or one round of it.</summary>
    public float Seconds { get; set; } = 0.2f;

    public Appearance Appearance
    {
        get
        {
            var rounds = (Time.RealElapsed - shownAt) / Seconds;
            var (left, phase) = (1 - Scalar.Clamp01((float)rounds), (float)(rounds % 1));
            return Kind switch
            {
                FlourishKind.Pop => new() { Scale = 1 + left * left * (0.45f - 0.65f * left) },
                FlourishKind.Fade => new() { Tint = Color.White with { A = 1 - left } },
                FlourishKind.Pulse => new() { Scale = 1 + 0.06f * MathF.Sin(phase * MathF.Tau) },
                FlourishKind.Bob => new() { Shift = new(0, 9 * MathF.Sin(phase * MathF.Tau)) },
                _ => new() { Degrees = -360 * phase },
            };
        }
    }

    protected override void OnEnable() => shownAt = Time.RealElapsed;
}
