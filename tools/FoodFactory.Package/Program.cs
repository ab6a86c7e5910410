namespace FoodFactory.Package;

/// <summary>
/// Publishes the game and packs it the way a family installs it.
/// usage: FoodFactory.Package deb|mac|win --out DIR
///        FoodFactory.Package icon FILE.ico|FILE.icns
/// deb: a Debian package for linux-x64; mac: Food Factory.app zipped for Apple silicon and for
/// Intel; win: the Windows folder zipped. icon paints the game's icon into one file (the Windows
/// build does that into its intermediate folder); a file that already holds it is left untouched.
/// </summary>
internal static class Program
{
    private const string Usage =
        "usage: FoodFactory.Package deb|mac|win --out DIR\n" +
        "       FoodFactory.Package icon FILE.ico|FILE.icns";

    private static int Main(string[] args)
    {
        try
        {
            if (args is ["icon", string file]) return Icon(file);
            if (args is not [("deb" or "mac" or "win") and var kind, "--out", string folder]) return Fail(args.Length == 0 ? null : $"unknown command \"{string.Join(' ', args)}\"");
            string outFolder = Path.GetFullPath(folder);
            IReadOnlyList<string> made = kind switch
            {
                "deb" => [DebPackage.Build(outFolder)],
                "mac" => MacApp.Build(outFolder),
                _ => [WindowsApp.Build(outFolder)],
            };
            foreach (string path in made) Console.WriteLine($"made {path} ({new FileInfo(path).Length / (1024.0 * 1024.0):0.0} MiB)");
            return 0;
        }
        catch (Exception e) when (e is PackagingException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }

    private static int Icon(string file)
    {
        byte[] bytes = Path.GetExtension(file).ToLowerInvariant() switch
        {
            ".ico" => WindowsIcon.Encode(PaintedIcon.At(WindowsIcon.Sizes)),
            ".icns" => MacIcon.Encode(PaintedIcon.At(MacIcon.Sizes)),
            _ => [],
        };
        if (bytes.Length == 0) return Fail($"icon writes a .ico or a .icns, not \"{file}\"");
        // an unchanged icon keeps its time, so the build that uses it stays up to date
        if (File.Exists(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes)) return 0;
        Staging.Write(Path.GetFullPath(file), bytes);
        return 0;
    }

    private static int Fail(string? why)
    {
        if (why is not null) Console.Error.WriteLine(why);
        Console.Error.WriteLine(Usage);
        return 2;
    }
}
