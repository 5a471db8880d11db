namespace Kindling.Engine.Navigation;

/// <summary>How the sources at and below a transform are built.</summary>
public readonly record struct NavMarkup(Transform Root, bool OverridesArea, NavArea Area, bool IgnoreFromBuild);

/// <summary>Changes how its object and those below it count when a surface is built. The nearest one holds.</summary>
[Authored]
public sealed class NavModifier : Component
{
    public bool OverridesArea { get; set; }
    public NavArea Area { get; set; }
    public bool IgnoreFromBuild { get; set; }

    /// <summary>With none listed, it is for all.</summary>
    public List<int> AgentTypes { get; set; } = [];

    public NavMarkup Markup => new(Transform, OverridesArea, Area, IgnoreFromBuild);

    protected override void OnEnable() => Runtime.Navigation.Add(this);

    protected override void OnDisable() => Runtime.Navigation.Remove(this);

    public bool Affects(int agentType) => AgentTypes.Count == 0 || AgentTypes.Contains(agentType);
}
