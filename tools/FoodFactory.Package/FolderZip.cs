using System.IO.Compression;

namespace FoodFactory.Package;

/// <summary>Packs a folder as a zip under one top folder, keeping each file's Unix mode (a Mac keeps the program runnable).</summary>
internal static class FolderZip
{
    public static void Pack(string folder, string topName, string zipPath)
    {
        if (File.Exists(zipPath)) File.Delete(zipPath);
        using ZipArchive zip = ZipFile.Open(zipPath, ZipArchiveMode.Create);
        AddFolder(zip, folder, topName + "/");
        foreach (string path in Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            string name = topName + "/" + Path.GetRelativePath(folder, path).Replace('\\', '/');
            if (Directory.Exists(path)) AddFolder(zip, path, name + "/");
            else
            {
                ZipArchiveEntry entry = zip.CreateEntryFromFile(path, name, CompressionLevel.SmallestSize);
                // the high half of the external attributes is the Unix mode, file type included
                entry.ExternalAttributes = (int)(((uint)Mode(path) | 0x8000u) << 16);
            }
        }
    }

    private static void AddFolder(ZipArchive zip, string path, string name)
    {
        ZipArchiveEntry entry = zip.CreateEntry(name);
        entry.ExternalAttributes = (int)(((uint)Mode(path) | 0x4000u) << 16);
    }

    private static UnixFileMode Mode(string path) =>
        OperatingSystem.IsWindows() ? (UnixFileMode)0x1ED : File.GetUnixFileMode(path);
}
