using System.Diagnostics;
using FoodFactory.Desktop.Platform;
using FoodFactory.Engine.Services;
using Xunit.Abstractions;

namespace FoodFactory.Desktop.Tests.Platform;

public sealed class DesktopPlatformTests(ITestOutputHelper output) : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("ff-opener-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.com/x")]
    [InlineData("example.com")]
    [InlineData("")]
    public void Only_web_addresses_are_opened_and_anything_else_is_an_error(string address)
    {
        var log = new GameLog();

        new DesktopPlatform(log, "").OpenUrl(address);

        Assert.Contains(log.Errors, l => l.Text.Contains("refused to open"));
    }

    [Fact]
    public void The_opener_gets_the_address_as_one_argument()
    {
        const string address = "https://example.com/a b?x=1;rm -rf ~&y=$(id)";

        ProcessStartInfo? start = UrlOpener.StartInfo(address, Opener("bin", "ran"));

        Assert.NotNull(start);
        Assert.False(start.UseShellExecute);
        Assert.Equal([address], start.ArgumentList);
    }

    [Fact]
    public void The_opener_runs_from_an_absolute_folder_of_the_path_never_from_one_the_current_folder_leads_to()
    {
        if (!OperatingSystem.IsLinux()) { output.WriteLine("skipped: xdg-open is the Linux opener"); return; }
        const string address = "https://example.com/a b?x=1&y=$(id)";
        // planted where the current folder leads: reached by an empty PATH entry, by "." or by a relative one
        string planted = Opener("planted", "planted ran");
        string good = Opener("bin", "ran");
        string searchPath = string.Join(Path.PathSeparator, "", ".", Path.GetRelativePath(Environment.CurrentDirectory, planted), good);

        ProcessStartInfo? start = UrlOpener.StartInfo(address, searchPath);

        Assert.NotNull(start);
        Assert.Equal(Path.Combine(good, UrlOpener.LinuxOpener), start.FileName);
        using (Process opener = Process.Start(start)!) opener.WaitForExit();
        Assert.Equal($"ran [{address}]\n", File.ReadAllText(Path.Combine(_folder, "opened.txt")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("relative")]
    [InlineData("not executable")]
    [InlineData("a directory")]
    public void With_no_opener_in_an_absolute_folder_of_the_path_nothing_is_started(string what)
    {
        if (!OperatingSystem.IsLinux()) { output.WriteLine("skipped: xdg-open is the Linux opener"); return; }
        string bin = Opener("bin", "ran");
        string opener = Path.Combine(bin, UrlOpener.LinuxOpener);
        string searchPath = what switch
        {
            "relative" => Path.GetRelativePath(Environment.CurrentDirectory, bin),
            "" => "",
            _ => bin,
        };
        if (what == "not executable") File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        if (what == "a directory") { File.Delete(opener); Directory.CreateDirectory(opener); }

        Assert.Null(UrlOpener.StartInfo("https://example.com/", searchPath));
    }

    // a folder with an executable xdg-open that notes what ran and its arguments, one per pair of brackets
    private string Opener(string name, string says)
    {
        string folder = Path.Combine(_folder, name);
        Directory.CreateDirectory(folder);
        string script = Path.Combine(folder, UrlOpener.LinuxOpener);
        File.WriteAllText(script, $"#!/bin/sh\nprintf '%s' '{says}' >> '{_folder}/opened.txt'\nfor a in \"$@\"; do printf ' [%s]' \"$a\" >> '{_folder}/opened.txt'; done\necho >> '{_folder}/opened.txt'\n");
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(script, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return folder;
    }

    [Fact]
    public void The_package_identifier_defaults_when_the_setting_is_empty()
    {
        Assert.Equal("com.foodfactory.kids", new DesktopPlatform(new GameLog(), " ").PackageId);
        Assert.Equal("org.example.game", new DesktopPlatform(new GameLog(), "org.example.game").PackageId);
    }
}
