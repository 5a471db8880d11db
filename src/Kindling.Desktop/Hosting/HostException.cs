namespace Kindling.Desktop.Hosting;

/// <summary>The program cannot do what was asked of it. The message tells the user why, and is all they need to see.</summary>
public sealed class HostException(string message) : Exception(message);
