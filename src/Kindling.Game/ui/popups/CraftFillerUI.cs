namespace Kindling.Game;

/// <summary>Fills up over something that is being taken, and goes when it is full.</summary>
public sealed class CraftFillerUI : ItemMarker
{
    [Required]
    public Image fillerImg = null!;
    public Label? valueText;

    public void SetValue(float value)
    {
        fillerImg.Fill = value;
        valueText?.Text = $"{value * 100}%";
        if (value == 1)
            DestroyObject();
    }
}
