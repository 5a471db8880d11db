namespace Kindling.Engine.Animation;

/// <summary>Keeps its object turned toward another, as a film's camera follows its subject.</summary>
public sealed class Gaze : Component
{
    [Authored, Required]
    public Transform Target { get; set; } = null!;

    protected override void OnFrame() => Transform.LookAt(Target.Position);
}
