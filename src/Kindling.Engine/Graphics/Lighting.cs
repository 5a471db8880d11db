namespace Kindling.Engine.Graphics;

/// <summary>A scene's light and air. Of several, the one switched on last holds.</summary>
[Authored]
public sealed class Lighting : Component
{
    /// <summary>What multiplies the colour of level ground in the sun.</summary>
    public Color Sun { get; set; } = new(1.03f, 1.01f, 0.97f);

    /// <summary>What multiplies it in the shade.</summary>
    public Color Shade { get; set; } = new(0.64f, 0.71f, 0.85f);

    /// <summary>The sun's degrees above the horizon.</summary>
    public float Pitch { get; set; } = 46;

    /// <summary>The way in which it shines, and so in which shadows fall.</summary>
    public float Yaw { get; set; } = 35;

    public Color Sky { get; set; } = new(0.45f, 0.72f, 0.93f);

    /// <summary>The colour of the horizon, into which far things fade.</summary>
    public Color Haze { get; set; } = new(0.84f, 0.92f, 0.97f);

    /// <summary>The depths before the camera at which the haze begins and at which it hides all.</summary>
    public Vector2 HazeRange { get; set; } = new(40, 160);

    public Quaternion SunRotation => Quaternion.FromEuler(Pitch, Yaw, 0);

    protected override void OnEnable() => Runtime.Stage.RunningLights.Add(this);

    protected override void OnDisable() => Runtime.Stage.RunningLights.Remove(this);
}
