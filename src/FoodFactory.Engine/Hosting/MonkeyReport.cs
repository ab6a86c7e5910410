using System.Globalization;
using System.Text;

namespace FoodFactory.Engine.Hosting;

/// <summary>What a monkey run did and found: scenes, inputs sent, errors.</summary>
public sealed class MonkeyReport(int seed, int? stayIn)
{
    public int Seed { get; } = seed;

    /// <summary>The scene the run kept to, or null for a run that followed the game.</summary>
    public int? StayIn { get; } = stayIn;

    public double Seconds { get; internal set; }

    public long Frames { get; internal set; }

    /// <summary>Loads of each scene index during the run (the first one included).</summary>
    public SortedDictionary<int, int> Loads { get; } = new();

    public int Taps { get; internal set; }

    public int Drags { get; internal set; }

    public int HeldPresses { get; internal set; }

    public int BackPresses { get; internal set; }

    public int Bursts { get; internal set; }

    /// <summary>Keys pressed: the highlight's (arrows, Tab, space, enter) and escape.</summary>
    public int KeyPresses { get; internal set; }

    public int AdCloses { get; internal set; }

    public int Quits { get; internal set; }

    /// <summary>Error lines of the game's log, as printed.</summary>
    public IReadOnlyList<string> LogErrors => LoggedErrors;

    /// <summary>Exceptions that escaped a frame, as printed.</summary>
    public IReadOnlyList<string> Escaped => EscapedErrors;

    internal List<string> LoggedErrors { get; } = new();

    internal List<string> EscapedErrors { get; } = new();

    public int Inputs => Taps + Drags + HeldPresses + BackPresses + KeyPresses;

    public int Errors => LogErrors.Count + Escaped.Count;

    public string Summary()
    {
        var s = new StringBuilder();
        CultureInfo c = CultureInfo.InvariantCulture;
        string where = StayIn is int n ? string.Create(c, $"in scene {n}") : "through the game";
        s.AppendLine(string.Create(c, $"monkey seed {Seed}, {Seconds:0} s {where} ({Frames} frames)"));
        s.Append("scenes visited:");
        foreach ((int scene, int loads) in Loads) s.Append(c, $" {scene} (x{loads})");
        s.AppendLine();
        s.AppendLine(string.Create(c,
            $"inputs sent: {Inputs} ({Taps} taps, {Bursts} bursts among them; {Drags} drags; {HeldPresses} held presses; {BackPresses} back presses; {KeyPresses} keys; {AdCloses} ads closed; {Quits} quits)"));
        s.Append(string.Create(c, $"errors: {Errors} ({LogErrors.Count} in the log, {Escaped.Count} escaped exceptions)"));
        return s.ToString();
    }
}
