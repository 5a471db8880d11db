namespace Kindling.Game;

/// <summary>Hears what a producer has handed out, and how much of that kind it has left.</summary>
public delegate void HandOutCallback(float given, float remaining, ProduceResource line);
