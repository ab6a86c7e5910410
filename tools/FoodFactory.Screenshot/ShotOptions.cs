using System.Globalization;
using FoodFactory.Game.Platform.Settings;

namespace FoodFactory.Screenshot;

/// <summary>What to photograph: a scene, after how long, at what size, into which file, optionally after a play script,
/// with the stand-in ads or none, and with one of the grown-ups' screens up.</summary>
internal sealed record ShotOptions(string Scene, float Time, string Output, int Width, int Height, string? Script, int Seed, AdNetworkChoice Ads, string? Show)
{
    public const string Usage =
        "usage: FoodFactory.Screenshot --scene <index|name> --time <seconds> --out <file.png> [--size 1200x800] [--script <file.play>] [--seed N]\n" +
        "       [--ads none|stand-in] [--show gate|corner|reminder]   (the grown-ups' screens come up after the time and script)\n" +
        "       (needs a display: run under xvfb-run -a)";

    /// <summary>The options, or null with the reason in <paramref name="error"/>.</summary>
    public static ShotOptions? Parse(string[] args, out string error)
    {
        string? scene = null, output = null, script = null, show = null;
        AdNetworkChoice ads = AdNetworkChoice.StandIn;
        float time = 0f;
        int width = 1200, height = 800, seed = 1;
        error = "";
        for (int i = 0; i < args.Length; i++)
        {
            string key = args[i];
            if (i + 1 >= args.Length) { error = $"{key} needs a value"; return null; }
            string value = args[++i];
            switch (key)
            {
                case "--scene": scene = value; break;
                case "--out": output = value; break;
                case "--script": script = value; break;
                case "--ads" when value is "none" or "stand-in":
                    ads = value == "none" ? AdNetworkChoice.None : AdNetworkChoice.StandIn;
                    break;
                case "--show" when value is "gate" or "corner" or "reminder": show = value; break;
                case "--time":
                    if (!float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out time) || time < 0f) { error = $"bad time \"{value}\""; return null; }
                    break;
                case "--seed":
                    if (!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out seed)) { error = $"bad seed \"{value}\""; return null; }
                    break;
                case "--size":
                    string[] parts = value.Split('x', 'X');
                    if (parts.Length != 2 || !int.TryParse(parts[0], out width) || !int.TryParse(parts[1], out height) || width < 16 || height < 16 || width > 8192 || height > 8192)
                    { error = $"bad size \"{value}\" (use WIDTHxHEIGHT)"; return null; }
                    break;
                default: error = $"unknown option \"{key}\""; return null;
            }
        }
        if (scene is null || output is null) { error = "--scene and --out are needed"; return null; }
        return new ShotOptions(scene, time, output, width, height, script, seed, ads, show);
    }
}
