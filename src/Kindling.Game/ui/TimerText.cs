namespace Kindling.Game;

/// <summary>Keeps a label at a timer's minutes and seconds, making a new text only when the second changes.</summary>
internal struct TimerText
{
    private long? shownSecond;

    public void Show(Timer timer, Label label)
    {
        var second = (long)timer.span.TotalSeconds;
        if (second != shownSecond)
            label.Text = timer.GetRemainUsualTime(2);
        shownSecond = second;
    }
}
