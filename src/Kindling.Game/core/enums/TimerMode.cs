namespace Kindling.Game;

/// <summary>Whether a timer ends at a moment of the wall clock or after a number of physics steps.</summary>
public enum TimerMode
{
    dateTime = 0,
    counterFixedUpdate = 1,
}
