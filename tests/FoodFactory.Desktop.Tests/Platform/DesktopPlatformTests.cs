using FoodFactory.Desktop.Platform;
using FoodFactory.Engine.Services;

namespace FoodFactory.Desktop.Tests.Platform;

public class DesktopPlatformTests
{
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

        var start = UrlOpener.StartInfo(address);

        Assert.False(start.UseShellExecute);
        Assert.Equal([address], start.ArgumentList);
    }

    [Fact]
    public void The_package_identifier_defaults_when_the_setting_is_empty()
    {
        Assert.Equal("com.foodfactory.kids", new DesktopPlatform(new GameLog(), " ").PackageId);
        Assert.Equal("org.example.game", new DesktopPlatform(new GameLog(), "org.example.game").PackageId);
    }
}
