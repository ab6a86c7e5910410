using System.Diagnostics;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Services;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Platform.Settings;
using Xunit.Abstractions;

namespace FoodFactory.Game.Tests.Platform.Settings;

public sealed class SettingsLoaderTests(ITestOutputHelper output) : IDisposable
{
    private readonly GameLog _log = new();
    private readonly string _folder = Directory.CreateTempSubdirectory("ff-settings-").FullName;

    private string SettingsFile => Path.Combine(_folder, SettingsLoader.FileName);

    public void Dispose()
    {
        if (!OperatingSystem.IsWindows() && File.Exists(SettingsFile)) File.SetUnixFileMode(SettingsFile, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void No_file_gives_the_defaults_quietly()
    {
        string path = Path.Combine(Path.GetTempPath(), "ff-settings-" + Guid.NewGuid().ToString("N"), SettingsLoader.FileName);
        Assert.Same(GameSettings.Defaults, SettingsLoader.LoadFile(path, _log));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void A_file_with_every_setting_overrides_every_default()
    {
        string dir = Path.Combine(Path.GetTempPath(), "ff-settings-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        string path = Path.Combine(dir, SettingsLoader.FileName);
        File.WriteAllText(path, """
            {
              // comments and a trailing comma are fine
              "networkBGameId": "42",
              "networkAInterstitialUnit": "i-1",
              "networkABannerUnit": "b-1",
              "networkARewardedUnit": "r-1",
              "storeAddressPrefix": "https://store.example/app?id=",
              "packageId": "org.example.kids_game",
              "otherAppPackageId": "org.example.other",
              "makerPage": "https://store.example/maker",
              "socialPage1": "http://social.example/one",
              "socialPage2": "https://social.example/two",
              "volume": 0.25,
              "ads": "stand-in",
              "input": "switch",
              "switchStep": 2.5,
            }
            """);
        try
        {
            GameSettings s = SettingsLoader.LoadFile(path, _log);
            Assert.Empty(_log.Lines);
            Assert.Equal(new GameSettings
            {
                NetworkBGameId = "42", NetworkAInterstitialUnit = "i-1", NetworkABannerUnit = "b-1", NetworkARewardedUnit = "r-1",
                StoreAddressPrefix = "https://store.example/app?id=", PackageId = "org.example.kids_game",
                OtherAppPackageId = "org.example.other", MakerPage = "https://store.example/maker",
                SocialPage1 = "http://social.example/one", SocialPage2 = "https://social.example/two", Volume = 0.25f,
                Ads = AdNetworkChoice.StandIn,
                Input = InputMode.OneSwitch, SwitchStep = 2.5f,
            }, s);
        }
        finally { Directory.Delete(dir, true); }
    }

    [Theory]
    [InlineData("networkBGameId", "\"\"")]
    [InlineData("networkBGameId", "\" 42\"")]
    [InlineData("networkBGameId", "42")]
    [InlineData("networkAInterstitialUnit", "null")]
    [InlineData("networkABannerUnit", "true")]
    [InlineData("networkARewardedUnit", "[\"r\"]")]
    [InlineData("storeAddressPrefix", "\"ftp://store.example/\"")]
    [InlineData("storeAddressPrefix", "\"javascript:alert(1)\"")]
    [InlineData("makerPage", "\"store.example/maker\"")]
    [InlineData("socialPage1", "\"\"")]
    [InlineData("socialPage2", "7")]
    [InlineData("packageId", "\"com.example kids\"")]
    [InlineData("packageId", "\"com/example\"")]
    [InlineData("otherAppPackageId", "\"\"")]
    [InlineData("volume", "1.5")]
    [InlineData("volume", "-0.1")]
    [InlineData("volume", "\"0.5\"")]
    [InlineData("ads", "\"Stand-in\"")]
    [InlineData("ads", "\"placeholder\"")]
    [InlineData("ads", "0")]
    [InlineData("ads", "null")]
    [InlineData("input", "\"Switch\"")]
    [InlineData("input", "\"keys\"")]
    [InlineData("input", "1")]
    [InlineData("switchStep", "0.2")]
    [InlineData("switchStep", "11")]
    [InlineData("switchStep", "\"2\"")]
    [InlineData("networkBGameId", "\"42\\n[0 0.000] ERROR: forged\"")]
    [InlineData("networkABannerUnit", "\"b\\u0000-1\"")]
    [InlineData("makerPage", "\"http://x/a\\nb\"")]
    [InlineData("socialPage1", "\"https://social.example/\\t\"")]
    [InlineData("storeAddressPrefix", "\"https://store.example/app?id=\\u2028\"")]
    public void A_bad_value_is_reported_once_and_its_default_kept_while_the_others_apply(string key, string value)
    {
        string other = key == "volume" ? "\"packageId\": \"org.example.ok\"" : "\"volume\": 0.5";
        GameSettings s = SettingsLoader.Parse($$"""{ "{{key}}": {{value}}, {{other}} }""", _log);

        LogLine line = Assert.Single(_log.Lines);
        Assert.Equal(LogLevel.Error, line.Level);
        Assert.Contains($"\"{key}\"", line.Text);
        GameSettings expected = key == "volume"
            ? GameSettings.Defaults with { PackageId = "org.example.ok" }
            : GameSettings.Defaults with { Volume = 0.5f };
        Assert.Equal(expected, s);
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("\"ads\": \"none\",", AdNetworkChoice.None)]
    [InlineData("\"ads\": \"stand-in\",", AdNetworkChoice.StandIn)]
    public void The_ads_setting_names_the_networks_or_leaves_them_to_the_host(string line, AdNetworkChoice? ads)
    {
        GameSettings s = SettingsLoader.Parse($$"""{ {{line}} "volume": 0.5 }""", _log);
        Assert.Empty(_log.Lines);
        Assert.Equal(ads, s.Ads);
    }

    [Theory]
    [InlineData("{}", InputMode.Standard, 1.5f)]
    [InlineData("{ \"input\": \"standard\", \"switchStep\": 0.5 }", InputMode.Standard, 0.5f)]
    [InlineData("{ \"input\": \"switch\" }", InputMode.OneSwitch, 1.5f)]
    [InlineData("{ \"input\": \"switch\", \"switchStep\": 10 }", InputMode.OneSwitch, 10f)]
    public void The_way_of_playing_is_read_and_given_to_the_highlight(string json, InputMode mode, float step)
    {
        GameSettings s = SettingsLoader.Parse(json, _log);
        Engine.Hosting.GameHost game = GameBoot.CreateHost(settings: s);

        Assert.Empty(_log.Lines);
        Assert.Equal((mode, step), (s.Input, s.SwitchStep));
        Assert.Equal((mode, step), (game.World.Highlight.Mode, game.World.Highlight.StepSeconds));
    }

    [Fact]
    public void An_unknown_key_is_warned_about_and_ignored()
    {
        GameSettings s = SettingsLoader.Parse("""{ "volumme": 0.1, "volume": 0.3 }""", _log);
        LogLine line = Assert.Single(_log.Lines);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains("\"volumme\"", line.Text);
        Assert.Equal(GameSettings.Defaults with { Volume = 0.3f }, s);
    }

    [Theory]
    [InlineData("{ \"volume\": ")]
    [InlineData("not json")]
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("\"volume\"")]
    public void Text_that_is_no_settings_object_gives_the_defaults_with_one_error(string json)
    {
        GameSettings s = SettingsLoader.Parse(json, _log);
        Assert.Same(GameSettings.Defaults, s);
        Assert.Equal(LogLevel.Error, Assert.Single(_log.Lines).Level);
    }

    [Theory]
    [InlineData("{ \"packageId\": \"com.x\\ud800\" }", 1, 16)]
    [InlineData("{ \"\\ud800\": 1 }", 1, 3)]
    [InlineData("{\n  \"volume\": 0.5,\n  \"makerPage\": \"abc\\udc00\"\n}", 3, 16)]
    [InlineData("{ \"packageId\": \"\\udc00\\ud800\" }", 1, 16)]
    [InlineData("{ \"volume\": 0.5, \"unused\": [\"ok\", \"\\ud83d\"] }", 1, 35)]
    [InlineData("{ \"volume\": 0.5,\n  \"packageId\": com.x }", 2, 16)]
    [InlineData("{ \"makerPage\": \"\\u12\" }", 1, 21)]
    public void A_settings_file_with_malformed_json_or_an_escape_that_names_no_character_gives_the_defaults_and_one_error_saying_where(
        string json, int line, int column)
    {
        File.WriteAllText(SettingsFile, json);

        GameSettings s = SettingsLoader.LoadFile(SettingsFile, _log);

        Assert.Same(GameSettings.Defaults, s);
        LogLine error = Assert.Single(_log.Lines);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.StartsWith($"settings: \"{SettingsFile}\" is not valid JSON at line {line}, column {column}: ", error.Text);
        Assert.EndsWith("; using defaults", error.Text);
    }

    [Fact]
    public void Bounds_of_the_volume_are_allowed()
    {
        Assert.Equal(0f, SettingsLoader.Parse("""{ "volume": 0 }""", _log).Volume);
        Assert.Equal(1f, SettingsLoader.Parse("""{ "volume": 1 }""", _log).Volume);
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void Many_unknown_keys_give_a_handful_of_warnings_and_one_count_with_long_names_cut()
    {
        var json = new System.Text.StringBuilder("{ ");
        json.Append('"').Append(new string('k', 100_000)).Append("\": 1, ");
        for (int i = 0; i < 2000; i++) json.Append("\"unknown").Append(i).Append("\": 1, ");
        json.Append("\"volume\": 0.3 }");

        GameSettings s = SettingsLoader.Parse(json.ToString(), _log);

        Assert.Equal(GameSettings.Defaults with { Volume = 0.3f }, s);
        Assert.Equal(SettingsLoader.UnknownKeysWarned + 1, _log.Lines.Count);
        Assert.All(_log.Lines, l => Assert.Equal(LogLevel.Warning, l.Level));
        Assert.Equal($"settings: unknown setting \"{new string('k', SettingsLoader.LoggedNameLength)}…\" ignored", _log.Lines[0].Text);
        Assert.Equal($"settings: {2001 - SettingsLoader.UnknownKeysWarned} more unknown settings ignored", _log.Lines[^1].Text);
    }

    [Theory]
    [InlineData("a directory")]
    [InlineData("a named pipe")]
    [InlineData("too big")]
    [InlineData("unreadable")]
    public async Task A_settings_file_that_is_no_small_readable_file_gives_the_defaults_and_one_error(string what)
    {
        if (Make(what) is { } skip) { output.WriteLine($"skipped: {skip}"); return; }

        // a loader that opened a named pipe would wait for a writer for ever
        Task<GameSettings> loading = Task.Run(() => SettingsLoader.LoadFile(SettingsFile, _log));
        Assert.True(await Task.WhenAny(loading, Task.Delay(TimeSpan.FromSeconds(20))) == loading, "loading the settings did not return");

        Assert.Same(GameSettings.Defaults, await loading);
        LogLine error = Assert.Single(_log.Lines);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.StartsWith($"settings: \"{SettingsFile}\" ", error.Text);
    }

    [Fact]
    public void A_settings_file_of_exactly_the_largest_size_is_read()
    {
        string start = "{ \"volume\": 0.25 }";
        File.WriteAllText(SettingsFile, start + new string(' ', SettingsLoader.MaxFileBytes - start.Length));

        Assert.Equal(0.25f, SettingsLoader.LoadFile(SettingsFile, _log).Volume);
        Assert.Empty(_log.Lines);
    }

    /// <summary>Puts the kind of settings file in place; returns why not when this system cannot show it.</summary>
    private string? Make(string what)
    {
        switch (what)
        {
            case "a directory":
                Directory.CreateDirectory(SettingsFile);
                return null;
            case "a named pipe":
                try
                {
                    using Process p = Process.Start(new ProcessStartInfo("mkfifo", [SettingsFile]) { UseShellExecute = false })!;
                    p.WaitForExit();
                    return p.ExitCode == 0 ? null : "mkfifo failed";
                }
                catch (System.ComponentModel.Win32Exception) { return "mkfifo is not available"; }
            case "too big":
                File.WriteAllText(SettingsFile, "{ \"volume\": 0.25 }");
                using (var f = new FileStream(SettingsFile, FileMode.Open)) f.SetLength(3L << 30); // 3 GB, sparse
                return null;
            default:
                if (OperatingSystem.IsWindows()) return "file modes are a Unix matter";
                File.WriteAllText(SettingsFile, "{ \"volume\": 0.25 }");
                File.SetUnixFileMode(SettingsFile, UnixFileMode.None);
                try
                {
                    File.ReadAllBytes(SettingsFile);
                    return "this user reads files of mode 000 (root)";
                }
                catch (UnauthorizedAccessException) { return null; }
        }
    }
}
