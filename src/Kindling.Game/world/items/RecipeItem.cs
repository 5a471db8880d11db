namespace Kindling.Game;

/// <summary>An item that is built from a recipe.</summary>
public abstract class RecipeItem : ItemImprovement
{
    [Required]
    public RequiredResourcesSO SOData = null!;

    public override IScriptableObjectData GetSOData() => SOData;
}
