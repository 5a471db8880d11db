namespace Kindling.Game;

/// <summary>A timer's remaining minutes and seconds on a label, rewritten only when the second changes.</summary>
public sealed class TimerReadout(Label label)
{
    private int? shownSecond;

    public void Show(Timer timer)
    {
        var second = (int)timer.span.TotalSeconds;
        if (second != shownSecond)
            label.Text = timer.GetRemainUsualTime(2);
        shownSecond = second;
    }
}
