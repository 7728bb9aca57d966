using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vorlik.Engine;

/// <summary>
/// Keeps a folder to one process. On Linux and macOS the lock is on the folder itself, so deleting or replacing a file
/// in it cannot lift the lock. Where the folder cannot be locked, because the system keeps no folder locks or because
/// the folder can be written but not read, it is on a lock file in it, as the last resort: on Windows the system will
/// not let anyone delete it while it is open. A lock file that another copy made is held alongside the folder, so that
/// a copy on either lock keeps out one on the other. Either way the system drops the locks with the process, so a crash
/// leaves nothing to clean up.
/// </summary>
sealed partial class FolderLock : IDisposable
{
    const int LinuxWouldBlock = 11, MacWouldBlock = 35, WindowsSharingViolation = unchecked((int)0x80070020);
    const int LinuxNoEntry = 2, LinuxNotFolder = 20;
    const string LockFileName = "prefs.lock";

    // What flock answers on a file system that keeps no such locks: not supported, not implemented, no locks.
    static readonly int[] LinuxNoLocks = [95, 38, 37], MacNoLocks = [45, 102, 78, 77];

    readonly string folder, lockFilePath;

    // The folder itself, where it could be locked, and what it is.
    readonly SafeFileHandle? folderHandle;
    readonly Identity? folderIdentity;

    // The lock file, where one is held, and what it is.
    FileStream? lockFile;
    Identity? lockFileIdentity;

    FolderLock(string folder, SafeFileHandle? folderHandle)
    {
        this.folder = folder;
        lockFilePath = Path.Combine(folder, LockFileName);
        this.folderHandle = folderHandle;
        if (folderHandle is not null)
            folderIdentity = Identity.Of(folderHandle);
    }

    /// <exception cref="PreferencesInUseException">Another process holds the folder.</exception>
    /// <exception cref="IOException">The folder cannot be made, nor locked, nor a lock file made in it.</exception>
    public static FolderLock Take(string folder)
    {
        Directory.CreateDirectory(folder);
        FolderLock taken;
        try
        {
            taken = new(folder, LockFolderItself(folder));
        }
        catch (IOException cannotLock) when (cannotLock is not PreferencesInUseException)
        {
            // The folder can be locked through a lock file only: as the last resort, that is still a lock.
            taken = new(folder, null);
            try
            {
                taken.HoldLockFile(FileMode.OpenOrCreate);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException &&
                                          error is not PreferencesInUseException)
            {
                // What stops the folder's lock is the reason to give.
                ExceptionDispatchInfo.Throw(cannotLock);
            }
            return taken;
        }

        try
        {
            if (taken.folderHandle is null)
                taken.HoldLockFile(FileMode.OpenOrCreate);
            else
                taken.HoldLockFileMadeByOthers();
        }
        catch
        {
            taken.Dispose();
            throw;
        }
        return taken;
    }

    /// <summary>
    /// False once the path leads elsewhere: the folder (or the lock file that stands for it) was renamed, deleted or
    /// replaced by a copy since it was locked, and a second copy of the game could lock the one at the path. True where
    /// the system cannot tell. It only looks, and takes no lock.
    /// </summary>
    public bool IsAtPath() =>
        folderHandle is null ? IsAtPath(lockFilePath, lockFileIdentity) : IsAtPath(folder, folderIdentity);

    /// <summary>
    /// Holds a lock file that a copy made while the folder could not be read, alongside the folder itself: that copy
    /// cannot see the folder's lock, and a copy on the folder's lock would not otherwise see its. Where the lock file is
    /// the lock, it is held already.
    /// </summary>
    /// <exception cref="PreferencesInUseException">Another copy holds a lock file that has since been made in the
    /// folder, unable to lock the folder itself.</exception>
    public void HoldLockFileMadeByOthers()
    {
        if (folderHandle is null)
            return;
        var atPath = Identity.Of(lockFilePath, out bool missing);
        if (missing || lockFile is not null && (atPath is null || atPath == lockFileIdentity))
            return;
        try
        {
            HoldLockFile(FileMode.Open);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException &&
                                      error is not PreferencesInUseException)
        {
            // Gone again, or not ours to open: the folder's lock is held all the same.
        }
    }

    public void Dispose()
    {
        lockFile?.Dispose();
        folderHandle?.Dispose();
    }

    static bool IsAtPath(string path, Identity? locked)
    {
        if (locked is not { } identity)
            return true;
        return Identity.Of(path, out bool missing) is { } now ? now == identity : !missing;
    }

    void HoldLockFile(FileMode mode)
    {
        FileStream file;
        try
        {
            file = new FileStream(lockFilePath, mode, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (error.HResult is LinuxWouldBlock or MacWouldBlock or WindowsSharingViolation)
        {
            throw new PreferencesInUseException(folder, error);
        }
        lockFile?.Dispose();
        lockFile = file;
        lockFileIdentity = Identity.Of(file.SafeFileHandle);
    }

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
        // A lock file, which anyone could delete, is then the last resort.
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
