using System.Globalization;
using System.Numerics;
using System.Text;

namespace FoodFactory.Engine.Hosting;

/// <summary>
/// A short text script of player actions by object name and of checks on what the game shows,
/// one per line ('#' starts a comment). A script starts from the main menu of a fresh game.
/// <code>
/// # seed 7                  (among the first comment lines) the game's random seed
/// # switch                  (among the first comment lines) play in one-switch mode
/// wait 2.5                  seconds of play
/// at 6.75                   play on until that time of the current scene
/// tap PickBtn               press and release on an object
/// drag Bori8 to BoriTarget  carry an object onto another
/// drag Bori8 to 7.25 -1.5   ... or onto a world point
/// back                      the back key
/// key Tab                   press a key: Left, Right, Up, Down, Tab, Space, Enter or Escape
/// waithighlight PickBtn 10  until the highlight is on that object, at most 10 s
/// waitlog "here" 30         until the log gets that exact line (quotes keep blanks), at most 30 s
/// waitscene Mixing 40       until the scene named Mixing is loaded, at most 40 s
/// waitscene next 2          until the scene after the one now loaded is (a next button's load)
/// scene Flour               load a scene now (to start a check in the middle of the game)
/// screenshot flour.png      save what the window shows (window runs only)
/// mark                      log lines and sounds are counted from here
/// expect at NextBtn 9 0 0   a check; a failed one ends the run (the README lists them all)
/// include mixing.play       the steps of another script of the same folder, but for its scene jumps
/// </code>
/// A scene is named by its name in the scene table or by its build index.
/// </summary>
public static class PlayScript
{
    /// <summary>No wait of a script may be longer than a day: a longer one is a typing slip.</summary>
    public const float LongestWait = 86_400f;

    public static IReadOnlyList<ScriptStep> Parse(string text) => Main(text, folder: null);

    /// <summary>Reads a script file; its include lines name scripts of the same folder.</summary>
    public static IReadOnlyList<ScriptStep> ParseFile(string path) =>
        Main(File.ReadAllText(path), Path.GetDirectoryName(Path.GetFullPath(path)));

    // a "# switch" line at the top plays the whole script in one-switch mode, from its first step
    private static List<ScriptStep> Main(string text, string? folder)
    {
        List<ScriptStep> steps = Parse(text, folder, source: null, depth: 0);
        if (DeclaresSwitch(text)) steps.Insert(0, new ScriptStep(0, ScriptAction.OneSwitch));
        return steps;
    }

    // a script that includes itself, directly or not, stops here instead of running forever
    private const int DeepestInclude = 8;

    private static List<ScriptStep> Parse(string text, string? folder, string? source, int depth)
    {
        var steps = new List<ScriptStep>();
        string[] lines = Lines(text);
        for (int i = 0; i < lines.Length; i++)
        {
            List<string> words = Words(StripComment(lines[i]), i + 1);
            if (words.Count == 0) continue;
            if (words[0].Equals("include", StringComparison.OrdinalIgnoreCase))
            {
                steps.AddRange(Include(words, i + 1, folder, depth));
                continue;
            }
            ScriptStep step = ParseLine(words, i + 1);
            steps.Add(source is null ? step : step with { Source = source });
        }
        return steps;
    }

    // an included script plays where it stands: its own scene jumps are left out, so a stage's script
    // goes on from wherever the game has brought the child
    private static IEnumerable<ScriptStep> Include(List<string> w, int line, string? folder, int depth)
    {
        if (w.Count != 2) throw new FormatException($"line {line}: include names one script");
        string name = w[1];
        if (folder is null) throw new FormatException($"line {line}: include needs the script to be read from its file");
        if (Path.GetFileName(name) != name || !name.EndsWith(".play", StringComparison.Ordinal))
            throw new FormatException($"line {line}: include takes a script of the same folder, like mixing.play");
        if (depth >= DeepestInclude) throw new FormatException($"line {line}: scripts include each other too deeply");
        string path = Path.Combine(folder, name);
        if (!File.Exists(path)) throw new FormatException($"line {line}: there is no script {name}");
        List<ScriptStep> included;
        try { included = Parse(File.ReadAllText(path), folder, name, depth + 1); }
        catch (FormatException e) when (!e.Message.StartsWith(name, StringComparison.Ordinal))
        {
            throw new FormatException($"{name} {e.Message}", e);
        }
        return included.Where(s => s.Action != ScriptAction.LoadScene);
    }

    /// <summary>The seed a script asks for with a "# seed N" line before its first step, if any.</summary>
    public static int? DeclaredSeed(string text)
    {
        foreach (string[] w in TopComments(text))
            if (w.Length == 2 && w[0].Equals("seed", StringComparison.OrdinalIgnoreCase) &&
                int.TryParse(w[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int seed))
                return seed;
        return null;
    }

    /// <summary>Whether a "# switch" line before the script's first step asks for one-switch play.</summary>
    public static bool DeclaresSwitch(string text)
    {
        foreach (string[] w in TopComments(text))
            if (w.Length == 1 && w[0].Equals("switch", StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    // the words of each comment line before the first step
    private static IEnumerable<string[]> TopComments(string text)
    {
        foreach (string raw in Lines(text))
        {
            string line = raw.Trim();
            if (line.Length == 0) continue;
            if (!line.StartsWith('#')) yield break;
            yield return line[1..].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        }
    }

    private static string[] Lines(string text) => text.Replace("\r\n", "\n").Split('\n');

    private static ScriptStep ParseLine(List<string> w, int line)
    {
        string verb = w[0].ToLowerInvariant();
        switch (verb)
        {
            case "wait" when w.Count == 2:
                return new ScriptStep(line, ScriptAction.Wait, Seconds: Seconds(w[1], line));
            case "at" when w.Count == 2:
                return new ScriptStep(line, ScriptAction.At, Seconds: Seconds(w[1], line));
            case "tap" when w.Count == 2:
                return new ScriptStep(line, ScriptAction.Tap, Name: w[1]);
            case "drag" when w.Count == 4 && w[2] == "to":
                return new ScriptStep(line, ScriptAction.DragToObject, Name: w[1], Target: w[3]);
            case "drag" when w.Count == 5 && w[2] == "to":
                return new ScriptStep(line, ScriptAction.DragToPoint, Name: w[1], Point: new Vector2(Number(w[3], line), Number(w[4], line)));
            case "back" when w.Count == 1:
                return new ScriptStep(line, ScriptAction.Back);
            case "key" when w.Count == 2:
                return new ScriptStep(line, ScriptAction.Key, Name: w[1], Number: (int)KeyNamed(w[1], line));
            case "waithighlight" when w.Count is 2 or 3:
                return new ScriptStep(line, ScriptAction.WaitForHighlight, Name: w[1], Seconds: w.Count == 3 ? Seconds(w[2], line) : 60f);
            case "waitlog" when w.Count is 2 or 3:
                return new ScriptStep(line, ScriptAction.WaitForLog, Text: w[1], Seconds: w.Count == 3 ? Seconds(w[2], line) : 60f);
            case "waitscene" when w.Count is 2 or 3:
                return new ScriptStep(line, ScriptAction.WaitForScene, Scene: SceneRef.Read(w[1], line, next: true), Seconds: w.Count == 3 ? Seconds(w[2], line) : 60f);
            case "scene" when w.Count == 2:
                return new ScriptStep(line, ScriptAction.LoadScene, Scene: SceneRef.Read(w[1], line, next: false));
            case "screenshot" when w.Count == 2:
                return new ScriptStep(line, ScriptAction.Screenshot, Text: w[1]);
            case "mark" when w.Count == 1:
                return new ScriptStep(line, ScriptAction.Mark);
            case "expect" when w.Count >= 2 && Check(w, line) is { } check:
                return new ScriptStep(line, ScriptAction.Expect, Check: check);
            default:
                throw new FormatException($"line {line}: cannot read \"{string.Join(' ', w)}\" (see the script format in the README)");
        }
    }

    private static ScriptCheck? Check(List<string> w, int line)
    {
        string kind = w[1].ToLowerInvariant();
        int n = w.Count;
        return kind switch
        {
            "scene" when n == 3 => new ScriptCheck(CheckKind.Scene, Scene: SceneRef.Read(w[2], line, next: false)),
            "at" when n is 6 or 7 => Place(CheckKind.At, w, line),
            "local" when n is 6 or 7 => Place(CheckKind.Local, w, line),
            "visible" when n == 3 => new ScriptCheck(CheckKind.Visible, w[2]),
            "invisible" when n == 3 => new ScriptCheck(CheckKind.Invisible, w[2]),
            "active" when n == 3 => new ScriptCheck(CheckKind.Active, w[2]),
            "inactive" when n == 3 => new ScriptCheck(CheckKind.Inactive, w[2]),
            "usable" when n == 3 => new ScriptCheck(CheckKind.Usable, w[2]),
            "unusable" when n == 3 => new ScriptCheck(CheckKind.Unusable, w[2]),
            "text" when n == 4 => new ScriptCheck(CheckKind.Text, w[2], Text: w[3]),
            "number" when n == 4 => Ranged(CheckKind.Number, w[2], null, w[3], line),
            "log" when n == 4 => Ranged(CheckKind.Log, null, w[2], w[3], line),
            "sound" when n == 3 => new ScriptCheck(CheckKind.Sound, w[2]),
            "no" when n == 3 && w[2].Equals("errors", StringComparison.OrdinalIgnoreCase) => new ScriptCheck(CheckKind.NoErrors),
            "highlight" when n == 3 => new ScriptCheck(CheckKind.Highlight, w[2]),
            _ => null,
        };
    }

    private static ScriptCheck Place(CheckKind kind, List<string> w, int line)
    {
        var p = new Vector3(Number(w[3], line), Number(w[4], line), Number(w[5], line));
        float tolerance = w.Count == 7 ? Number(w[6], line) : ScriptCheck.DefaultTolerance;
        if (tolerance < 0f) throw new FormatException($"line {line}: a tolerance cannot be negative");
        return new ScriptCheck(kind, w[2], p, tolerance);
    }

    // "30..39" or a single "32"
    private static ScriptCheck Ranged(CheckKind kind, string? name, string? text, string range, int line)
    {
        int dots = range.IndexOf("..", StringComparison.Ordinal);
        int min = Integer(dots < 0 ? range : range[..dots], line);
        int max = dots < 0 ? min : Integer(range[(dots + 2)..], line);
        if (max < min) throw new FormatException($"line {line}: the range {range} ends before it starts");
        return new ScriptCheck(kind, name, Text: text, Min: min, Max: max);
    }

    private static ScriptKey KeyNamed(string name, int line)
    {
        foreach (ScriptKey k in Enum.GetValues<ScriptKey>())
            if (k.ToString().Equals(name, StringComparison.OrdinalIgnoreCase)) return k;
        throw new FormatException($"line {line}: there is no key \"{name}\" (keys: {string.Join(", ", Enum.GetNames<ScriptKey>())})");
    }

    private static string StripComment(string line)
    {
        bool quoted = false;
        for (int i = 0; i < line.Length; i++)
        {
            if (line[i] == '"') quoted = !quoted;
            else if (line[i] == '#' && !quoted) return line[..i];
        }
        return line;
    }

    private static List<string> Words(string line, int number)
    {
        var words = new List<string>();
        var current = new StringBuilder();
        bool quoted = false, any = false;
        foreach (char c in line)
        {
            if (c == '"') { quoted = !quoted; any = true; continue; }
            if (char.IsWhiteSpace(c) && !quoted)
            {
                if (any) { words.Add(current.ToString()); current.Clear(); any = false; }
                continue;
            }
            current.Append(c);
            any = true;
        }
        if (quoted) throw new FormatException($"line {number}: a quote is not closed");
        if (any) words.Add(current.ToString());
        return words;
    }

    private static float Number(string s, int line) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) && float.IsFinite(v)
            ? v : throw new FormatException($"line {line}: \"{s}\" is not a number");

    private static int Integer(string s, int line) =>
        int.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int v)
            ? v : throw new FormatException($"line {line}: \"{s}\" is not a whole number");

    private static float Seconds(string s, int line)
    {
        float v = Number(s, line);
        if (v < 0f) throw new FormatException($"line {line}: a time cannot be negative");
        if (v > LongestWait) throw new FormatException($"line {line}: {s} s is longer than a day");
        return v;
    }
}
