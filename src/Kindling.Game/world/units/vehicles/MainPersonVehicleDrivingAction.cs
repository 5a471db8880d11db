namespace Kindling.Game;

/// <summary>Steers the vehicle that the player sits in toward the compass direction in which the stick points.</summary>
public sealed class MainPersonVehicleDrivingAction(MainPersonHandler player) : MainPersonAction(player)
{
    /// <summary>A heading this close to the wanted one, in degrees, is left alone.</summary>
    private const float SteeringSlack = 5;

    private CarController? controller;

    /// <summary>
    /// The steering input that turns a car with this yaw toward a bearing, the smaller turn of the two it weighs, and
    /// the direct one when both are as large.
    /// </summary>
    /// <param name="isLeft">Whether the stick leans left, which gives the bearing from 180 to 360.</param>
    public static float SteeringToward(float bearing, float yaw, bool isLeft)
    {
        if (bearing <= 0)
            return 0;
        var turn = bearing - yaw;
        float? other =
            isLeft ? bearing - (yaw + 360)
            : yaw > 180 ? 360 - yaw + bearing
            : null;
        if (other is { } around && MathF.Abs(around) < MathF.Abs(turn))
            turn = around;
        return MathF.Abs(turn) < SteeringSlack ? 0 : Math.Clamp(turn, -1, 1);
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
        var isLeft = horizontal < 0;
        controller.Steering = SteeringToward(isLeft ? 360 - offForward : offForward, controller.Yaw, isLeft);
        controller.Motor = MathF.Max(MathF.Abs(vertical), MathF.Abs(horizontal));
    }
}
