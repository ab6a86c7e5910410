using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Dragging;
using FoodFactory.Game.Platform.Ads;
using FoodFactory.Game.State;
using FoodFactory.Game.Stages.Flour;
using FoodFactory.Game.Stages.Mixing;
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
