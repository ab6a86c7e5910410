using System.Globalization;
using FoodFactory.Game.Platform.Settings;

namespace FoodFactory.PlayRunner;

/// <summary>The play runner's command line: a script to play, a monkey to let loose (or many), a soak, or children mashing the gate.</summary>
internal sealed class RunnerOptions
{
    public const string Usage =
        "usage: FoodFactory.PlayRunner <script> [--seed N] [--window] [--ads stand-in|none] [--switch] [--highlight] [--mend OUT.play] [--tapping]   (the script format is in the README)\n" +
        "       FoodFactory.PlayRunner <script> --watching [--seed N]\n" +
        "       FoodFactory.PlayRunner --monkey SECONDS [--seed N] [--scene N|name] [--runs N] [--real-time] [--ads stand-in|none]\n" +
        "       FoodFactory.PlayRunner --soak LOADS [--seed N]\n" +
        "       FoodFactory.PlayRunner --mash CHILDREN [--seed N]   (children mashing the grown-up's gate: how long until one gets through)";

    public string? Script { get; private set; }

    /// <summary>The seed asked for on the command line (a script may declare its own).</summary>
    public int? Seed { get; private set; }

    public bool Window { get; private set; }

    /// <summary>Plays the script in one-switch mode, as a "# switch" line at its top asks.</summary>
    public bool Switch { get; private set; }

    /// <summary>Prints where the highlight goes (and the Tab order there), to write or mend a script of keys.</summary>
    public bool TraceHighlight { get; private set; }

    /// <summary>Where to write the script with the Tab presses it was missing (a script of keys, re-recorded).</summary>
    public string? MendTo { get; private set; }

    /// <summary>A child who taps the busy machine once a second plays along with the script.</summary>
    public bool Tapping { get; private set; }

    /// <summary>Measures the time the child only watches, untouched and tapping.</summary>
    public bool Watching { get; private set; }

    public float? MonkeySeconds { get; private set; }

    public string? Scene { get; private set; }

    public int? SoakLoads { get; private set; }

    /// <summary>Monkeys to let loose one after another (seeds from --seed on), for totals over many runs.</summary>
    public int Runs { get; private set; } = 1;

    public int? MashChildren { get; private set; }

    /// <summary>A monkey's seconds are real time (time held under a card counts) rather than game time.</summary>
    public bool RealTime { get; private set; }

    /// <summary>The ads asked for; unset, the runner keeps the stand-ins.</summary>
    public AdNetworkChoice Ads { get; private set; } = AdNetworkChoice.StandIn;

    /// <summary>The options, or null with the reason.</summary>
    public static RunnerOptions? Parse(string[] args, out string error)
    {
        var o = new RunnerOptions();
        error = "";
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            string? next = i + 1 < args.Length ? args[i + 1] : null;
            switch (a)
            {
                case "--window": o.Window = true; break;
                case "--real-time": o.RealTime = true; break;
                case "--switch": o.Switch = true; break;
                case "--highlight": o.TraceHighlight = true; break;
                case "--mend" when next is not null && !next.StartsWith("--", StringComparison.Ordinal):
                    o.MendTo = next; i++; break;
                case "--tapping": o.Tapping = true; break;
                case "--watching": o.Watching = true; break;
                case "--seed" when int.TryParse(next, NumberStyles.Integer, CultureInfo.InvariantCulture, out int seed):
                    o.Seed = seed; i++; break;
                case "--monkey" when float.TryParse(next, NumberStyles.Float, CultureInfo.InvariantCulture, out float s) && s > 0f && s <= 86_400f:
                    o.MonkeySeconds = s; i++; break;
                case "--scene" when next is not null:
                    o.Scene = next; i++; break;
                case "--soak" when int.TryParse(next, NumberStyles.None, CultureInfo.InvariantCulture, out int loads) && loads > 0:
                    o.SoakLoads = loads; i++; break;
                case "--runs" when int.TryParse(next, NumberStyles.None, CultureInfo.InvariantCulture, out int runs) && runs > 0:
                    o.Runs = runs; i++; break;
                case "--mash" when int.TryParse(next, NumberStyles.None, CultureInfo.InvariantCulture, out int children) && children > 0:
                    o.MashChildren = children; i++; break;
                case "--ads" when next is "none" or "stand-in":
                    o.Ads = next == "none" ? AdNetworkChoice.None : AdNetworkChoice.StandIn; i++; break;
                default:
                    if (a.StartsWith("--", StringComparison.Ordinal) || o.Script is not null)
                    {
                        error = $"cannot use \"{a}\"" + (next is not null && a.StartsWith("--", StringComparison.Ordinal) ? $" with \"{next}\"" : "");
                        return null;
                    }
                    o.Script = a;
                    break;
            }
        }
        int modes = (o.Script is null ? 0 : 1) + (o.MonkeySeconds is null ? 0 : 1) + (o.SoakLoads is null ? 0 : 1) + (o.MashChildren is null ? 0 : 1);
        if (modes != 1) { error = "give one script, or --monkey, or --soak, or --mash"; return null; }
        if ((o.Runs > 1 || o.RealTime) && o.MonkeySeconds is null) { error = "--runs and --real-time go with --monkey"; return null; }
        if ((o.Window || o.Switch || o.TraceHighlight || o.MendTo is not null) && o.Script is null) { error = "--window, --switch, --highlight and --mend play scripts only"; return null; }
        if ((o.Tapping || o.Watching) && o.Script is null) { error = "--tapping and --watching play scripts only"; return null; }
        if (o.Watching && (o.Window || o.Tapping || o.Switch || o.MendTo is not null)) { error = "--watching plays the script twice by itself, untouched and tapping, without a window"; return null; }
        if (o.Scene is not null && o.MonkeySeconds is null) { error = "--scene goes with --monkey"; return null; }
        return o;
    }
}
