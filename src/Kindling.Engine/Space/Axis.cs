/*
 * Names the three axes, with values 0 to 2 in order.
 */
namespace Kindling.Engine.Space;

public enum Axis
{
    X,
    Y,
    Z,
}
