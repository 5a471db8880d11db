namespace Kindling.Game;

/// <summary>Rocks a pump's arm and spins its wheel. It never ends, so the step that plays it must not wait for it.</summary>
public sealed class PumpStationAnimationScript : AbstractQuestAnimation
{
    private const float SwingDegrees = 25;

    [Required]
    public Transform pumpTr = null!;

    [Required]
    public Transform pumpWheelTr = null!;

    public float moveDuration = 4;

    /// <summary>In degrees a second.</summary>
    public float wheelSpeed = 1000;

    [Transient]
    public bool isWorking;

    protected override void OnFrame()
    {
        if (isWorking && HasHappened)
            pumpWheelTr.Turn(new(wheelSpeed * Time.Delta, 0, 0));
    }

    public override void PlayAnimation()
    {
        Swing(-SwingDegrees);
        isWorking = true;
    }

    private void Swing(float degrees) =>
        pumpTr.RotateLocalTo(new(degrees, 0, 0), moveDuration).WithEase(Ease.Linear).OnComplete(() => Swing(-degrees));
}
