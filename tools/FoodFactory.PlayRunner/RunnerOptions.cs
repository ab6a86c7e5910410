using System.Globalization;

namespace FoodFactory.PlayRunner;

/// <summary>The play runner's command line: a script to play, a monkey to let loose, or a soak.</summary>
internal sealed class RunnerOptions
{
    public const string Usage =
        "usage: FoodFactory.PlayRunner <script> [--seed N] [--window] [--switch] [--highlight] [--mend OUT.play]   (the script format is in the README)\n" +
        "       FoodFactory.PlayRunner --monkey SECONDS [--seed N] [--scene N|name]\n" +
        "       FoodFactory.PlayRunner --soak LOADS [--seed N]";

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

    public float? MonkeySeconds { get; private set; }

    public string? Scene { get; private set; }

    public int? SoakLoads { get; private set; }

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
                case "--switch": o.Switch = true; break;
                case "--highlight": o.TraceHighlight = true; break;
                case "--mend" when next is not null && !next.StartsWith("--", StringComparison.Ordinal):
                    o.MendTo = next; i++; break;
                case "--seed" when int.TryParse(next, NumberStyles.Integer, CultureInfo.InvariantCulture, out int seed):
                    o.Seed = seed; i++; break;
                case "--monkey" when float.TryParse(next, NumberStyles.Float, CultureInfo.InvariantCulture, out float s) && s > 0f && s <= 86_400f:
                    o.MonkeySeconds = s; i++; break;
                case "--scene" when next is not null:
                    o.Scene = next; i++; break;
                case "--soak" when int.TryParse(next, NumberStyles.None, CultureInfo.InvariantCulture, out int loads) && loads > 0:
                    o.SoakLoads = loads; i++; break;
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
        int modes = (o.Script is null ? 0 : 1) + (o.MonkeySeconds is null ? 0 : 1) + (o.SoakLoads is null ? 0 : 1);
        if (modes != 1) { error = "give one script, or --monkey, or --soak"; return null; }
        if ((o.Window || o.Switch || o.TraceHighlight || o.MendTo is not null) && o.Script is null) { error = "--window, --switch, --highlight and --mend play scripts only"; return null; }
        if (o.Scene is not null && o.MonkeySeconds is null) { error = "--scene goes with --monkey"; return null; }
        return o;
    }
}
