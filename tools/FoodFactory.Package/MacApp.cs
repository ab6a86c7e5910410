namespace FoodFactory.Package;

/// <summary>
/// The Mac app: <c>Food Factory.app</c> for Apple silicon (osx-arm64) and for Intel Macs
/// (osx-x64), each packed as a zip that keeps the program runnable.
/// </summary>
internal static class MacApp
{
    public const string BundleName = Product.Name + ".app";

    /// <summary>Each platform and the word its zip is named with.</summary>
    public static readonly (string Runtime, string Label)[] Platforms = [("osx-arm64", "mac-arm64"), ("osx-x64", "mac-x64")];

    public static string FileName(string label) => $"{Product.PackageName}-{Product.Version}-{label}.zip";

    /// <summary>Publishes and packs both; returns the zips' paths.</summary>
    public static IReadOnlyList<string> Build(string outFolder)
    {
        string work = Directory.CreateTempSubdirectory("food-factory-mac-").FullName;
        try
        {
            byte[] icns = MacIcon.Encode(PaintedIcon.At(MacIcon.Sizes));
            var zips = new List<string>();
            Directory.CreateDirectory(outFolder);
            foreach ((string runtime, string label) in Platforms)
            {
                string published = GamePublish.Into(runtime, Path.Combine(work, "publish-" + runtime));
                string app = Path.Combine(work, runtime, BundleName);
                Lay(published, app, icns);
                string zip = Path.Combine(outFolder, FileName(label));
                Console.WriteLine($"packing {Path.GetFileName(zip)}");
                FolderZip.Pack(app, BundleName, zip);
                zips.Add(zip);
            }
            return zips;
        }
        finally
        {
            Directory.Delete(work, recursive: true);
        }
    }

    /// <summary>Lays the bundle out: the published game in Contents/MacOS, the icon in Contents/Resources.</summary>
    public static void Lay(string published, string app, byte[] icns)
    {
        string contents = Path.Combine(app, "Contents");
        Staging.CopyFolder(published, Path.Combine(contents, "MacOS"));
        Staging.Write(Path.Combine(contents, "Resources", MacInfo.IconFile), icns);
        Staging.Write(Path.Combine(contents, "Info.plist"), MacInfo.Text());
        Staging.Write(Path.Combine(contents, "PkgInfo"), "APPL????");
        Staging.SetModes(app);
    }
}
