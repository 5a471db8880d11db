namespace Kindling.Game;

/// <summary>A position or three angles, as they are stored.</summary>
public struct Vector3Serialized
{
    public float x;
    public float y;
    public float z;
}
