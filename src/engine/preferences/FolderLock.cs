using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vorlik.Engine;

/// <summary>
/// Keeps a folder to one process. On Linux and macOS the lock is on the folder itself, so deleting or replacing a file
/// in it cannot lift the lock; where the system keeps no folder locks it is on a lock file that the system will not let
/// anyone delete while it is open. Either way the system drops the lock with the process, so a crash leaves nothing to
/// clean up.
/// </summary>
sealed partial class FolderLock : IDisposable
{
    const int LinuxWouldBlock = 11, MacWouldBlock = 35, WindowsSharingViolation = unchecked((int)0x80070020);

    // What flock answers on a file system that keeps no such locks: not supported, not implemented, no locks.
    static readonly int[] LinuxNoLocks = [95, 38, 37], MacNoLocks = [45, 102, 78, 77];

    readonly IDisposable held;

    FolderLock(IDisposable held) => this.held = held;

    /// <exception cref="PreferencesInUseException">Another process holds the folder.</exception>
    /// <exception cref="IOException">The folder cannot be made or opened.</exception>
    public static FolderLock Take(string folder)
    {
        Directory.CreateDirectory(folder);
        return new((IDisposable?)LockFolderItself(folder) ?? LockFile(folder));
    }

    public void Dispose() => held.Dispose();

    /// <summary>Null where the system cannot lock a folder.</summary>
    /// <exception cref="IOException">The folder cannot be opened.</exception>
    static SafeFileHandle? LockFolderItself(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return null;

        // Read-only is 0 on both. Without close-on-exec, a browser that the game opens would hold the lock after it.
        int closeOnExec = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;
        const int exclusive = 2, nonBlocking = 4;
        int opened;
        try
        {
            opened = Open(folder, closeOnExec);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
        // Unlike a lock file, which anyone could delete, this is a refused save like any other.
        if (opened < 0)
            throw new IOException($"{Marshal.GetLastPInvokeErrorMessage()} : '{folder}'");
        var descriptor = new SafeFileHandle(opened, ownsHandle: true);
        if (Flock(descriptor, exclusive | nonBlocking) == 0)
            return descriptor;

        int reason = Marshal.GetLastPInvokeError();
        descriptor.Dispose();
        if (reason is LinuxWouldBlock or MacWouldBlock)
            throw new PreferencesInUseException(folder, new IOException(Marshal.GetPInvokeErrorMessage(reason)));
        if ((OperatingSystem.IsMacOS() ? MacNoLocks : LinuxNoLocks).Contains(reason))
            return null;
        throw new IOException($"{Marshal.GetPInvokeErrorMessage(reason)} : '{folder}'");
    }

    static FileStream LockFile(string folder)
    {
        try
        {
            return new FileStream(
                Path.Combine(folder, "prefs.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (error.HResult is LinuxWouldBlock or MacWouldBlock or WindowsSharingViolation)
        {
            throw new PreferencesInUseException(folder, error);
        }
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(SafeHandle descriptor, int operation);
}
