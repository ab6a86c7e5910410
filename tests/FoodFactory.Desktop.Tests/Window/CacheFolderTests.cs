using FoodFactory.Desktop.Window;

namespace FoodFactory.Desktop.Tests.Window;

public class CacheFolderTests
{
    // a moved data folder takes the cache along, so tests and tools that move it never touch the user's own
    [Theory]
    [InlineData("/tmp/own", "/tmp/data", "/xdg", "/home/kid", true, false, "/tmp/own")]
    [InlineData(null, "/tmp/data", "/xdg", "/home/kid", true, false, "/tmp/data/cache")]
    [InlineData(" ", "", "/xdg", "/home/kid", true, false, "/xdg/FoodFactory")]
    [InlineData(null, null, null, "/home/kid", true, false, "/home/kid/.cache/FoodFactory")]
    [InlineData(null, null, "relative/cache", "/home/kid", true, false, "/home/kid/.cache/FoodFactory")]
    [InlineData(null, null, "", "/Users/kid", false, true, "/Users/kid/Library/Caches/FoodFactory")]
    public void The_cache_folder_follows_the_environment(string? own, string? data, string? xdg, string? home, bool linux, bool mac, string expected)
    {
        var env = new Dictionary<string, string?> { ["FOODFACTORY_CACHE"] = own, ["FOODFACTORY_DATA"] = data, ["XDG_CACHE_HOME"] = xdg, ["HOME"] = home };

        Assert.Equal(expected, CacheFolder.Resolve(name => env.GetValueOrDefault(name), linux, mac));
    }

    [Fact]
    public void Elsewhere_the_cache_folder_is_in_the_local_application_data()
    {
        string expected = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "FoodFactory", "Cache");

        Assert.Equal(expected, CacheFolder.Resolve(_ => null, linux: false, mac: false));
    }
}
