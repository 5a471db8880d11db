/*
 * Turns the car's speed and steering lock into the pose that CarPart.Follow applies.
 */
namespace Kindling.Engine.Vehicles;

/// <summary>A wheel of a car, which rolls about its origin.</summary>
public class CarWheel : CarPart
{
    private const float FullLock = 28;

    private float roll;

    [Authored]
    public float Radius { get; set; } = 0.35f;

    [Authored]
    public bool Steers { get; set; }

    private protected override Quaternion Pose(float acceleration)
    {
        // Distance over radius gives radians: 0.35 travelled at radius 0.35 adds about 57.3
        // degrees.
        roll = Scalar.WrapAngle(roll + Controller.Speed * Time.PhysicsStep / Radius * Scalar.DegreesPerRadian);
        return Quaternion.FromEuler(roll, Steers ? Controller.Lock * FullLock : 0, 0) * RestTurn;
    }
}
