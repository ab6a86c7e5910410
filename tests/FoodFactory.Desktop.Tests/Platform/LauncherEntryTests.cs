using System.Buffers.Binary;
using System.Diagnostics;
using FoodFactory.Desktop.Platform;
using Xunit.Abstractions;

namespace FoodFactory.Desktop.Tests.Platform;

public sealed class LauncherEntryTests(ITestOutputHelper output) : IDisposable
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

    [Theory]
    [InlineData("My Games/ff")]
    [InlineData("My Games/100% fun")]
    [InlineData("games/ff%d")]
    public void An_entry_for_a_game_in_a_folder_with_a_blank_or_a_percent_sign_is_valid_and_starts_the_game_there(string where)
    {
        if (!OperatingSystem.IsLinux()) { output.WriteLine("skipped: menu entries are a Linux matter"); return; }
        string folder = Path.Combine(_folder, where);
        string game = Path.Combine(folder, "FoodFactory");
        string ran = Path.Combine(_folder, "ran.txt");
        Directory.CreateDirectory(folder);
        // a stand-in for the game that notes the folder it was started in and how it was named
        File.WriteAllText(game, $"#!/bin/sh\npwd > '{ran}'\nprintf '%s\\n' \"$0\" >> '{ran}'\n");
        File.SetUnixFileMode(game, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var entry = new LauncherEntry(Path.Combine(_folder, "applications"), Path.Combine(_folder, "icons"));

        entry.Install(game);

        string text = File.ReadAllText(entry.DesktopFile);
        // Path is a plain string value: no quotes, which the format would keep as part of the folder's name
        Assert.Contains($"\nPath={folder}\n", text);
        // Exec is a command line: quoted for the blank, with % doubled (a lone one starts a field code such as %d)
        string program = where.Contains(' ') ? $"\"{game.Replace("%", "%%")}\"" : game.Replace("%", "%%");
        Assert.Contains(where.Contains('%') ? $"\nExec=env {program}\n" : $"\nExec={program}\n", text);

        if (Run("desktop-file-validate", [entry.DesktopFile]) is { } validated)
            Assert.True(validated == (0, ""), $"desktop-file-validate: {validated}");
        else output.WriteLine("desktop-file-validate not checked: it is not installed (desktop-file-utils)");
        if (Run("gio", ["launch", entry.DesktopFile]) is { } launched)
        {
            Assert.True(launched.Exit == 0, $"gio launch: {launched}");
            Assert.True(SpinWait.SpinUntil(() => File.Exists(ran) && File.ReadAllText(ran).EndsWith('\n'), TimeSpan.FromSeconds(10)), "the game did not start");
            Assert.Equal($"{folder}\n{game}\n", File.ReadAllText(ran));
        }
        else output.WriteLine("the start from the entry not checked: gio is not installed");
    }

    // exit code and everything printed, or null when the program is not there
    private static (int Exit, string Printed)? Run(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        try
        {
            using Process p = Process.Start(start)!;
            Task<string> error = p.StandardError.ReadToEndAsync();
            string printed = p.StandardOutput.ReadToEnd() + error.GetAwaiter().GetResult();
            p.WaitForExit();
            return (p.ExitCode, printed.Trim());
        }
        catch (System.ComponentModel.Win32Exception) { return null; }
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
        // quoted, then escaped again as a string value: \$ is written \\$, and a backslash four times
        string text = LauncherEntry.Text("/games/$HOME \"x\" \\y/FoodFactory", "/i.png");
        Assert.Contains("\nExec=\"/games/\\\\$HOME \\\\\"x\\\\\" \\\\\\\\y/FoodFactory\"\n", text);
        Assert.Contains("\nPath=/games/$HOME \"x\" \\\\y\n", text);
        Assert.Contains("Exec=", LauncherEntry.Text("/opt/food-factory/FoodFactory", "/i.png"));
        Assert.Contains("\nExec=/opt/food-factory/FoodFactory\n", LauncherEntry.Text("/opt/food-factory/FoodFactory", "/i.png"));
    }
}
