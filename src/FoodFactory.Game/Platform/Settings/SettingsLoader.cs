using System.Globalization;
using System.Text.Json;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Services;

namespace FoodFactory.Game.Platform.Settings;

/// <summary>
/// Reads the settings file (JSON). Each value is checked on its own: a bad one is reported once
/// in the log and its default kept, so one typo never takes the other settings down with it.
/// Only a regular file of at most 1 MiB is read; anything else, and a file that is no valid JSON
/// (an escape that names no character included), gives the defaults and one error that says where.
/// </summary>
public static class SettingsLoader
{
    public const string FileName = "settings.json";

    public const int MaxFileBytes = GuardedFile.DefaultLimit;

    /// <summary>Unknown keys warned about one by one; the rest are counted in one line.</summary>
    public const int UnknownKeysWarned = 5;

    /// <summary>Longest key name written to the log; longer ones are cut.</summary>
    public const int LoggedNameLength = 64;

    public static GameSettings LoadFile(string path, GameLog log)
    {
        GuardedRead file = GuardedFile.ReadText(path, MaxFileBytes);
        switch (file.Status)
        {
            case GuardedReadStatus.Missing: return GameSettings.Defaults;
            case GuardedReadStatus.Read: return Parse(file.Text, log, path);
            default:
                log.Error($"settings: \"{path}\" {file.Problem}; using defaults");
                return GameSettings.Defaults;
        }
    }

    /// <param name="source">the file the text came from, named in the log</param>
    public static GameSettings Parse(string json, GameLog log, string source = FileName)
    {
        GameSettings s = GameSettings.Defaults;
        int unknown = 0;
        var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        if (StrictJson.Parse(json, options, out string? problem) is not { } doc)
        {
            log.Error($"settings: \"{source}\" is not valid JSON {problem}; using defaults");
            return s;
        }
        using (doc)
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Object) { log.Error("settings: expected a JSON object; using defaults"); return s; }
            foreach (JsonProperty p in doc.RootElement.EnumerateObject())
            {
                GameSettings? next = p.Name switch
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
                    "ads" => Ads(p, log) is { } v ? s with { Ads = v } : s,
                    "input" => Input(p, log) is { } v ? s with { Input = v } : s,
                    "switchStep" => SwitchStep(p, log) is { } v ? s with { SwitchStep = v } : s,
                    _ => null,
                };
                if (next is not null) s = next;
                else if (++unknown <= UnknownKeysWarned) log.Warning($"settings: unknown setting \"{Shortened(p.Name)}\" ignored");
            }
        }
        // a file full of unknown keys must not flood the log
        if (unknown > UnknownKeysWarned) log.Warning($"settings: {unknown - UnknownKeysWarned} more unknown settings ignored");
        return s;
    }

    private static string Shortened(string name)
    {
        if (name.Length <= LoggedNameLength) return name;
        int cut = char.IsHighSurrogate(name[LoggedNameLength - 1]) ? LoggedNameLength - 1 : LoggedNameLength;
        return name[..cut] + "…";
    }

    private static string? Text(JsonProperty p, GameLog log)
    {
        if (p.Value.ValueKind == JsonValueKind.String && p.Value.GetString() is { Length: > 0 } v && v.Trim() == v &&
            !LogFormat.HasControlCharacters(v)) return v;
        return Bad(p, log, "a non-empty text without blanks at its ends or control characters");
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

    private static AdNetworkChoice? Ads(JsonProperty p, GameLog log)
    {
        if (p.Value.ValueKind == JsonValueKind.String)
            switch (p.Value.GetString())
            {
                case "none": return AdNetworkChoice.None;
                case "stand-in": return AdNetworkChoice.StandIn;
            }
        Bad(p, log, "\"none\" or \"stand-in\"");
        return null;
    }

    /// <summary>The words the "input" setting takes.</summary>
    public const string StandardInput = "standard", SwitchInput = "switch";

    private static InputMode? Input(JsonProperty p, GameLog log)
    {
        if (p.Value.ValueKind == JsonValueKind.String)
        {
            string? v = p.Value.GetString();
            if (v == StandardInput) return InputMode.Standard;
            if (v == SwitchInput) return InputMode.OneSwitch;
        }
        Bad(p, log, $"\"{StandardInput}\" or \"{SwitchInput}\"");
        return null;
    }

    private static float? SwitchStep(JsonProperty p, GameLog log)
    {
        if (p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetSingle(out float v) &&
            v >= Highlight.ShortestStep && v <= Highlight.LongestStep) return v;
        Bad(p, log, string.Create(CultureInfo.InvariantCulture, $"a number of seconds from {Highlight.ShortestStep} to {Highlight.LongestStep}"));
        return null;
    }

    private static string? Bad(JsonProperty p, GameLog log, string expected)
    {
        log.Error($"settings: \"{p.Name}\" must be {expected}; using the default");
        return null;
    }
}
