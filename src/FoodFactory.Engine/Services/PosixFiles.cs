using System.Runtime.InteropServices;

namespace FoodFactory.Engine.Services;

/// <summary>
/// The two file-system calls .NET does not offer: the type of a path without opening it (opening a
/// named pipe waits until someone writes to it, and .NET reports a pipe as an empty file) and
/// syncing a folder so that a rename in it reaches the disk. Linux only; elsewhere callers fall
/// back to what .NET can tell, and the folder sync is left to the file system.
/// </summary>
internal static unsafe partial class PosixFiles
{
    private const int CurrentFolder = -100; // AT_FDCWD
    private const uint TypeAndSize = 0x1 | 0x200; // STATX_TYPE | STATX_SIZE
    private const int StatxBytes = 256, ModeOffset = 28, SizeOffset = 40; // struct statx, the same on every Linux
    private const int NoEntry = 2, NotAFolder = 20, NotImplemented = 38;

    /// <summary>
    /// The kind and size of what <paramref name="path"/> names (links followed). False when the
    /// system cannot say here; <paramref name="error"/> is set when it could but refused (no search
    /// permission on a folder on the way).
    /// </summary>
    public static bool TryInspect(string path, out FileKind kind, out long size, out string? error)
    {
        kind = FileKind.Missing;
        size = 0;
        error = null;
        if (!OperatingSystem.IsLinux()) return false;
        byte* buffer = stackalloc byte[StatxBytes];
        int result;
        try { result = Statx(CurrentFolder, path, 0, TypeAndSize, buffer); }
        catch (EntryPointNotFoundException) { return false; } // a C library older than statx
        if (result != 0)
        {
            int errno = Marshal.GetLastPInvokeError();
            if (errno == NotImplemented) return false;
            if (errno is NoEntry or NotAFolder) return true;
            error = Marshal.GetPInvokeErrorMessage(errno);
            return true;
        }
        int mode = *(ushort*)(buffer + ModeOffset) & 0xF000;
        size = *(long*)(buffer + SizeOffset);
        kind = mode switch
        {
            0x8000 => FileKind.Regular,
            0x4000 => FileKind.Directory,
            0x1000 => FileKind.Pipe,
            0x2000 or 0x6000 => FileKind.Device,
            0xC000 => FileKind.Socket,
            _ => FileKind.Other,
        };
        return true;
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

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, byte* buffer);

    [LibraryImport("libc", EntryPoint = "opendir", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint OpenDir(string path);

    [LibraryImport("libc", EntryPoint = "dirfd")]
    private static partial int DirFd(nint dir);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int FSync(int fd);

    [LibraryImport("libc", EntryPoint = "closedir")]
    private static partial int CloseDir(nint dir);
}
