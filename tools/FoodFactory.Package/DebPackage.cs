using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace FoodFactory.Package;

/// <summary>
/// The Linux package: <c>food-factory_VERSION_amd64.deb</c>, built with dpkg-deb. The game lives
/// in /usr/lib/food-factory, /usr/bin/food-factory starts it, and the desktop entry, the icon at
/// the theme's sizes, the AppStream data, the manual page and the copyright file sit where a
/// Debian system looks for them.
/// </summary>
internal static partial class DebPackage
{
    public const string LibraryFolder = "usr/lib/" + Product.PackageName;
    public const string Launcher = "usr/bin/" + Product.PackageName;
    public const string DesktopFile = "usr/share/applications/" + Product.PackageName + ".desktop";
    public const string DocFolder = "usr/share/doc/" + Product.PackageName;
    public const string ManualPage = "usr/share/man/man6/" + Product.PackageName + ".6.gz";
    public const string LintianOverrides = "usr/share/lintian/overrides/" + Product.PackageName;

    public static readonly int[] IconSizes = [16, 22, 24, 32, 48, 64, 128, 256, 512];

    /// <summary>
    /// What the game loads besides the C library: the .NET runtime's C++ libraries, and what Raylib
    /// opens at start (X11 and its extensions for the window, cursor, screens and mouse, OpenGL to
    /// draw, ALSA or PulseAudio to play sound).
    /// </summary>
    public static readonly string[] Libraries =
        ["libgcc-s1", "libstdc++6", "libx11-6", "libxcursor1", "libxrandr2", "libxinerama1", "libxi6", "libgl1", "libasound2 | libpulse0"];

    // the runtime's tracing hook needs LTTng, which a family's computer does not have; the runtime does without it
    private static readonly string[] LeftOut = ["libcoreclrtraceptprovider.so"];

    public static string MetainfoFile => $"usr/share/metainfo/{Product.Id}.metainfo.xml";

    public static string FileName => $"{Product.PackageName}_{Product.Version}_amd64.deb";

    public static string IconFile(int size) => $"usr/share/icons/hicolor/{size}x{size}/apps/{Product.PackageName}.png";

    /// <summary>Publishes the game for linux-x64 and packs it into <paramref name="outFolder"/>; returns the package's path.</summary>
    public static string Build(string outFolder)
    {
        string work = Directory.CreateTempSubdirectory("food-factory-deb-").FullName;
        try
        {
            string published = GamePublish.Into("linux-x64", Path.Combine(work, "publish"));
            string root = Path.Combine(work, "root");
            Lay(published, root);
            Directory.CreateDirectory(outFolder);
            string deb = Path.Combine(outFolder, FileName);
            Console.WriteLine($"packing {FileName}");
            Command.Run("dpkg-deb", "--root-owner-group", "-Zxz", "--build", root, deb);
            return deb;
        }
        finally
        {
            Directory.Delete(work, recursive: true);
        }
    }

    /// <summary>Lays the package's tree out in <paramref name="root"/>, control files included.</summary>
    public static void Lay(string published, string root)
    {
        string library = Path.Combine(root, LibraryFolder);
        Staging.CopyFolder(published, library, f => LeftOut.Contains(f));
        string launcher = Path.Combine(root, Launcher);
        Directory.CreateDirectory(Path.GetDirectoryName(launcher)!);
        File.CreateSymbolicLink(launcher, $"../lib/{Product.PackageName}/{Product.Program}");

        Staging.Write(Path.Combine(root, DesktopFile), DebianText.DesktopEntry());
        foreach (PaintedIcon icon in PaintedIcon.At(IconSizes)) Staging.Write(Path.Combine(root, IconFile(icon.Size)), icon.Png);
        Staging.Write(Path.Combine(root, MetainfoFile), DebianText.Metainfo());
        Staging.Write(Path.Combine(root, DocFolder, "copyright"), DebianText.Copyright(LibraryFolder));
        Staging.Write(Path.Combine(root, DocFolder, "changelog.gz"), Gzip(DebianText.Changelog()));
        Staging.Write(Path.Combine(root, ManualPage), Gzip(DebianText.ManualPage()));
        Staging.Write(Path.Combine(root, LintianOverrides), DebianText.LintianOverrides(LibraryFolder));
        Staging.SetModes(root);

        string control = Path.Combine(root, "DEBIAN");
        Staging.Write(Path.Combine(control, "md5sums"), Md5Sums(root));
        string depends = $"libc6 (>= {NeededGlibc(library)}), " + string.Join(", ", Libraries);
        Staging.Write(Path.Combine(control, "control"), DebianText.Control(InstalledKiB(root), depends, "xdg-utils"));
        Staging.SetModes(control);
    }

    /// <summary>The newest C library version any of the native files asks for (their GLIBC_2.N symbol versions).</summary>
    public static string NeededGlibc(string folder)
    {
        var newest = new Version(2, 17);
        foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            if (!ElfFile.Is(file)) continue;
            byte[] bytes = File.ReadAllBytes(file);
            foreach (Match m in GlibcVersion().Matches(Encoding.Latin1.GetString(bytes)))
                if (Version.Parse(m.Groups[1].Value) is var v && v > newest) newest = v;
        }
        return newest.ToString();
    }

    [GeneratedRegex(@"\bGLIBC_(2\.\d+)\0")]
    private static partial Regex GlibcVersion();

    private static byte[] Gzip(string text)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.SmallestSize)) gzip.Write(Encoding.UTF8.GetBytes(text));
        return packed.ToArray();
    }

    private static string Md5Sums(string root)
    {
        var sums = new StringBuilder();
        foreach (string file in Directory.EnumerateFiles(Path.Combine(root, "usr"), "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            if (new FileInfo(file).LinkTarget is not null) continue;
            using FileStream stream = File.OpenRead(file);
            sums.Append(Convert.ToHexStringLower(MD5.HashData(stream))).Append("  ").Append(Path.GetRelativePath(root, file)).Append('\n');
        }
        return sums.ToString();
    }

    // as dpkg counts it: each file rounded up to a KiB, each folder and link one
    private static long InstalledKiB(string root)
    {
        long kib = 0;
        foreach (string path in Directory.EnumerateFileSystemEntries(Path.Combine(root, "usr"), "*", SearchOption.AllDirectories))
        {
            var info = new FileInfo(path);
            kib += Directory.Exists(path) || info.LinkTarget is not null ? 1 : (info.Length + 1023) / 1024;
        }
        return kib;
    }
}
