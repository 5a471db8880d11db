namespace Kindling.Engine.Navigation;

/// <summary>The build of those for whom a surface is made.</summary>
internal readonly record struct Walker(float Radius, float Height, float StepHeight, float SteepestSlope)
{
    /// <summary>How far short of its radius something may stand from an edge and still count as clear of it.</summary>
    public const float Slack = 0.02f;

    public float LeastClearance => Radius - Slack;
}
