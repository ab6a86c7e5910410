using System.Text.Json;
using FoodFactory.Engine.Services;

namespace FoodFactory.Game.Settings;

/// <summary>
/// Reads the settings file (JSON). Each value is checked on its own: a bad one is reported once
/// in the log and its default kept, so one typo never takes the other settings down with it.
/// </summary>
public static class SettingsLoader
{
    public const string FileName = "settings.json";

    public static GameSettings LoadFile(string path, GameLog log)
    {
        if (!File.Exists(path)) return GameSettings.Defaults;
        try { return Parse(File.ReadAllText(path), log); }
        catch (IOException e) { log.Error($"settings: cannot read {path}: {e.Message}; using defaults"); }
        catch (UnauthorizedAccessException e) { log.Error($"settings: cannot read {path}: {e.Message}; using defaults"); }
        return GameSettings.Defaults;
    }

    public static GameSettings Parse(string json, GameLog log)
    {
        GameSettings s = GameSettings.Defaults;
        JsonDocument doc;
        try { doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }); }
        catch (JsonException e) { log.Error($"settings: not valid JSON ({e.Message}); using defaults"); return s; }
        using (doc)
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Object) { log.Error("settings: expected a JSON object; using defaults"); return s; }
            foreach (JsonProperty p in doc.RootElement.EnumerateObject())
            {
                s = p.Name switch
                {
                    "networkBGameId" => Text(p, log) is { } v ? s with { NetworkBGameId = v } : s,
                    "networkAInterstitialUnit" => Text(p, log) is { } v ? s with { NetworkAInterstitialUnit = v } : s,
                    "networkABannerUnit" => Text(p, log) is { } v ? s with { NetworkABannerUnit = v } : s,
                    "networkARewardedUnit" => Text(p, log) is { } v ? s with { NetworkARewardedUnit = v } : s,
                    "storeAddressPrefix" => Address(p, log) is { } v ? s with { StoreAddressPrefix = v } : s,
                    "packageId" => PackageName(p, log) is { } v ? s with { PackageId = v } : s,
                    "otherAppPackageId" => PackageName(p, log) is { } v ? s with { OtherAppPackageId = v } : s,
                    "makerPage" => Address(p, log) is { } v ? s with { MakerPage = v } : s,
                    "socialPage1" => Address(p, log) is { } v ? s with { SocialPage1 = v } : s,
                    "socialPage2" => Address(p, log) is { } v ? s with { SocialPage2 = v } : s,
                    "volume" => Volume(p, log) is { } v ? s with { Volume = v } : s,
                    _ => Unknown(p, log, s),
                };
            }
        }
        return s;
    }

    private static GameSettings Unknown(JsonProperty p, GameLog log, GameSettings s)
    {
        log.Warning($"settings: unknown setting \"{p.Name}\" ignored");
        return s;
    }

    private static string? Text(JsonProperty p, GameLog log)
    {
        if (p.Value.ValueKind == JsonValueKind.String && p.Value.GetString() is { Length: > 0 } v && v.Trim() == v) return v;
        return Bad(p, log, "a non-empty text");
    }

    private static string? Address(JsonProperty p, GameLog log)
    {
        if (Text(p, log) is not { } v) return null;
        return UrlPolicy.IsAllowed(v) ? v : Bad(p, log, "an http or https address");
    }

    private static string? PackageName(JsonProperty p, GameLog log)
    {
        if (Text(p, log) is not { } v) return null;
        foreach (char c in v)
            if (!(char.IsAsciiLetterOrDigit(c) || c == '.' || c == '_')) return Bad(p, log, "a package identifier (letters, digits, dots)");
        return v;
    }

    private static float? Volume(JsonProperty p, GameLog log)
    {
        if (p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetSingle(out float v) && v >= 0f && v <= 1f) return v;
        Bad(p, log, "a number from 0 to 1");
        return null;
    }

    private static string? Bad(JsonProperty p, GameLog log, string expected)
    {
        log.Error($"settings: \"{p.Name}\" must be {expected}; using the default");
        return null;
    }
}
