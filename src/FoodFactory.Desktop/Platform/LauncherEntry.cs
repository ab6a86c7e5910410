using System.Globalization;
using System.Text;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Services;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Platform;

namespace FoodFactory.Desktop.Platform;

/// <summary>
/// The game's entry in a Linux desktop's menu: a <c>.desktop</c> file and the icon at the usual
/// sizes. Written into the user's folders by default (or into folders a caller gives, for a
/// try-out), and removed again. The entry's values follow the desktop-entry format's rules, so a
/// game in a folder such as "~/My Games/100% fun" starts: <c>Exec</c> quoted with <c>%</c> doubled,
/// and every value escaped as a string value is (a backslash as two, a blank at an end as <c>\s</c>).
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
        // the format allows no '=' in the program's path, quoted or not
        if (exe.Contains('=')) throw new ArgumentException($"a menu entry cannot start a program whose path holds '=': {exe}", nameof(executable));
        var written = new List<string>();
        foreach (int size in IconSizes)
        {
            string path = IconFile(size);
            Canvas canvas = IconArt.PaintAt(size);
            PngWriter.Save(path, canvas);
            written.Add(path);
        }
        AtomicFile.WriteText(DesktopFile, Text(exe, IconFile(256)));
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
        Exec={Value(Command(executable))}
        Path={Value(Path.GetDirectoryName(executable)!)}
        Icon={Value(icon)}
        Terminal=false
        Categories=Game;KidsGame;
        Keywords=kids;children;cooking;factory;
        StartupWMClass=FoodFactory

        """);

    // GLib's desktops look the program up before they undo %%, so a program whose path holds a %
    // would be "not found" there; started through env, the path is only an argument
    private static string Command(string executable) =>
        executable.Contains('%') ? "env " + Argument(executable) : Argument(executable);

    // a command-line argument: quoted where it holds anything beyond the plainest characters, with
    // " ` $ \ escaped inside the quotes, and % doubled (a single one starts a field code such as %f)
    private static string Argument(string path)
    {
        var b = new StringBuilder();
        bool plain = path.All(c => char.IsLetterOrDigit(c) || "/._-+%".Contains(c));
        if (!plain) b.Append('"');
        foreach (char c in path)
        {
            if (!plain && c is '"' or '`' or '$' or '\\') b.Append('\\');
            b.Append(c == '%' ? "%%" : c.ToString());
        }
        if (!plain) b.Append('"');
        return b.ToString();
    }

    // a string value: the format reads \\, \n, \t, \r and \s (a blank) as escapes before anything else,
    // and drops blanks at the ends
    private static string Value(string text)
    {
        var b = new StringBuilder(text.Length + 8);
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            b.Append(c switch
            {
                '\\' => "\\\\",
                '\n' => "\\n",
                '\t' => "\\t",
                '\r' => "\\r",
                ' ' when i == 0 || i == text.Length - 1 => "\\s",
                _ => c.ToString(),
            });
        }
        return b.ToString();
    }
}
