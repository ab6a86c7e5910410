using System.Globalization;
using FoodFactory.Engine.Scenes;

namespace FoodFactory.Engine.Hosting;

/// <summary>
/// A scene as a play script names it: by its name in the scene table ("Baking"), by its build
/// index ("7"), or, for a wait, as "next": the scene after the one the script last named (a stage's
/// script names its own scene first and ends waiting for the next one). A script that names its
/// scenes goes on working when a stage is put in between.
/// </summary>
public sealed record SceneRef(string Word, int? Index, bool IsNext)
{
    public const string Next = "next";

    public static SceneRef Read(string word, int line, bool next)
    {
        if (int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out int index)) return new SceneRef(word, index, false);
        if (word == Next)
        {
            if (!next) throw new FormatException($"line {line}: \"next\" names a scene only in a wait");
            return new SceneRef(word, null, true);
        }
        if (word.Length == 0 || !char.IsLetter(word[0])) throw new FormatException($"line {line}: \"{word}\" is not a scene");
        return new SceneRef(word, null, false);
    }

    /// <summary>The build index meant, after the script last named <paramref name="named"/>; null for a name the table lacks (or "next" with none named).</summary>
    public int? IndexIn(SceneTable scenes, int? named)
    {
        if (Index is { } i) return i;
        if (IsNext) return named + 1;
        int byName = scenes.IndexOf(Word);
        return byName >= 0 ? byName : null;
    }

    public override string ToString() => Word;
}
