namespace Kindling.Game;

/// <summary>Drives a vehicle by the joystick: up and down work the motor, left and right the steering.</summary>
public sealed class KartelJoystickInput : MainRefs
{
    private CarController controller = null!;

    protected override void OnCreate() => controller = Require<CarController>();

    protected override void OnFrame() =>
        (controller.Motor, controller.Steering) = (ui.joystick.Vertical, ui.joystick.Horizontal);

    /// <summary>With nobody at the wheel the vehicle rolls to a stop.</summary>
    protected override void OnDisable() => (controller.Motor, controller.Steering) = (0, 0);
}
