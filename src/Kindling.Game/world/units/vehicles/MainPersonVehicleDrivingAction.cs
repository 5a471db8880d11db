namespace Kindling.Game;

/// <summary>Steers the vehicle that the player sits in toward the compass direction in which the stick points.</summary>
public sealed class MainPersonVehicleDrivingAction(MainPersonHandler player) : MainPersonAction(player)
{
    /// <summary>A heading this close to the wanted one, in degrees, is left alone.</summary>
    private const float SteeringSlack = 5;

    private CarController? controller;

    /// <summary>The steering input that turns a car with this yaw the shorter way toward a bearing.</summary>
    public static float SteeringToward(float bearing, float yaw)
    {
        var turn = Scalar.TurnBetween(yaw, bearing);
        return bearing <= 0 || MathF.Abs(turn) < SteeringSlack ? 0 : MathF.Sign(turn);
    }

    public override void SetActionType() => actionType = UnitActionType.driving;

    public override bool CheckAction() => IsInOwnState;

    public override void StartAction()
    {
        base.StartAction();
        controller = player.InParents<CarController>();
    }

    public override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        DriveVehicle();
    }

    public void DriveVehicle()
    {
        if (!controller.Exists())
            return;
        var (vertical, horizontal) = (Stick.Vertical, Stick.Horizontal);
        var offForward = IsStickMoved ? MathF.Acos(Math.Clamp(vertical, -1, 1)) * Scalar.DegreesPerRadian : 0;
        controller.Steering = SteeringToward(horizontal < 0 ? 360 - offForward : offForward, controller.Yaw);
        controller.Motor = MathF.Max(MathF.Abs(vertical), MathF.Abs(horizontal));
    }
}
