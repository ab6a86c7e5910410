using System.Reflection;
using System.Text.RegularExpressions;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Flow;

/// <summary>
/// The names let past the naming rule (FixedNames.cs) are the ones docs/names.md explains, and each
/// still names a class or member of the game: a stale or unexplained exception fails here.
/// </summary>
public class FixedNamesTests
{
    private const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    public static TheoryData<string> Targets()
    {
        var data = new TheoryData<string>();
        string source = File.ReadAllText(Repository.Path("src", "FoodFactory.Game", "FixedNames.cs"));
        foreach (Match m in Regex.Matches(source, @"Target = ""~([TFPM]:[^""]+)""")) data.Add(m.Groups[1].Value);
        return data;
    }

    [Theory]
    [MemberData(nameof(Targets))]
    public void Each_name_let_through_exists_and_is_explained(string target)
    {
        string path = Regex.Replace(target[2..], @"\(.*\)$", "");
        bool isType = target[0] == 'T';
        string typeName = isType ? path : path[..path.LastIndexOf('.')];
        string member = isType ? "" : path[(path.LastIndexOf('.') + 1)..];
        Type? type = typeof(StageRegistry).Assembly.GetType(typeName);
        Assert.True(type is not null, $"no class {typeName}");
        if (!isType) Assert.True(type.GetMember(member, Any).Length > 0, $"{typeName} has no {member}");

        string name = isType ? type.Name.Split('`')[0] : member;
        string names = File.ReadAllText(Repository.Path("docs", "names.md"));
        Assert.Contains("**`" + name + "`**", names);
    }
}
