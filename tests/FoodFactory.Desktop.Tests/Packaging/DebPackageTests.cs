using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;
using FoodFactory.Desktop.Tests.Window;
using FoodFactory.Game.Platform;
using FoodFactory.Package;
using Xunit.Abstractions;

namespace FoodFactory.Desktop.Tests.Packaging;

/// <summary>The Debian package, made once by the package tool: what it holds, what lintian and the validators say, and the game it installs starting.</summary>
[Collection(PackagesCollection.Name)]
public sealed class DebPackageTests(PackageBuilds builds, ITestOutputHelper output)
{
    // what Raylib opens by name when the game starts: the window system, OpenGL, and one of two sound systems
    private static readonly string[][] OpenedAtStart =
        [["libX11.so.6"], ["libXcursor.so.1"], ["libXrandr.so.2"], ["libXinerama.so.1"], ["libXi.so.6"], ["libGL.so.1"], ["libasound.so.2", "libpulse.so.0"]];

    [Fact]
    public void The_package_builds_and_lintian_reports_no_error()
    {
        if (Deb() is not { } deb) return;
        output.WriteLine($"made {Path.GetFileName(deb)}, {new FileInfo(deb).Length / 1048576.0:0.0} MiB, in {builds.Get("deb").Took.TotalSeconds:0.0} s");
        Assert.Equal($"food-factory_{GameVersion.Text}_amd64.deb", Path.GetFileName(deb));
        if (Tools.Missing(("lintian", "lintian")) is { } missing) { output.WriteLine($"skipped lintian: {missing}"); return; }

        // the package's own overrides (each with its reason) stay silent, as they do for a builder
        (int code, string said) = Tools.Run("lintian", [deb]);

        output.WriteLine(said);
        Assert.True(code == 0, $"lintian failed ({code}):\n{said}");
        Assert.DoesNotMatch(new Regex(@"^E: ", RegexOptions.Multiline), said);
    }

    [Fact]
    public void The_package_holds_the_game_its_launcher_menu_entry_icons_metainfo_and_copyright_and_they_validate()
    {
        if (Deb() is not { } deb) return;

        (int code, string listing) = Tools.Run("dpkg-deb", ["--contents", deb]);

        Assert.Equal(0, code);
        string[] paths = listing.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => Regex.Match(l, @" \./(\S.*?)( -> .*)?$").Groups[1].Value).ToArray();
        string[] expected =
        [
            "usr/lib/food-factory/FoodFactory", "usr/lib/food-factory/FoodFactory.dll", "usr/lib/food-factory/libraylib.so",
            "usr/bin/food-factory", "usr/share/applications/food-factory.desktop", "usr/share/metainfo/com.foodfactory.kids.metainfo.xml",
            "usr/share/doc/food-factory/copyright", "usr/share/doc/food-factory/changelog.gz", "usr/share/man/man6/food-factory.6.gz",
            .. new[] { 16, 22, 24, 32, 48, 64, 128, 256, 512 }.Select(s => $"usr/share/icons/hicolor/{s}x{s}/apps/food-factory.png"),
        ];
        Assert.All(expected, p => Assert.Contains(p, paths));
        Assert.Matches(@"lrwxrwxrwx .* \./usr/bin/food-factory -> \.\./lib/food-factory/FoodFactory\n", listing);
        Assert.Matches(@"-rwxr-xr-x .* \./usr/lib/food-factory/FoodFactory\n", listing);

        string root = Unpacked();
        foreach (int size in DebPackage.IconSizes)
            Assert.Equal((size, size), Dimensions(IconDecoding.Png(File.ReadAllBytes(Path.Combine(root, DebPackage.IconFile(size))))));
        string entry = File.ReadAllText(Path.Combine(root, DebPackage.DesktopFile));
        Assert.Contains("\nExec=food-factory\n", entry);
        Assert.Contains("\nIcon=food-factory\n", entry);
        string metainfo = File.ReadAllText(Path.Combine(root, DebPackage.MetainfoFile));
        Assert.Contains("<content_rating type=\"oars-1.1\">", metainfo);
        Assert.Contains("<launchable type=\"desktop-id\">food-factory.desktop</launchable>", metainfo);

        if (Tools.Missing(("desktop-file-validate", "desktop-file-utils")) is { } noDesktop) output.WriteLine($"skipped: {noDesktop}");
        else Validated("desktop-file-validate", [Path.Combine(root, DebPackage.DesktopFile)]);
        // the tree as a software centre reads it: metainfo, desktop entry and icon together
        if (Tools.Missing(("appstreamcli", "appstream")) is { } noAppstream) output.WriteLine($"skipped: {noAppstream}");
        else Validated("appstreamcli", ["validate-tree", "--no-net", "--pedantic", root]);
    }

    [Fact]
    public void Every_library_the_game_loads_comes_from_a_package_it_depends_on()
    {
        if (Deb() is not { } deb) return;
        if (Tools.Missing(("dpkg", "dpkg"), ("ldconfig", "libc-bin")) is { } missing) { output.WriteLine($"skipped: {missing}"); return; }
        string[][] depends = Field(deb, "Depends").Split(',').Select(g => g.Split('|').Select(a => Regex.Replace(a, @"\(.*\)", "").Trim()).ToArray()).ToArray();
        string root = Unpacked();
        string library = Path.Combine(root, DebPackage.LibraryFolder);
        string raylib = Encoding.Latin1.GetString(File.ReadAllBytes(Path.Combine(library, "libraylib.so")));

        // what the native files name as needed, and what Raylib opens at start (it names each in its code)
        var wanted = Directory.EnumerateFiles(library).Select(ElfNeeded.Of).OfType<List<string>>().SelectMany(n => n)
            .Where(soname => !File.Exists(Path.Combine(library, soname))).Distinct().Select(s => new[] { s }).ToList();
        Assert.All(OpenedAtStart.SelectMany(s => s), soname => Assert.Contains(soname + "\0", raylib));
        wanted.AddRange(OpenedAtStart);

        string cache = Tools.Run("ldconfig", ["-p"]).Output;
        foreach (string[] choice in wanted)
        {
            string[] owners = choice.Select(soname => Owner(cache, soname)).OfType<string>().ToArray();
            if (owners.Length == 0) { output.WriteLine($"not on this machine, not checked: {string.Join(" or ", choice)}"); continue; }
            Assert.True(owners.Any(o => depends.Any(group => group.Contains(o))),
                $"{string.Join(" or ", choice)} comes from {string.Join(" or ", owners)}, which Depends does not name: {Field(deb, "Depends")}");
        }
    }

    [Fact]
    public void The_installed_game_starts_from_its_launcher_with_no_sdk_and_draws_its_30th_frame()
    {
        if (Deb() is not { } deb) return;
        using VirtualDisplay? display = VirtualDisplay.Start(out string reason);
        if (display is null) { output.WriteLine($"skipped: {reason}"); return; }
        string root = Unpacked();
        string data = builds.Scratch("deb-data"), frame = Path.Combine(builds.Scratch("deb-frame"), "frame.png");

        // a family's machine: no SDK, nothing on the path but the system's programs
        SdkFreeStart.Outcome run = SdkFreeStart.ToThirtiethFrame(Path.Combine(root, DebPackage.Launcher), display.Display, data, frame, data);
        Assert.True(run.Drew, $"the installed game drew no 30th frame:\n{run.Log}");
        Assert.True(run.Closed, "the installed game did not close after SIGTERM");
        output.WriteLine(run.Log);
        Assert.Equal(0, run.ExitCode);
        Assert.StartsWith($"[-1 0.000] Food Factory {GameVersion.Text}", run.Log);
        // the package keeps Raylib's full symbol table, where the game finds the window's click callback
        Assert.DoesNotContain("may be missed", run.Log);
    }

    // the package, or null after saying why it cannot be made here
    private string? Deb()
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.OSArchitecture != Architecture.X64) { output.WriteLine("skipped: the Debian package is made and tried on linux-x64"); return null; }
        if (Tools.Missing(("dpkg-deb", "dpkg")) is { } missing) { output.WriteLine($"skipped: {missing}"); return null; }
        return Path.Combine(builds.Get("deb").Folder, DebPackage.FileName);
    }

    // the package unpacked into a folder of its own, as dpkg would install it under /
    private string Unpacked()
    {
        string root = Path.Combine(builds.Get("deb").Folder, "root");
        lock (builds)
        {
            if (!Directory.Exists(root))
            {
                string deb = Path.Combine(builds.Get("deb").Folder, DebPackage.FileName);
                (int code, string said) = Tools.Run("dpkg-deb", ["-x", deb, root]);
                Assert.True(code == 0, said);
            }
        }
        return root;
    }

    private void Validated(string program, string[] arguments)
    {
        (int code, string said) = Tools.Run(program, arguments);
        output.WriteLine($"{program}: {said}");
        Assert.True(code == 0, $"{program} failed:\n{said}");
    }

    private static string Field(string deb, string name) => Tools.Run("dpkg-deb", ["--field", deb, name]).Output.Trim();

    // the Debian package a library comes from, found through the loader's cache; null when it is not installed
    private static string? Owner(string cache, string soname)
    {
        Match m = Regex.Match(cache, $@"^\s+{Regex.Escape(soname)} \(libc6,x86-64[^)]*\) => (\S+)$", RegexOptions.Multiline);
        if (!m.Success) return null;
        string path = m.Groups[1].Value;
        // with /lib merged into /usr/lib a file may be registered under either name
        foreach (string candidate in new[] { path, Path.GetFullPath(new FileInfo(path).ResolveLinkTarget(true)?.FullName ?? path) }
                     .SelectMany(p => new[] { p, p.StartsWith("/usr/", StringComparison.Ordinal) ? p[4..] : "/usr" + p }).Distinct())
        {
            (int code, string said) = Tools.Run("dpkg", ["-S", candidate]);
            if (code == 0) return said.Split(':')[0].Trim();
        }
        return null;
    }

    private static (int, int) Dimensions((int Width, int Height, byte[] _) image) => (image.Width, image.Height);
}
