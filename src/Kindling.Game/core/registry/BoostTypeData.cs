namespace Kindling.Game;

/// <summary>How cards show a boost.</summary>
public sealed class BoostTypeData
{
    public BoostType boostType;
    public Sprite? icon;
    public string name = "";
}
