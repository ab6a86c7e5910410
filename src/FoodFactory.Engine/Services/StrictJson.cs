using System.Globalization;
using System.Text;
using System.Text.Json;

namespace FoodFactory.Engine.Services;

/// <summary>
/// Parses JSON read from a file (the settings, the window's placement) so that nothing in it can
/// throw later: besides bad syntax, an escape that names no character (a lone surrogate such as
/// "\ud800") parses but throws when its text is read, so every text and key is read once here.
/// Either a document whose every value can be read, or where the file went wrong.
/// </summary>
public static class StrictJson
{
    /// <summary>The document, or null with the problem ("at line 2, column 14: ...").</summary>
    public static JsonDocument? Parse(string json, JsonDocumentOptions options, out string? problem)
    {
        problem = null;
        byte[] utf8 = Encoding.UTF8.GetBytes(json);
        var reader = new Utf8JsonReader(utf8, new JsonReaderOptions
        {
            CommentHandling = options.CommentHandling,
            AllowTrailingCommas = options.AllowTrailingCommas,
            MaxDepth = options.MaxDepth,
        });
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType is not (JsonTokenType.String or JsonTokenType.PropertyName) || !reader.ValueIsEscaped) continue;
                try { reader.GetString(); }
                catch (InvalidOperationException)
                {
                    problem = $"{At(utf8, (int)reader.TokenStartIndex)}: an escape in a text names no character";
                    return null;
                }
            }
            return JsonDocument.Parse(utf8, options);
        }
        catch (JsonException e)
        {
            problem = $"{At(utf8, e.LineNumber ?? 0, e.BytePositionInLine ?? 0)}: {Reason(e)}";
            return null;
        }
    }

    // line and column (in characters) of a byte offset
    private static string At(byte[] utf8, int offset)
    {
        int lineStart = Array.LastIndexOf(utf8, (byte)'\n', Math.Max(0, offset - 1), offset) + 1;
        int line = 1;
        for (int i = 0; i < lineStart; i++) if (utf8[i] == '\n') line++;
        return Position(line, Encoding.UTF8.GetCharCount(utf8, lineStart, offset - lineStart) + 1);
    }

    private static string At(byte[] utf8, long line, long byteInLine)
    {
        int start = 0;
        for (long l = 0; l < line && start < utf8.Length; start++) if (utf8[start] == '\n') l++;
        int bytes = (int)Math.Clamp(byteInLine, 0, utf8.Length - start);
        return Position(line + 1, Encoding.UTF8.GetCharCount(utf8, start, bytes) + 1);
    }

    private static string Position(long line, int column) =>
        string.Create(CultureInfo.InvariantCulture, $"at line {line}, column {column}");

    // the reader's message ends with the position in its own words, said once already
    private static string Reason(JsonException e)
    {
        string m = e.Message;
        int cut = m.IndexOf(" LineNumber:", StringComparison.Ordinal);
        return (cut >= 0 ? m[..cut] : m).TrimEnd('.', ' ');
    }
}
