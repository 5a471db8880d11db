namespace Kindling.Game;

/// <summary>How the price and the time of an item grow with its level.</summary>
public sealed class CraftParameters
{
    /// <summary>Each level costs this many times as much as the one before.</summary>
    public float coef = 1;

    public List<CoefOverride> coefOverridesList = [];
    public float craftTime = 1;

    /// <summary>The share of the time that each level adds.</summary>
    public float levelIncrement;

    /// <summary>What the price is multiplied by on the way to a level. The first level has the base price.</summary>
    public float FactorFor(int level)
    {
        foreach (var exception in coefOverridesList)
        {
            if (exception.forLevel == level)
                return exception.coef;
        }
        return level == 1 ? 1 : coef;
    }

    public sealed class CoefOverride
    {
        public int forLevel;
        public float coef;
    }
}
