using System.Runtime.InteropServices;
using System.Text;

namespace Kindling.Engine.Storage;

/// <summary>The changes that a commit makes to the file system. Each is on the disk when it returns.</summary>
public class Disk
{
    public virtual void WriteFile(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.Create(path);
        file.Write(Encoding.UTF8.GetBytes(text));
        file.Flush(flushToDisk: true);
    }

    /// <summary>What stands in a folder's place may be a file or a link, which moves as it is.</summary>
    public virtual void MoveFolder(string from, string to)
    {
        FlushFolder(from);
        if (File.Exists(from))
            File.Move(from, to);
        else
            Directory.Move(from, to);
        FlushFolder(Path.GetDirectoryName(to)!);
    }

    public virtual void DeleteFolder(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }

    // On Unix a folder's list of names is flushed apart from its files, and the framework has no call for that.
    private static void FlushFolder(string path)
    {
        if (OperatingSystem.IsWindows() || Open(path, flags: 0) is not (>= 0 and var folder))
            return;
        _ = Flush(folder);
        _ = Close(folder);
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open(string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int Flush(int descriptor);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);
}
