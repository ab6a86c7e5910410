using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Dragging;
using FoodFactory.Game.Platform.Ads;
using FoodFactory.Game.Stages.Flour;
using FoodFactory.Game.Stages.Mixing;
using FoodFactory.Game.State;
using System.Text.RegularExpressions;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Flow;

/// <summary>
/// The game assembly's floors: Assets, then Platform, then Kit, then State, then the stages (each
/// its own room, and the vestigial classes one more), then Flow. A type uses only its own room and
/// the floors below it, so no stage uses another stage and nothing below the stages knows one.
/// </summary>
public class FloorTests
{
    private const string Game = "FoodFactory.Game";

    /// <summary>Floor and room of a namespace of the game; null for one that lies on no floor.</summary>
    private static (int Floor, string Room)? Place(string? ns)
    {
        if (ns is null || !(ns == Game || ns.StartsWith(Game + ".", StringComparison.Ordinal))) return null;
        string[] parts = ns.Split('.');
        if (parts.Length < 3) return null;
        return parts[2] switch
        {
            "Assets" => (0, "Assets"),
            "Platform" => (1, "Platform"),
            "Kit" => (2, "Kit"),
            "State" => (3, "State"),
            "Stages" when parts.Length > 3 => (4, "Stages." + parts[3]),
            "Vestigial" => (4, "Vestigial"),
            "Flow" => (5, "Flow"),
            _ => null,
        };
    }

    private static IEnumerable<Type> GameTypes() =>
        typeof(StageRegistry).Assembly.GetTypes().Where(t => !t.IsNested && t.Namespace is not null);

    [Fact]
    public void Every_type_of_the_game_lives_on_a_floor()
    {
        string[] homeless = GameTypes().Where(t => Place(t.Namespace) is null).Select(t => t.FullName!).ToArray();
        Assert.True(homeless.Length == 0, "on no floor: " + string.Join(", ", homeless));
    }

    [Fact]
    public void Each_type_uses_only_its_own_room_and_the_floors_below()
    {
        var wrong = new List<string>();
        foreach (Type user in GameTypes())
        {
            if (Place(user.Namespace) is not { } from) continue;
            foreach (Type used in TypeUses.Of(user))
            {
                if (used.Assembly != user.Assembly || Place(used.Namespace) is not { } to) continue;
                if (to.Floor < from.Floor || to.Room == from.Room) continue;
                wrong.Add($"{user.FullName} ({from.Room}) uses {used.FullName} ({to.Room})");
            }
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong.Distinct().Order()));
    }

    /// <summary>
    /// A constant is copied into the code that uses it, so the compiled game does not show that use
    /// (a stage reading another stage's name, say): the sources' using lines and the names they
    /// spell out in full are read as well.
    /// </summary>
    [Fact]
    public void Each_source_file_names_only_its_own_room_and_the_floors_below()
    {
        Type[] types = typeof(StageRegistry).Assembly.GetTypes();
        var namespaces = new HashSet<string>(types.Select(t => t.Namespace).OfType<string>());
        var typeNames = new HashSet<string>(types.Where(t => !t.IsNested).Select(t => t.FullName!));
        var wrong = new List<string>();
        string src = Repository.Path("src", "FoodFactory.Game");
        foreach (string file in Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories))
        {
            string relative = Path.GetRelativePath(src, file);
            if (relative.StartsWith("obj", StringComparison.Ordinal) || relative.StartsWith("bin", StringComparison.Ordinal)) continue;
            string code = Code(File.ReadAllText(file));
            string? own = Regex.Match(code, @"^namespace ([\w.]+);", RegexOptions.Multiline) is { Success: true } m ? m.Groups[1].Value : null;
            if (Place(own) is not { } from) continue;
            var named = new HashSet<string>();
            foreach (Match u in Regex.Matches(code, @"^using (FoodFactory\.Game[\w.]*);", RegexOptions.Multiline)) named.Add(u.Groups[1].Value);
            // a name spelt out from the game's root, or from a namespace the file sits in
            string[] bases = ["", .. Enclosing(own!).Select(n => n + ".")];
            foreach (Match q in Regex.Matches(code, @"(?<![\w.])[A-Z]\w*(?:\.[A-Za-z_]\w*)+"))
            {
                string[] words = q.Value.Split('.');
                foreach (string start in bases)
                    for (int k = 1; k < words.Length; k++)
                    {
                        string ns = start + string.Join('.', words[..k]);
                        if (namespaces.Contains(ns) && typeNames.Contains(ns + "." + words[k])) named.Add(ns);
                    }
            }
            foreach (string ns in named)
            {
                if (Place(ns) is not { } to || to.Floor < from.Floor || to.Room == from.Room) continue;
                wrong.Add($"{relative} ({from.Room}) names {ns} ({to.Room})");
            }
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong.Order()));
    }

    // the namespaces a file in this one sees without a using line: itself and each one around it
    private static IEnumerable<string> Enclosing(string ns)
    {
        for (int dot = ns.Length; dot > 0; dot = ns.LastIndexOf('.', dot - 1)) yield return ns[..dot];
    }

    // the source without its comments and texts, so a word in them is no use
    private static string Code(string source) =>
        Regex.Replace(source, @"//[^\n]*|/\*.*?\*/|@""(?:[^""]|"""")*""|""(?:[^""\\\n]|\\.)*""|'(?:[^'\\\n]|\\.)'", "", RegexOptions.Singleline);

    /// <summary>The reader sees a use wherever the code makes it, or the floors above would pass by seeing nothing.</summary>
    [Theory]
    [InlineData(typeof(StageBase), typeof(AdCalls))]             // in an operation's body
    [InlineData(typeof(Factory1), typeof(StageController))]      // the base class
    [InlineData(typeof(Factory1), typeof(s2_Drag1))]             // a new object in an operation
    [InlineData(typeof(Factory1), typeof(GameManager))]          // a class-wide value read
    [InlineData(typeof(Factory2), typeof(Drag))]                 // a generic operation's argument
    [InlineData(typeof(StageRegistry), typeof(FlourContent))]    // inside a lambda
    [InlineData(typeof(FlourArt), typeof(Picture))]              // a static field's type
    public void The_reader_sees_a_use(Type user, Type used) => Assert.Contains(used, TypeUses.Of(user));
}
