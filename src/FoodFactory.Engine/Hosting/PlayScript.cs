using System.Globalization;
using System.Numerics;
using System.Text;

namespace FoodFactory.Engine.Hosting;

/// <summary>
/// A short text script of player actions by object name, one per line ('#' starts a comment):
/// <code>
/// wait 2.5                  seconds of play
/// tap PickBtn               press and release on an object
/// drag Bori8 to BoriTarget  carry an object onto another
/// drag Bori8 to 7.25 -1.5   ... or onto a world point
/// back                      the back key
/// waitlog "here" 30         until the log gets that exact line (quotes keep blanks), at most 30 s
/// waitscene 5 40            until scene 5 is loaded, at most 40 s
/// scene 4                   load a scene now (to start a check in the middle of the game)
/// screenshot flour.png      save what the window shows (window runs only)
/// </code>
/// </summary>
public static class PlayScript
{
    public static IReadOnlyList<ScriptStep> Parse(string text)
    {
        var steps = new List<ScriptStep>();
        string[] lines = text.Replace("\r\n", "\n").Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            List<string> words = Words(StripComment(lines[i]), i + 1);
            if (words.Count == 0) continue;
            steps.Add(ParseLine(words, i + 1));
        }
        return steps;
    }

    private static ScriptStep ParseLine(List<string> w, int line)
    {
        string verb = w[0].ToLowerInvariant();
        switch (verb)
        {
            case "wait" when w.Count == 2:
                return new ScriptStep(line, ScriptAction.Wait, Seconds: Seconds(w[1], line));
            case "tap" when w.Count == 2:
                return new ScriptStep(line, ScriptAction.Tap, Name: w[1]);
            case "drag" when w.Count == 4 && w[2] == "to":
                return new ScriptStep(line, ScriptAction.DragToObject, Name: w[1], Target: w[3]);
            case "drag" when w.Count == 5 && w[2] == "to":
                return new ScriptStep(line, ScriptAction.DragToPoint, Name: w[1], Point: new Vector2(Number(w[3], line), Number(w[4], line)));
            case "back" when w.Count == 1:
                return new ScriptStep(line, ScriptAction.Back);
            case "waitlog" when w.Count is 2 or 3:
                return new ScriptStep(line, ScriptAction.WaitForLog, Text: w[1], Seconds: w.Count == 3 ? Seconds(w[2], line) : 60f);
            case "waitscene" when w.Count is 2 or 3:
                return new ScriptStep(line, ScriptAction.WaitForScene, Number: Index(w[1], line), Seconds: w.Count == 3 ? Seconds(w[2], line) : 60f);
            case "scene" when w.Count == 2:
                return new ScriptStep(line, ScriptAction.LoadScene, Number: Index(w[1], line));
            case "screenshot" when w.Count == 2:
                return new ScriptStep(line, ScriptAction.Screenshot, Text: w[1]);
            default:
                throw new FormatException($"line {line}: cannot read \"{string.Join(' ', w)}\" (see the script format in the README)");
        }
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

    private static float Seconds(string s, int line)
    {
        float v = Number(s, line);
        return v >= 0f ? v : throw new FormatException($"line {line}: a time cannot be negative");
    }

    private static int Index(string s, int line) =>
        int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out int v)
            ? v : throw new FormatException($"line {line}: \"{s}\" is not a scene index");
}
