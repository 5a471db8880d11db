namespace Kindling.Engine.Scenes;

public readonly record struct LogEntry(string Text, bool IsError);

/// <summary>The running game's log. The host decides where it goes.</summary>
public static class Log
{
    public static void Info(string text) => Runtime.Current.Write(new(text, IsError: false));

    public static void Error(string text) => Runtime.Current.Write(new(text, IsError: true));

    /// <summary>Reports an exception that the frame survives, with the object in which it arose.</summary>
    public static void Exception(Exception exception, Component? source) =>
        Error(source == null ? $"{exception}" : $"{source.Owner.Path} ({source.GetType().Name}): {exception}");
}
