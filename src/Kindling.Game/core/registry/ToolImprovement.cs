namespace Kindling.Game;

/// <summary>What a level adds to hand tools or to weapons, as shares: 0.25 is a quarter more.</summary>
public sealed class ToolImprovement : IChecked
{
    public ResourceType toolType;
    public int level;
    public NamedValues parameters = [];

    public void Check(Inspection inspection)
    {
        foreach (var parameter in parameters.Where(parameter => !parameter.IsNumber))
            inspection.Fault($"expected a number for \"{parameter.paramName}\", found \"{parameter.value}\"");
    }
}
