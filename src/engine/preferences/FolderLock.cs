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
    const int LinuxNoEntry = 2, LinuxNotFolder = 20;

    // What flock answers on a file system that keeps no such locks: not supported, not implemented, no locks.
    static readonly int[] LinuxNoLocks = [95, 38, 37], MacNoLocks = [45, 102, 78, 77];

    readonly IDisposable held;

    // What the lock is on, and the path that should still lead to it.
    readonly string lockedPath;
    readonly Identity? identity;

    FolderLock(IDisposable held, SafeHandle handle, string lockedPath)
    {
        this.held = held;
        this.lockedPath = lockedPath;
        identity = Identity.Of(handle);
    }

    /// <exception cref="PreferencesInUseException">Another process holds the folder.</exception>
    /// <exception cref="IOException">The folder cannot be made or opened.</exception>
    public static FolderLock Take(string folder)
    {
        Directory.CreateDirectory(folder);
        if (LockFolderItself(folder) is { } descriptor)
            return new(descriptor, descriptor, folder);
        var file = LockFile(folder);
        return new(file, file.SafeFileHandle, file.Name);
    }

    /// <summary>
    /// False once the path leads elsewhere: the folder was renamed, deleted or replaced by a copy since it was locked,
    /// and a second copy of the game could lock the one at the path. True where the system cannot tell.
    /// </summary>
    public bool IsInPlace
    {
        get
        {
            if (identity is not { } locked)
                return true;
            return Identity.Of(lockedPath, out bool missing) is { } now ? now == locked : !missing;
        }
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

    /// <summary>Which file of which device: what stays the same through a rename, and differs in a copy.</summary>
    readonly record struct Identity(uint DeviceMajor, uint DeviceMinor, ulong Inode)
    {
        const int CurrentFolder = -100, EmptyPath = 0x1000;
        const uint WantsInode = 0x100;

        /// <summary>Null where it cannot be read.</summary>
        public static Identity? Of(SafeHandle handle) =>
            Read(() => Statx(handle, "", EmptyPath, WantsInode, out var status) == 0 ? status : null, out _);

        /// <summary>Null where it cannot be read; <paramref name="missing"/> where that is for want of anything at
        /// the path.</summary>
        public static Identity? Of(string path, out bool missing)
        {
            var found = Read(
                () => StatxPath(CurrentFolder, path, 0, WantsInode, out var status) == 0 ? status : null,
                out int reason);
            missing = found is null && reason is LinuxNoEntry or LinuxNotFolder;
            return found;
        }

        // Only Linux has statx, whose layout is the same on every processor, unlike that of stat.
        static Identity? Read(Func<Status?> call, out int reason)
        {
            reason = 0;
            if (!OperatingSystem.IsLinux())
                return null;
            Status? status;
            try
            {
                status = call();
            }
            catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
            {
                return null;
            }
            if (status is null)
                reason = Marshal.GetLastPInvokeError();
            return status is { } read && (read.Mask & WantsInode) != 0
                ? new(read.DeviceMajor, read.DeviceMinor, read.Inode)
                : null;
        }
    }

    /// <summary>The fields of the kernel's struct statx that are read, at their offsets.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    struct Status
    {
        [FieldOffset(0)] public uint Mask;
        [FieldOffset(32)] public ulong Inode;
        [FieldOffset(136)] public uint DeviceMajor;
        [FieldOffset(140)] public uint DeviceMinor;
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(SafeHandle descriptor, int operation);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(SafeHandle folder, string path, int flags, uint mask, out Status status);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatxPath(int folder, string path, int flags, uint mask, out Status status);
}
