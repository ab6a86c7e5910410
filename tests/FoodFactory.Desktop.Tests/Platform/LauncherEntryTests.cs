using System.Buffers.Binary;
using FoodFactory.Desktop.Platform;

namespace FoodFactory.Desktop.Tests.Platform;

public sealed class LauncherEntryTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("ff-launcher-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Install_writes_a_menu_entry_that_starts_the_game_and_the_icon_at_every_size_and_remove_takes_them_away()
    {
        string game = Path.Combine(_folder, "Food Factory", "FoodFactory");
        Directory.CreateDirectory(Path.GetDirectoryName(game)!);
        File.WriteAllText(game, "");
        var entry = new LauncherEntry(Path.Combine(_folder, "applications"), Path.Combine(_folder, "icons"));

        IReadOnlyList<string> written = entry.Install(game);

        Assert.Equal(LauncherEntry.IconSizes.Length + 1, written.Count);
        string text = File.ReadAllText(entry.DesktopFile);
        Assert.StartsWith("[Desktop Entry]\n", text);
        Assert.Contains("\nName=Food Factory\n", text);
        Assert.Contains("\nCategories=Game;KidsGame;\n", text);
        // a path with a blank is quoted, so the desktop runs the game and not "Food"
        Assert.Contains($"\nExec=\"{game}\"\n", text);
        Assert.Contains($"\nIcon={entry.IconFile(256)}\n", text);
        foreach (int size in LauncherEntry.IconSizes)
        {
            byte[] png = File.ReadAllBytes(entry.IconFile(size));
            Assert.Equal((size, size), (BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20))));
        }

        Assert.Equal(written.Count, entry.Remove().Count);
        Assert.False(File.Exists(entry.DesktopFile));
        Assert.All(LauncherEntry.IconSizes, size => Assert.False(File.Exists(entry.IconFile(size))));
        Assert.Empty(entry.Remove());
    }

    [Fact]
    public void Install_refuses_a_game_that_is_not_there_and_writes_nothing()
    {
        var entry = new LauncherEntry(Path.Combine(_folder, "applications"), Path.Combine(_folder, "icons"));

        Assert.Throws<FileNotFoundException>(() => entry.Install(Path.Combine(_folder, "missing", "FoodFactory")));
        Assert.False(Directory.Exists(Path.Combine(_folder, "applications")));
    }

    [Fact]
    public void Quoting_escapes_what_the_desktop_would_otherwise_expand()
    {
        string text = LauncherEntry.Text("/games/$HOME \"x\"/FoodFactory", "/i.png");
        Assert.Contains("Exec=\"/games/\\$HOME \\\"x\\\"/FoodFactory\"", text);
        Assert.Contains("Exec=", LauncherEntry.Text("/opt/food-factory/FoodFactory", "/i.png"));
        Assert.Contains("\nExec=/opt/food-factory/FoodFactory\n", LauncherEntry.Text("/opt/food-factory/FoodFactory", "/i.png"));
    }
}
