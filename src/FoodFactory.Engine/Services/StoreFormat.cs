using System.Globalization;
using System.Text;

namespace FoodFactory.Engine.Services;

/// <summary>
/// The store's text format: one <c>key=value</c> per line, values in invariant decimal, lines
/// starting with '#' are comments. In keys, '%', '=', '#' and control characters are written as
/// %XX so any key survives a round trip.
/// </summary>
public static class StoreFormat
{
    public const string Header = "# FoodFactory store, one key=value per line";

    public static string Write(IReadOnlyDictionary<string, int> values)
    {
        var sb = new StringBuilder(Header).Append('\n');
        var keys = new List<string>(values.Keys);
        keys.Sort(StringComparer.Ordinal);
        foreach (string key in keys)
            sb.Append(EscapeKey(key)).Append('=').Append(values[key].ToString(CultureInfo.InvariantCulture)).Append('\n');
        return sb.ToString();
    }

    /// <summary>
    /// Reads every good line of the text into <paramref name="into"/>; returns how many lines were
    /// damaged (skipped), with the first one's number. Blank lines and comments are no damage.
    /// </summary>
    public static int Read(string text, Dictionary<string, int> into, out int firstBadLine)
    {
        firstBadLine = 0;
        int bad = 0;
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i].TrimEnd('\r');
            if (string.IsNullOrWhiteSpace(line) || line[0] == '#') continue;
            int eq = line.IndexOf('=');
            if (eq <= 0 || !TryUnescapeKey(line.AsSpan(0, eq), out string key) ||
                !int.TryParse(line.AsSpan(eq + 1), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value))
            {
                if (bad++ == 0) firstBadLine = i + 1;
                continue;
            }
            into[key] = value;
        }
        return bad;
    }

    public static string EscapeKey(string key)
    {
        StringBuilder? sb = null;
        for (int i = 0; i < key.Length; i++)
        {
            char c = key[i];
            bool plain = c != '%' && c != '=' && c != '#' && c >= ' ' && c != '\x7f';
            if (plain) { sb?.Append(c); continue; }
            sb ??= new StringBuilder(key, 0, i, key.Length + 8);
            sb.Append('%').Append(((int)c).ToString("X2", CultureInfo.InvariantCulture));
        }
        return sb?.ToString() ?? key;
    }

    private static bool TryUnescapeKey(ReadOnlySpan<char> s, out string key)
    {
        key = "";
        var sb = new StringBuilder(s.Length);
        for (int i = 0; i < s.Length; i++)
        {
            if (s[i] != '%') { sb.Append(s[i]); continue; }
            if (i + 2 >= s.Length ||
                !int.TryParse(s.Slice(i + 1, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int code))
                return false;
            sb.Append((char)code);
            i += 2;
        }
        key = sb.ToString();
        return true;
    }
}
