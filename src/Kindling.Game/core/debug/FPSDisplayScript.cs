namespace Kindling.Game;

/// <summary>Counts the frames of each second, and shows the last count at the top of the window.</summary>
public sealed class FPSDisplayScript : Component
{
    private static readonly Vector2 LabelSize = new(30, 30);

    public TextStyle textStyle = new();
    public bool displayFPS;

    private double timeA;
    private int fps;
    private int lastFPS;
    private Vector2 pos;

    protected override void OnFirstFrame()
    {
        timeA = Time.Elapsed;
        textStyle.FontSize = 35;
        textStyle.Color = new(1, 0.9964f, 0);
        pos = new((int)Runtime.Device.WindowSize.X / 2, 5);
    }

    protected override void OnFrame()
    {
        fps++;
        if (Time.Elapsed - timeA > 1)
            (lastFPS, fps, timeA) = (fps, 0, Time.Elapsed);
        if (displayFPS)
            Runtime.Screen.DrawText($"FPS {lastFPS}", pos, LabelSize, textStyle);
    }
}
