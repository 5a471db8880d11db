using System.Runtime.InteropServices;

namespace Kindling.Engine.Storage;

/// <summary>
/// Holds a folder itself against other processes. A lock file alone is not enough on Unix, where it can be deleted while
/// it is held, and the next game would then lock a new one.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    private const int ExclusiveAndNoWait = 2 | 4;

    // What Linux and macOS answer for a lock that another process holds.
    private static readonly int[] HeldByAnother = [11, 35];

    private readonly int descriptor = -1;

    /// <summary>Answers whether the folder is now held, false if another process holds it.</summary>
    public FolderLock(string folder, out bool isHeld)
    {
        isHeld = true;
        if (OperatingSystem.IsWindows() || Open(folder, flags: 0) is not (>= 0 and var opened))
            return;
        if (Lock(opened, ExclusiveAndNoWait) == 0)
        {
            descriptor = opened;
            return;
        }
        // A file system that has no such locks leaves the lock file to do what it can.
        isHeld = !HeldByAnother.Contains(Marshal.GetLastPInvokeError());
        _ = Close(opened);
    }

    public void Dispose()
    {
        if (descriptor >= 0)
            _ = Close(descriptor);
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open(string path, int flags);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Lock(int descriptor, int operation);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);
}
