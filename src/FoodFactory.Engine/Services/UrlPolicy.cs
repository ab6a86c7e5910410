namespace FoodFactory.Engine.Services;

/// <summary>Only absolute http and https addresses may be opened in the browser.</summary>
public static class UrlPolicy
{
    public static bool IsAllowed(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) &&
        (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) &&
        !string.IsNullOrEmpty(uri.Host);
}
