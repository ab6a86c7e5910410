namespace FoodFactory.Package;

/// <summary>Laying out a package's files: copying folders, writing texts, and giving each file the mode it is installed with.</summary>
internal static class Staging
{
    private const UnixFileMode Readable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    private const UnixFileMode Runnable = Readable | UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    /// <summary>Copies a folder's files (not those <paramref name="leaveOut"/> names) into another.</summary>
    public static void CopyFolder(string from, string to, Func<string, bool>? leaveOut = null)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string relative = Path.GetRelativePath(from, file);
            if (leaveOut?.Invoke(relative) == true) continue;
            string target = Path.Combine(to, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }

    public static void Write(string path, string text) => Write(path, System.Text.Encoding.UTF8.GetBytes(text));

    public static void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>Folders 0755, programs 0755, everything else 0644 (what a package installs, whatever the build left).</summary>
    public static void SetModes(string root)
    {
        if (OperatingSystem.IsWindows()) return;
        File.SetUnixFileMode(root, Runnable);
        foreach (string folder in Directory.EnumerateDirectories(root, "*", SearchOption.AllDirectories)) File.SetUnixFileMode(folder, Runnable);
        foreach (string file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories))
        {
            if (new FileInfo(file).LinkTarget is not null) continue;
            File.SetUnixFileMode(file, IsProgram(file) ? Runnable : Readable);
        }
    }

    /// <summary>A native program a user starts: an ELF or Mach-O file that is not a library.</summary>
    public static bool IsProgram(string path)
    {
        string name = Path.GetFileName(path);
        if (name.Contains(".so", StringComparison.Ordinal) || name.EndsWith(".dylib", StringComparison.Ordinal) || Path.HasExtension(name)) return false;
        Span<byte> magic = stackalloc byte[4];
        using FileStream stream = File.OpenRead(path);
        if (stream.Read(magic) < 4) return false;
        // ELF, or 64-bit Mach-O
        return magic.SequenceEqual("\u007fELF"u8) || magic.SequenceEqual((ReadOnlySpan<byte>)[0xCF, 0xFA, 0xED, 0xFE]);
    }
}
