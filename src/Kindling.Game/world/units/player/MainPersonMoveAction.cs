namespace Kindling.Game;

/// <summary>Walks by the joystick, and on the way shows the player what there is to do nearby.</summary>
public sealed partial class MainPersonMoveAction(MainPersonHandler player) : MainPersonAction(player)
{
    /// <summary>At normal speed a physics step covers one unit divided by this.</summary>
    private const float speedMoveDecrement = 12;
    private const float TopSpeedFactor = 2;

    /// <summary>Makes up for the camera's yaw, so that up on the stick is up the screen.</summary>
    private const float StickTurn = 30;

    private Particles? Footsteps => player.FindParticles("Footstep");

    public static Vector2 RotateVector(Vector2 v, float angle)
    {
        var (sine, cosine) = MathF.SinCos(angle * Scalar.RadiansPerDegree);
        return new(v.X * cosine - v.Y * sine, v.X * sine + v.Y * cosine);
    }

    public override void SetActionType() => actionType = UnitActionType.move;

    public override bool CheckAction()
    {
        if (!IsUnitIdle || !IsStickMoved)
            return IsInOwnState;
        StartAction();
        player.SetAnimationSpeed(CollectAnimationType.Movement);

        // Every piece picked up on the way starts the walk anew, which must not show as a stumble.
        player.PlayAnimation("Run", true);
        Footsteps?.Play();
        return true;
    }

    public override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        SetRunAnimation(IsStickMoved);
        NoticeWhatIsNear();
        if (!IsStickMoved)
            State = UnitActionType.idler;
    }

    public override void OnFinish()
    {
        base.OnFinish();
        Footsteps?.Stop();
        SetRunAnimation(false);
    }

    /// <summary>Takes one step, at the same pace however far the stick is pushed.</summary>
    public void SetRunAnimation(bool b)
    {
        player.PlayAnimation("Run", b);
        if (!b || !IsStickMoved)
            return;
        var heading = RotateVector(Stick.Direction, StickTurn);
        heading /= MathF.Max(MathF.Abs(heading.X), MathF.Abs(heading.Y));
        var speed = Math.Clamp(player.main.speedMultiplayer + player.main.dressBottomIncrement, 0, TopSpeedFactor);
        var stride = heading.AtHeight(0) * speed;
        player.Transform.Position += stride / speedMoveDecrement;
        ObjectFinishTurning(stride);
    }
}
