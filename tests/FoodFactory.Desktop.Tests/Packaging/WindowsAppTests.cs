using System.IO.Compression;
using FoodFactory.Game.Platform;
using FoodFactory.Package;
using Xunit.Abstractions;

namespace FoodFactory.Desktop.Tests.Packaging;

/// <summary>The Windows zip, made once by the package tool: its FoodFactory.exe is a window program that carries the painted icon.</summary>
[Collection(PackagesCollection.Name)]
public sealed class WindowsAppTests(PackageBuilds builds, ITestOutputHelper output)
{
    [Fact]
    public void The_zip_holds_a_window_program_whose_icon_resource_is_the_painted_icon_at_every_size()
    {
        PackageBuilds.Made made = builds.Get("win");
        string zipPath = Path.Combine(made.Folder, $"food-factory-{GameVersion.Text}-windows-x64.zip");
        output.WriteLine($"made {Path.GetFileName(zipPath)}, {new FileInfo(zipPath).Length / 1048576.0:0.0} MiB, in {made.Took.TotalSeconds:0.0} s");
        string exe = Path.Combine(builds.Scratch("win-exe"), "FoodFactory.exe");

        using (ZipArchive zip = ZipFile.OpenRead(zipPath))
        {
            Assert.All(zip.Entries, e => Assert.StartsWith("Food Factory/", e.FullName));
            Assert.NotNull(zip.GetEntry("Food Factory/raylib.dll"));
            zip.GetEntry("Food Factory/FoodFactory.exe")!.ExtractToFile(exe, overwrite: true);
        }
        WindowsProgram program = WindowsProgram.Read(exe);

        // no console window opens beside the game
        Assert.Equal(WindowsProgram.WindowSubsystem, program.Subsystem);
        Assert.Equal(WindowsIcon.Sizes, program.Icons.Select(i => i.Size).Order());
        foreach ((int size, byte[] image) in program.Icons)
        {
            (int width, int height, byte[] rgba) = IconDecoding.IcoImage(image);
            Assert.Equal((size, size), (width, height));
            Assert.True(PaintedIcon.At(size).Rgba.AsSpan().SequenceEqual(rgba), $"the {size} pixel icon in the program is not the painted icon");
        }
    }
}
