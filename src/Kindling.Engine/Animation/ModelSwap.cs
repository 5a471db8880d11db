namespace Kindling.Engine.Animation;

/// <summary>Gives other objects other models for as long as it is switched on, so that one object can be a whole garment.</summary>
public sealed class ModelSwap : Component
{
    private readonly Dictionary<ModelView, Model?> replaced = [];

    [Authored, Required]
    public Dictionary<ModelView, Model> Models { get; set; } = [];

    protected override void OnEnable()
    {
        foreach (var (view, model) in Models)
            (replaced[view], view.Model) = (view.Model, model);
    }

    protected override void OnDisable()
    {
        foreach (var (view, model) in replaced)
            view.Model = model;
    }
}
