using System.Text;

namespace Kindling.Engine.Storage;

/// <summary>
/// Lines appended to a file that cannot grow for ever: a full one is renamed, in place of the full one before it.
/// Such lines are never worth stopping the game for, so those that cannot be written are dropped.
/// </summary>
public sealed class BoundedFile(string path, long mostBytes = 1_000_000) : TextWriter
{
    private readonly StringBuilder line = new();

    public override Encoding Encoding => Encoding.UTF8;

    public override void Write(char value)
    {
        line.Append(value);
        if (value == '\n')
            Flush();
    }

    public override void Flush()
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > mostBytes)
                file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllText(path, line.ToString());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
        line.Clear();
    }
}
