namespace Kindling.Game;

/// <summary>A value against its maximum, as a fill and a number. Each of its parts is optional.</summary>
public sealed class ProgressBarUI : Component
{
    public Image? bar;
    public Image? barImage;
    public Label? countText;
    public bool isUsePercent;
    public float maxValue = 100;
    public int roundTo;

    /// <summary>Bars are set every frame, so the text is made only when the number in it changes.</summary>
    private float? shownNumber;

    public float value { get; set; }

    public void SetValue(float value)
    {
        this.value = value;
        var fill = maxValue > 0 ? value / maxValue : 0;
        bar?.Fill = fill;
        barImage?.Fill = fill;
        SetText(value);
    }

    public void SetValue(float value, float maximum)
    {
        maxValue = maximum;
        SetValue(value);
    }

    public void SetText(float value)
    {
        var number = (float)Math.Round((double)value, roundTo);
        if (countText == null || number == shownNumber)
            return;
        shownNumber = number;
        countText.Text = isUsePercent ? $"{number}%" : $"{number}";
    }
}
