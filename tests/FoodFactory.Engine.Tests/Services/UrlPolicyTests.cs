/*
 * Checks which addresses UrlPolicy.IsAllowed accepts, one address per row.
 */
using FoodFactory.Engine.Services;

namespace FoodFactory.Engine.Tests.Services;

public class UrlPolicyTests
{
    /// <summary>
    /// The scheme may be in any case but needs "//" and a host after it. Control characters and the
    /// U+2028 separator are refused even in an otherwise valid address, and null or empty text
    /// gives false instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("https://play.example.com/store/apps/details?id=com.foodfactory.kids", true)]
    [InlineData("http://example.com", true)]
    [InlineData("HTTPS://EXAMPLE.COM/page", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("market://details?id=x", false)]
    [InlineData("/relative/path", false)]
    [InlineData("example.com", false)]
    [InlineData("https://", false)]
    [InlineData("https:///no-host", false)]
    [InlineData("http:no-slashes", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData("http://x/a\nb", false)]
    [InlineData("https://example.com/\r", false)]
    [InlineData("https://example.com/\u0000page", false)]
    [InlineData("https://example.com/\u2028", false)]
    public void Only_absolute_http_and_https_addresses_are_allowed(string? address, bool allowed)
    {
        Assert.Equal(allowed, UrlPolicy.IsAllowed(address));
    }
}
