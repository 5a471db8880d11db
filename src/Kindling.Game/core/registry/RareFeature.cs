namespace Kindling.Game;

/// <summary>The rarity that goes with a level: its look, and the drawings that it takes to reach.</summary>
public sealed class RareFeature
{
    public string rareName = "";
    public Color gradientColor1;
    public Color gradientColor2;
    public Color rareBGColor;
    public Sprite? figure;
    public int drawingsCount;
    public int level;

    public RareFeature Clone() => (RareFeature)MemberwiseClone();
}
