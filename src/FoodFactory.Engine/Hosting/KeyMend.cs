namespace FoodFactory.Engine.Hosting;

/// <summary>
/// Tab presses a script of keys was missing before one of its lines: where the things on offer
/// changed (a new toy, a machine's own button), an <c>expect highlight</c> or <c>waithighlight</c>
/// line found the ring elsewhere while its object was there to Tab to. <see cref="Into"/> writes
/// them into the script's text, so a script is re-recorded by one run.
/// </summary>
public sealed record KeyMend(int Line, int Tabs)
{
    /// <summary>The script with each mend's Tab presses written in before its line.</summary>
    public static string Into(string script, IReadOnlyList<KeyMend> mends)
    {
        string[] lines = script.Replace("\r\n", "\n").Split('\n');
        var written = new List<string>(lines.Length + mends.Count);
        for (int i = 0; i < lines.Length; i++)
        {
            int tabs = 0;
            foreach (KeyMend m in mends)
                if (m.Line == i + 1) tabs += m.Tabs;
            if (tabs > 0)
            {
                string indent = lines[i][..(lines[i].Length - lines[i].TrimStart().Length)];
                for (int t = 0; t < tabs; t++) written.Add(indent + "key Tab");
            }
            written.Add(lines[i]);
        }
        return string.Join('\n', written);
    }
}
