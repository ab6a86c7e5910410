using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace FoodFactory.Engine.Services;

/// <summary>
/// The file-system calls .NET does not offer: the type of a path without opening it or following a
/// link (opening a named pipe waits until someone writes to it, and .NET reports a pipe as an empty
/// file), an open that can neither block nor follow a link, and syncing a folder so that a rename
/// in it reaches the disk. Linux only; elsewhere callers fall back to what .NET can tell, and the
/// folder sync is left to the file system.
/// </summary>
internal static unsafe partial class PosixFiles
{
    private const int CurrentFolder = -100; // AT_FDCWD
    private const int NoFollow = 0x100, EmptyPath = 0x1000; // AT_SYMLINK_NOFOLLOW, AT_EMPTY_PATH
    private const uint TypeAndSize = 0x1 | 0x200; // STATX_TYPE | STATX_SIZE
    private const int StatxBytes = 256, ModeOffset = 28, SizeOffset = 40; // struct statx, the same on every Linux
    private const int NoEntry = 2, NotAFolder = 20, NotImplemented = 38, TooManyLinks = 40;
    // O_RDONLY | O_NOCTTY | O_NONBLOCK | O_NOFOLLOW | O_CLOEXEC
    private const int ReadOnlyNoWaitNoLink = 0x0 | 0x100 | 0x800 | 0x20000 | 0x80000;

    /// <summary>
    /// The kind and size of what <paramref name="path"/> names (a link is reported as a link, not
    /// followed). False when the system cannot say here; <paramref name="error"/> is set when it
    /// could but refused (no search permission on a folder on the way).
    /// </summary>
    public static bool TryInspect(string path, out FileKind kind, out long size, out string? error)
    {
        kind = FileKind.Missing;
        size = 0;
        error = null;
        if (!OperatingSystem.IsLinux()) return false;
        byte* buffer = stackalloc byte[StatxBytes];
        int result;
        try { result = Statx(CurrentFolder, path, NoFollow, TypeAndSize, buffer); }
        catch (EntryPointNotFoundException) { return false; } // a C library older than statx
        if (result != 0)
        {
            int errno = Marshal.GetLastPInvokeError();
            if (errno == NotImplemented) return false;
            if (errno is NoEntry or NotAFolder) return true;
            error = Marshal.GetPInvokeErrorMessage(errno);
            return true;
        }
        (kind, size) = Read(buffer);
        return true;
    }

    /// <summary>
    /// Opens <paramref name="path"/> for reading without waiting on a pipe or device and without
    /// following a link, and says what was opened. Null with the reason when it cannot be opened.
    /// </summary>
    public static SafeFileHandle? OpenForReading(string path, out FileKind kind, out long size, out string? error)
    {
        kind = FileKind.Missing;
        size = 0;
        error = null;
        int fd = Open(path, ReadOnlyNoWaitNoLink);
        if (fd < 0)
        {
            int errno = Marshal.GetLastPInvokeError();
            if (errno == TooManyLinks) kind = FileKind.Link;
            else if (errno is not (NoEntry or NotAFolder)) error = Marshal.GetPInvokeErrorMessage(errno);
            return null;
        }
        var handle = new SafeFileHandle(fd, ownsHandle: true);
        byte* buffer = stackalloc byte[StatxBytes];
        if (Statx(fd, "", EmptyPath, TypeAndSize, buffer) != 0)
        {
            error = Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError());
            handle.Dispose();
            return null;
        }
        (kind, size) = Read(buffer);
        return handle;
    }

    /// <summary>Makes a rename in <paramref name="folder"/> durable; quietly does nothing where it cannot.</summary>
    public static void SyncFolder(string folder)
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            nint dir = OpenDir(folder);
            if (dir == 0) return;
            int fd = DirFd(dir);
            if (fd >= 0) FSync(fd);
            CloseDir(dir);
        }
        catch (EntryPointNotFoundException) { /* nothing to sync with */ }
    }

    private static (FileKind, long) Read(byte* statx)
    {
        int mode = *(ushort*)(statx + ModeOffset) & 0xF000;
        FileKind kind = mode switch
        {
            0x8000 => FileKind.Regular,
            0x4000 => FileKind.Directory,
            0x1000 => FileKind.Pipe,
            0x2000 or 0x6000 => FileKind.Device,
            0xC000 => FileKind.Socket,
            0xA000 => FileKind.Link,
            _ => FileKind.Other,
        };
        return (kind, *(long*)(statx + SizeOffset));
    }

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, byte* buffer);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "opendir", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint OpenDir(string path);

    [LibraryImport("libc", EntryPoint = "dirfd")]
    private static partial int DirFd(nint dir);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int FSync(int fd);

    [LibraryImport("libc", EntryPoint = "closedir")]
    private static partial int CloseDir(nint dir);
}
