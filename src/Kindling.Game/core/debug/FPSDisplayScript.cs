namespace Kindling.Game;

/// <summary>Counts the frames of each second and shows the last count.</summary>
public sealed class FPSDisplayScript : Component
{
    /// <summary>The label that shows it, which content puts at the top of the screen from its middle.</summary>
    [Required]
    public Label textStyle = null!;

    public bool displayFPS;

    private double timeA;
    private int fps;
    private int lastFPS;

    protected override void OnFirstFrame()
    {
        timeA = Time.Elapsed;
        textStyle.FontSize = 35;
        textStyle.Color = new(1, 0.9964f, 0);
        ShowCount();
    }

    protected override void OnFrame()
    {
        textStyle.Enabled = displayFPS;
        fps++;
        if (Time.Elapsed - timeA <= 1)
            return;
        (lastFPS, fps, timeA) = (fps, 0, Time.Elapsed);
        ShowCount();
    }

    private void ShowCount() => textStyle.Text = $"FPS {lastFPS}";
}
