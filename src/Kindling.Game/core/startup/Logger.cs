/*
 * Formats the names and values it is given into lines for the engine's error log, and drops them
 * while isLoggingEnable is false. OnCreate sets shared, which MainRefs.SetRefs hands to
 * components.
 */
namespace Kindling.Game;

/// <summary>Writes diagnostics to the error log while it is switched on. Stream numbers select nothing.</summary>
public sealed class Logger : Component
{
    public static Logger shared = null!;

    public bool isLoggingEnable;
    public Toggle? toggle;

    protected override void OnCreate()
    {
        shared = this;
        Initializer.Register(this);
    }

    /// <summary>
    /// Copies the toggle's state at this moment, so a later flip needs another call. A missing
    /// toggle switches logging off.
    /// </summary>
    public void SetLogEnable() => isLoggingEnable = toggle is { IsOn: true };

    public void Log(string objectName, string methodName, int streamNum) => Write($"{objectName}, {methodName}");

    public void Log(string objectName, string name, object? param, int streamNum) =>
        Write($"{objectName}, {name}, {param}");

    public void Log(string objectName, string methodName, Dictionary<string, object?> paramsPair, int streamNum)
    {
        foreach (var (key, value) in paramsPair)
            Write($"{objectName}; {methodName}; {key}; {value}");
    }

    private void Write(string line)
    {
        if (isLoggingEnable)
            Engine.Scenes.Log.Error(line);
    }
}
