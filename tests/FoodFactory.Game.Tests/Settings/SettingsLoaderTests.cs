using FoodFactory.Engine.Services;
using FoodFactory.Game.Settings;

namespace FoodFactory.Game.Tests.Settings;

public class SettingsLoaderTests
{
    private readonly GameLog _log = new();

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

    [Fact]
    public void Bounds_of_the_volume_are_allowed()
    {
        Assert.Equal(0f, SettingsLoader.Parse("""{ "volume": 0 }""", _log).Volume);
        Assert.Equal(1f, SettingsLoader.Parse("""{ "volume": 1 }""", _log).Volume);
        Assert.Empty(_log.Lines);
    }
}
