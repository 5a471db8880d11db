namespace Kindling.Engine.Vehicles;

/// <summary>The hull of a car. On an object of its own, it leans out of bends and rears as the car pulls away.</summary>
public class CarBody : CarPart
{
    private const float MostRoll = 6;
    private const float MostPitch = 3;
    private const float Softness = 0.15f;

    private Vector3 lean;

    private protected override Quaternion Pose(float acceleration)
    {
        var pitch = -MostPitch * Math.Clamp(acceleration / Controller.Acceleration, -1, 1);
        var roll = MostRoll * Controller.Lock * Scalar.Clamp01(MathF.Abs(Controller.Speed) / Controller.TopSpeed);
        lean = Controller.Speed == 0 ? Vector3.Zero : Vector3.Lerp(lean, new(pitch, 0, roll), Softness);
        return Quaternion.FromEuler(lean) * RestTurn;
    }
}
