using System.Globalization;
using System.Text;
using FoodFactory.Engine.Art;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Platform;

namespace FoodFactory.Desktop.Platform;

/// <summary>
/// The game's entry in a Linux desktop's menu: a <c>.desktop</c> file and the icon at the usual
/// sizes. Written into the user's folders by default (or into folders a caller gives, for a
/// try-out), and removed again.
/// </summary>
internal sealed class LauncherEntry(string applications, string icons)
{
    public const string Id = "food-factory";

    /// <summary>The icon sizes a desktop picks from.</summary>
    public static readonly int[] IconSizes = [16, 32, 64, 128, 256];

    /// <summary>The user's folders: <c>$XDG_DATA_HOME/applications</c> and <c>$XDG_DATA_HOME/icons/hicolor</c>.</summary>
    public static LauncherEntry ForUser()
    {
        string data = Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } x && Path.IsPathRooted(x)
            ? x
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return new LauncherEntry(Path.Combine(data, "applications"), Path.Combine(data, "icons", "hicolor"));
    }

    public string DesktopFile => Path.Combine(applications, Id + ".desktop");

    public string IconFile(int size) => Path.Combine(icons, $"{size}x{size}", "apps", Id + ".png");

    /// <summary>Writes the icons and the entry that starts <paramref name="executable"/>; returns the files written.</summary>
    public IReadOnlyList<string> Install(string executable)
    {
        string exe = Path.GetFullPath(executable);
        if (!File.Exists(exe)) throw new FileNotFoundException($"no game at {exe}", exe);
        var written = new List<string>();
        foreach (int size in IconSizes)
        {
            string path = IconFile(size);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            Canvas canvas = IconArt.PaintAt(size);
            PngWriter.Save(path, canvas);
            written.Add(path);
        }
        Directory.CreateDirectory(applications);
        File.WriteAllText(DesktopFile, Text(exe, IconFile(256)), new UTF8Encoding(false));
        written.Add(DesktopFile);
        return written;
    }

    /// <summary>Deletes what <see cref="Install"/> wrote; returns the files that were there.</summary>
    public IReadOnlyList<string> Remove()
    {
        var removed = new List<string>();
        foreach (string path in IconSizes.Select(IconFile).Append(DesktopFile))
        {
            if (!File.Exists(path)) continue;
            File.Delete(path);
            removed.Add(path);
        }
        return removed;
    }

    /// <summary>The entry's text: the game's name, what starts it, its icon and its menu categories.</summary>
    public static string Text(string executable, string icon) => string.Create(CultureInfo.InvariantCulture, $"""
        [Desktop Entry]
        Type=Application
        Version=1.0
        Name=Food Factory
        Comment=Run a little food factory: shop, mix, bake, drive and pack (version {GameVersion.Text})
        Exec={Quote(executable)}
        Path={Quote(Path.GetDirectoryName(executable)!)}
        Icon={icon}
        Terminal=false
        Categories=Game;KidsGame;
        Keywords=kids;children;cooking;factory;
        StartupWMClass=FoodFactory

        """);

    // the desktop entry format's quoting: a path with blanks or specials in double quotes, with \ " ` $ escaped
    private static string Quote(string path)
    {
        if (path.All(c => char.IsLetterOrDigit(c) || "/._-+".Contains(c))) return path;
        var b = new StringBuilder("\"");
        foreach (char c in path)
        {
            if (c is '"' or '`' or '$' or '\\') b.Append('\\');
            b.Append(c);
        }
        return b.Append('"').ToString();
    }
}
