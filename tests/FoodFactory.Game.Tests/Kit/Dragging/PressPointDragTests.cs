using System.Numerics;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Dragging;
using FoodFactory.Game.Stages.Baking;
using FoodFactory.Game.Stages.Packing;
using FoodFactory.Game.State;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Kit.Dragging;

public class PressPointDragTests
{
    private static readonly Vector3 Start = new(1f, -1f, 3f);

    [Theory]
    [InlineData(nameof(Drag))]
    [InlineData(nameof(s5_Drag1))]
    [InlineData(nameof(s6_Drag1))]
    public void The_z_is_kept_while_dragged_and_the_release_puts_the_object_at_its_press_point_at_z_0(string member)
    {
        Behaviour drag = member switch { nameof(Drag) => new Drag(), nameof(s5_Drag1) => new s5_Drag1(), _ => new s6_Drag1() };
        var s = new DragStage(scene => DragStage.Thing(scene, "Thing", Start, drag));
        s.Host.Platform.CursorVisible = false;

        s.Press(new Vector2(1.25f, -0.75f));
        GameObjectAssert.At(s.Get("Thing"), Start);
        s.MoveTo(new Vector2(4.25f, 1.25f));
        GameObjectAssert.At(s.Get("Thing"), new Vector3(4f, 1f, 3f));
        // carried off the picture, the pointer stays at its corner (7.5, -5)
        s.MoveTo(new Vector2(30.25f, -12.75f));
        GameObjectAssert.At(s.Get("Thing"), new Vector3(7.25f, -5.25f, 3f));

        s.Release(new Vector2(30.25f, -12.75f));
        GameObjectAssert.At(s.Get("Thing"), new Vector3(1f, -1f, 0f));
        Assert.True(s.Host.Platform.CursorVisible);
        Assert.Empty(s.Host.Log.Errors);
    }

    [Fact]
    public void The_plain_drag_clicks_and_leaves_every_arrow_alone()
    {
        var s = new DragStage(scene => DragStage.Thing(scene, "Bottle1", Start, new Drag()));
        s.Get(KitNames.TargetArrow).Require<Sprite>().Tint = Colour.White;
        s.Press(new Vector2(1f, -1f));
        Assert.Equal(1, s.Host.Sound.CountOf(KitNames.ClickSound));
        Assert.Equal(7, s.Get("Bottle1").Require<Sprite>().SortingOrder);
        s.Release(new Vector2(1f, -1f));
        Assert.True(s.Visible(KitNames.TargetArrow));
        foreach (string a in DragStage.PickUpArrows) Assert.True(s.Visible(a));
    }

    [Fact]
    public void The_press_point_is_one_value_per_class_shared_by_its_instances()
    {
        var s = new DragStage(scene =>
        {
            DragStage.Thing(scene, "A", new Vector3(-3f, 2f, 0f), new Drag());
            DragStage.Thing(scene, "B", new Vector3(3f, -2f, 0f), new Drag());
            DragStage.Thing(scene, "DoughDrag", new Vector3(-3f, -3f, 0f), new s6_Drag1());
        });

        s.Tap(new Vector2(-3f, 2f));
        Assert.Equal(new Vector2(-3f, 2f), Drag.setPosOnUP);
        s.Tap(new Vector2(-3f, -3f));
        Assert.Equal(new Vector2(-3f, -3f), s6_Drag1.setPosOnUP);
        Assert.Equal(new Vector2(-3f, 2f), Drag.setPosOnUP);

        s.Press(new Vector2(3f, -2f));
        Assert.Equal(new Vector2(3f, -2f), Drag.setPosOnUP);
        s.MoveTo(new Vector2(0f, 0f));
        // another instance's release goes to the shared point, not to its own press
        Drag.setPosOnUP = new Vector2(-3f, 2f);
        s.Release(new Vector2(0f, 0f));
        GameObjectAssert.At(s.Get("B"), new Vector3(-3f, 2f, 0f));
    }

    public static TheoryData<string, bool, int, int, string?, float, float> BakingRows() => new()
    {
        // object, DoughCome, DragNum, Counter → pick-up arrow (none: null), target point
        { "Bottle1", false, 0, 0, "Arrow1", -0.15f, -0.3f },
        { "Bottle1", true, 3, 2, "Arrow1", -0.15f, -0.3f },
        { "Bottle2", false, 0, 0, "Arrow2", -0.15f, -0.3f },
        { "Dough2", true, 0, 2, "Arrow01", -0.2f, -1.4f },
        { "Dough3", true, 1, 3, "Arrow01", -0.2f, -1.4f },
        { "Dough2", true, 0, 1, null, 0f, 0f },
        { "Dough2", false, 0, 2, null, 0f, 0f },
        { "DoughDrag", false, 0, 0, "Arrow4", -2f, 1.6f },
        { "DoughDrag", false, 1, 0, "Arrow5", 2f, 1.9f },
        { "DoughDrag", true, 0, 0, null, 0f, 0f },
        { "DoughDrag", true, 1, 0, null, 0f, 0f },
        { "DoughDrag", false, 2, 0, null, 0f, 0f },
        { "DoughDrag", false, -1, 0, null, 0f, 0f },
        { "BoxDrag", false, 0, 0, null, 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(BakingRows))]
    public void The_baking_drag_follows_its_name_rows(string name, bool doughCome, int dragNum, int counter, string? pickUp, float tx, float ty)
    {
        var s = new DragStage(scene => DragStage.Thing(scene, name, Start, new s5_Drag1()));
        GameManager state = GameManager.Instance;
        (state.DoughCome, state.DragNum, state.Counter) = (doughCome, dragNum, counter);
        AssertRows(s, name, pickUp, tx, ty);
    }

    [Theory]
    [InlineData("DoughDrag", "Arrow1", -3.3f, 0.3f)]
    [InlineData("BoxDrag", "Arrow2", 0f, 1.35f)]
    [InlineData("Bottle1", null, 0f, 0f)]
    [InlineData("Dough1", null, 0f, 0f)]
    public void The_packing_drag_follows_its_name_rows(string name, string? pickUp, float tx, float ty)
    {
        var s = new DragStage(scene => DragStage.Thing(scene, name, Start, new s6_Drag1()));
        GameManager.Instance.DoughCome = true;
        GameManager.Instance.Counter = 1;
        AssertRows(s, name, pickUp, tx, ty);
    }

    [Fact]
    public void The_rows_are_tested_again_at_the_release()
    {
        var s = new DragStage(scene => DragStage.Thing(scene, "DoughDrag", Start, new s5_Drag1()));
        GameManager.Instance.DragNum = 0;
        s.Press(new Vector2(1f, -1f));
        Assert.False(s.Visible("Arrow4"));

        GameManager.Instance.DragNum = 1;
        s.Get("Arrow5").Require<Sprite>().Tint = new Colour(1f, 1f, 1f, 0.5f);
        s.Release(new Vector2(1f, -1f));

        Assert.False(s.Visible("Arrow4"));
        Assert.Equal(Colour.White, s.Tint("Arrow5"));
        Assert.False(s.Visible(KitNames.TargetArrow));
    }

    private static void AssertRows(DragStage s, string name, string? pickUp, float tx, float ty)
    {
        GameObject arrow = s.Get(KitNames.TargetArrow);
        Vector3 arrowStart = arrow.Transform.Position;

        s.Press(new Vector2(1f, -1f));
        s.Host.Frame();
        foreach (string a in DragStage.PickUpArrows) Assert.Equal(a != pickUp, s.Visible(a));
        Assert.Equal(1, s.Host.Sound.CountOf(KitNames.PickSound));
        if (pickUp is null)
        {
            Assert.False(s.Visible(KitNames.TargetArrow));
            Assert.Equal(arrowStart, arrow.Transform.Position);
        }
        else
        {
            Assert.True(s.Visible(KitNames.TargetArrow));
            Assert.Equal(tx, arrow.Transform.Position.X, 3);
            Assert.InRange(arrow.Transform.Position.Y, ty - 0.21f, ty + 0.01f);
        }

        s.Release(new Vector2(1f, -1f));
        foreach (string a in DragStage.PickUpArrows) Assert.True(s.Visible(a), a + " stayed hidden");
        Assert.False(s.Visible(KitNames.TargetArrow));
        Assert.Empty(s.Host.Log.Errors);
    }
}
