using FoodFactory.Engine.Services;

namespace FoodFactory.Engine.Tests.Services;

public class DataFolderTests
{
    [Theory]
    [InlineData("/tmp/ff", "/xdg", "/home/kid", "/tmp/ff")]
    [InlineData(null, "/xdg", "/home/kid", "/xdg/FoodFactory")]
    [InlineData("", "/xdg", "/home/kid", "/xdg/FoodFactory")]
    [InlineData(null, null, "/home/kid", "/home/kid/.local/share/FoodFactory")]
    [InlineData(null, " ", "/home/kid", "/home/kid/.local/share/FoodFactory")]
    [InlineData(null, "saves", "/home/kid", "/home/kid/.local/share/FoodFactory")]
    [InlineData(null, "./.local/share", "/home/kid", "/home/kid/.local/share/FoodFactory")]
    public void The_data_folder_follows_the_environment_on_linux(string? own, string? xdg, string? home, string expected)
    {
        var env = new Dictionary<string, string?> { ["FOODFACTORY_DATA"] = own, ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };

        Assert.Equal(expected, DataFolder.Resolve(name => env.GetValueOrDefault(name), linux: true));
    }

    [Fact]
    public void Elsewhere_the_data_folder_is_under_application_data()
    {
        string expected = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "FoodFactory");

        Assert.Equal(expected, DataFolder.Resolve(_ => null, linux: false));
    }
}
