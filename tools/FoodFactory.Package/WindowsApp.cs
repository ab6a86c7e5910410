namespace FoodFactory.Package;

/// <summary>The Windows program: the published folder, its FoodFactory.exe a window program with the painted icon, packed as a zip.</summary>
internal static class WindowsApp
{
    public static string FileName => $"{Product.PackageName}-{Product.Version}-windows-x64.zip";

    public static string Build(string outFolder)
    {
        string work = Directory.CreateTempSubdirectory("food-factory-win-").FullName;
        try
        {
            string published = GamePublish.Into("win-x64", Path.Combine(work, "publish"));
            Check(Path.Combine(published, Product.Program + ".exe"));
            Directory.CreateDirectory(outFolder);
            string zip = Path.Combine(outFolder, FileName);
            Console.WriteLine($"packing {FileName}");
            FolderZip.Pack(published, Product.Name, zip);
            return zip;
        }
        finally
        {
            Directory.Delete(work, recursive: true);
        }
    }

    // the build writes the icon and the window flag into the program itself; a build that left
    // them out would hand a parent a console window and a blank icon, so it stops here instead
    private static void Check(string exe)
    {
        WindowsProgram program = WindowsProgram.Read(exe);
        if (program.Subsystem != WindowsProgram.WindowSubsystem)
            throw new PackagingException($"{exe} would open a console window (subsystem {program.Subsystem})");
        int[] sizes = program.Icons.Select(i => i.Size).Order().ToArray();
        if (!sizes.SequenceEqual(WindowsIcon.Sizes))
            throw new PackagingException($"{exe} carries the icon sizes [{string.Join(", ", sizes)}], not [{string.Join(", ", WindowsIcon.Sizes)}]");
    }
}
