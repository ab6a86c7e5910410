namespace FoodFactory.Engine.Services;

/// <summary>Only absolute http and https addresses, without control characters, may be opened in the browser.</summary>
public static class UrlPolicy
{
    public static bool IsAllowed(string? address) =>
        address is not null && !LogFormat.HasControlCharacters(address) &&
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) &&
        (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) &&
        !string.IsNullOrEmpty(uri.Host);
}
