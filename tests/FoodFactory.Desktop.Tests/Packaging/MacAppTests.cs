using System.Buffers.Binary;
using System.IO.Compression;
using System.Xml.Linq;
using FoodFactory.Game.Platform;
using FoodFactory.Package;
using Xunit.Abstractions;

namespace FoodFactory.Desktop.Tests.Packaging;

/// <summary>The Mac zips, made once by the package tool: each holds Food Factory.app for its processor, its program runnable and its Info.plist complete.</summary>
[Collection(PackagesCollection.Name)]
public sealed class MacAppTests(PackageBuilds builds, ITestOutputHelper output)
{
    private const string Contents = "Food Factory.app/Contents/";

    [Theory]
    [InlineData("mac-arm64", 0x0100000C)] // 64-bit Arm
    [InlineData("mac-x64", 0x01000007)] // x86-64
    public void The_zip_holds_the_app_for_its_processor_with_a_runnable_program_its_icon_and_an_info_plist_with_every_key(string label, int processor)
    {
        PackageBuilds.Made made = builds.Get("mac");
        string zipPath = Path.Combine(made.Folder, $"food-factory-{GameVersion.Text}-{label}.zip");
        output.WriteLine($"made {Path.GetFileName(zipPath)}, {new FileInfo(zipPath).Length / 1048576.0:0.0} MiB (both in {made.Took.TotalSeconds:0.0} s)");

        using ZipArchive zip = ZipFile.OpenRead(zipPath);

        var entries = zip.Entries.ToDictionary(e => e.FullName);
        Assert.All(entries.Keys, name => Assert.StartsWith("Food Factory.app/", name));
        Dictionary<string, object> plist = Plist(entries[Contents + "Info.plist"]);
        Assert.Equal("com.foodfactory.kids", plist["CFBundleIdentifier"]);
        Assert.Equal("Food Factory", plist["CFBundleName"]);
        Assert.Equal("APPL", plist["CFBundlePackageType"]);
        Assert.Equal(GameVersion.Text, plist["CFBundleShortVersionString"]);
        Assert.Equal(GameVersion.Text, plist["CFBundleVersion"]);
        Assert.Equal("public.app-category.kids-games", plist["LSApplicationCategoryType"]);
        Assert.Equal(true, plist["NSHighResolutionCapable"]);
        Assert.IsType<string>(plist["LSMinimumSystemVersion"]);

        // the program the plist names is there, runnable once unzipped, and built for this processor
        ZipArchiveEntry program = entries[Contents + "MacOS/" + (string)plist["CFBundleExecutable"]];
        Assert.Equal(0x1ED, (program.ExternalAttributes >> 16) & 0x1FF);
        Assert.Equal(0x8000, (program.ExternalAttributes >> 16) & 0xF000);
        byte[] header = Bytes(program, 8);
        Assert.Equal(0xFEEDFACFu, BinaryPrimitives.ReadUInt32LittleEndian(header));
        Assert.Equal(processor, BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(4)));
        Assert.Contains(Contents + "MacOS/FoodFactory.dll", entries.Keys);
        Assert.Contains(Contents + "MacOS/libraylib.dylib", entries.Keys);
        Assert.Equal(0x1A4, (entries[Contents + "MacOS/libraylib.dylib"].ExternalAttributes >> 16) & 0x1FF);

        // the icon the plist names is the painted one, at every size
        byte[] icns = Bytes(entries[Contents + "Resources/" + (string)plist["CFBundleIconFile"]]);
        Assert.Equal(MacIcon.Encode(PaintedIcon.At(MacIcon.Sizes)), icns);
    }

    // a property list's top dictionary: strings as text, true and false as booleans
    private static Dictionary<string, object> Plist(ZipArchiveEntry entry)
    {
        using Stream stream = entry.Open();
        XElement dict = XDocument.Load(stream).Root!.Element("dict")!;
        var values = new Dictionary<string, object>();
        foreach (XElement key in dict.Elements("key"))
        {
            XElement value = (XElement)key.NextNode!;
            values[key.Value] = value.Name.LocalName switch
            {
                "true" => true,
                "false" => false,
                _ => value.Value,
            };
        }
        return values;
    }

    private static byte[] Bytes(ZipArchiveEntry entry, int? count = null)
    {
        using Stream stream = entry.Open();
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return count is { } n ? copy.ToArray()[..n] : copy.ToArray();
    }
}
