using System.Numerics;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Tweens;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Dragging;
using FoodFactory.Game.Stages.Cutting;
using FoodFactory.Game.Stages.Flour;
using FoodFactory.Game.Stages.Shopping;
using FoodFactory.Game.Tests.Support;
using FoodFactory.Game.Vestigial;

namespace FoodFactory.Game.Tests.Kit.Dragging;

public class HomeReturnDragTests
{
    private static readonly Vector3 Home = new(1f, -1f, 0f);

    public static TheoryData<string, string, string, bool, float, float> Members() => new()
    {
        // member, object name, sound, places the target arrow, target x, y
        { nameof(s1_Drag1), "Product", KitNames.ClickSound, true, -2.4f, -1.1f },
        { nameof(s2_Drag1), "Bori8", KitNames.PickSound, true, 7.25f, -0.35f },
        { nameof(s4_Drag1), "Cake", KitNames.PickSound, false, 0f, 0f },
        { nameof(s4_Drag2), "Cake1", KitNames.PickSound, false, 0f, 0f },
    };

    private static HomeReturnDrag Make(string member) => member switch
    {
        nameof(s1_Drag1) => new s1_Drag1(),
        nameof(s2_Drag1) => new s2_Drag1(),
        nameof(s4_Drag1) => new s4_Drag1(),
        _ => new s4_Drag2(),
    };

    private static DragStage Stage(string member, string name, Vector3? home = null) =>
        new(scene => DragStage.Thing(scene, name, home ?? Home, Make(member), order: 7));

    [Theory]
    [MemberData(nameof(Members))]
    public void A_tap_leaves_the_object_home_and_the_arrows_as_they_should_be(string member, string name, string sound, bool placesArrow, float tx, float ty)
    {
        var s = Stage(member, name);
        s.Host.Platform.CursorVisible = false;
        s.Press(new Vector2(1.2f, -0.8f));

        Assert.False(s.Visible("Arrow1"));
        Assert.Equal(1, s.Host.Sound.CountOf(sound));
        Assert.Equal(placesArrow, s.Visible(KitNames.TargetArrow));
        if (placesArrow)
        {
            GameObjectAssert.At(s.Get(KitNames.TargetArrow), new Vector3(tx, ty, 0f), 0.25f);
            Assert.Equal(100, s.Get(name).Require<Sprite>().SortingOrder);
        }
        else Assert.Equal(7, s.Get(name).Require<Sprite>().SortingOrder);

        s.Release(new Vector2(1.2f, -0.8f));
        GameObjectAssert.At(s.Get(name), Home);
        Assert.True(s.Visible("Arrow1"));
        Assert.False(s.Visible(KitNames.TargetArrow));
        Assert.Equal(7, s.Get(name).Require<Sprite>().SortingOrder);
        Assert.True(s.Host.Platform.CursorVisible);
        Assert.Empty(s.Host.Log.Errors);
    }

    [Theory]
    [InlineData(nameof(s1_Drag1), "Product")]
    [InlineData(nameof(s2_Drag1), "Bori8")]
    [InlineData(nameof(s4_Drag1), "Cake")]
    [InlineData(nameof(s4_Drag2), "Cake1")]
    public void The_grabbed_point_stays_under_the_pointer_at_z_0_and_the_release_goes_home_with_its_z(string member, string name)
    {
        var home = new Vector3(1f, -1f, 2f);
        var s = Stage(member, name, home);
        Assert.Equal(home, s.Get(name).Require<HomeReturnDrag>().Pos);

        s.Press(new Vector2(1.3f, -0.8f));
        GameObjectAssert.At(s.Get(name), home);

        s.MoveTo(new Vector2(3.3f, 0.2f));
        GameObjectAssert.At(s.Get(name), new Vector3(3f, 0f, 0f));
        // carried off the picture, the pointer stays at its corner (-7.5, 5), and the grabbed point with it
        s.MoveTo(new Vector2(-20.3f, 9.2f));
        GameObjectAssert.At(s.Get(name), new Vector3(-7.8f, 4.8f, 0f));

        s.Release(new Vector2(-20.3f, 9.2f));
        Assert.Equal(home, s.Get(name).Transform.Position);
    }

    [Fact]
    public void The_home_of_a_component_attached_later_is_where_the_moving_object_is_when_it_starts()
    {
        var s = new DragStage(scene =>
        {
            GameObject sack = scene.Object("Bori8", -4f, 0f, 0f);
            sack.Add(new Sprite("thing", 1f, 1f));
            sack.Add(new FoodFactory.Engine.Physics.BoxCollider { Size = Vector3.One });
        });
        GameObject sack = s.Get("Bori8");
        HashTween.MoveTo(sack, new TweenSettings { X = 4f, Duration = 2f, Ease = Ease.Linear });
        s.Host.Wait(0.5f);

        var drag = sack.Add(new s2_Drag1());
        Vector3 atAttach = sack.Transform.Position;
        s.Host.Frame();

        Assert.Equal(atAttach, drag.Pos);
        Assert.InRange(drag.Pos.X, -3.5f, -1.5f);
        s.Host.Wait(2f);
        Assert.Equal(4f, sack.Transform.Position.X, 3);

        s.Tap(new Vector2(4f, 0f));
        GameObjectAssert.At(sack, atAttach);
    }

    [Fact]
    public void A_fresh_component_of_the_same_class_records_a_new_home()
    {
        var s = Stage(nameof(s4_Drag2), "Cake1");
        GameObject cake = s.Get("Cake1");
        cake.Remove<s4_Drag2>();
        s.Host.Frame();
        cake.Transform.Position = new Vector3(-3f, 2f, 1f);
        var again = cake.Add(new s4_Drag2());
        s.Host.Frame();
        Assert.Equal(new Vector3(-3f, 2f, 1f), again.Pos);
        s.Tap(new Vector2(-3f, 2f));
        GameObjectAssert.At(cake, new Vector3(-3f, 2f, 1f));
    }

    [Fact]
    public void The_flour_sack_drag_on_another_object_never_touches_Arrow1_but_places_the_target_arrow()
    {
        var s = Stage(nameof(s2_Drag1), "Bori6");
        var half = new Colour(1f, 1f, 1f, 0.5f);
        s.Get("Arrow1").Require<Sprite>().Tint = half;

        s.Press(new Vector2(1f, -1f));
        Assert.Equal(half, s.Tint("Arrow1"));
        Assert.True(s.Visible(KitNames.TargetArrow));
        s.Host.Wait(0.05f);
        Assert.Equal(7.25f, s.Get(KitNames.TargetArrow).Transform.Position.X, 3);
        Assert.InRange(s.Get(KitNames.TargetArrow).Transform.Position.Y, -0.56f, -0.34f);

        s.Release(new Vector2(1f, -1f));
        Assert.Equal(half, s.Tint("Arrow1"));
        Assert.False(s.Visible(KitNames.TargetArrow));
    }

    [Theory]
    [InlineData(nameof(s4_Drag1))]
    [InlineData(nameof(s4_Drag2))]
    public void The_cake_twins_never_place_the_target_arrow_yet_hide_it(string member)
    {
        var s = Stage(member, "Cake");
        GameObject arrow = s.Get(KitNames.TargetArrow);
        arrow.Transform.Position = new Vector3(5f, 3f, 0f);
        arrow.Require<Sprite>().Tint = Colour.White;

        s.Press(new Vector2(1f, -1f));
        s.Host.Wait(0.3f);
        Assert.True(s.Visible(KitNames.TargetArrow));
        GameObjectAssert.At(arrow, new Vector3(5f, 3f, 0f));
        Assert.False(arrow.Has<FoodFactory.Game.Kit.Effects.DownArrowEffect>());

        s.Release(new Vector2(1f, -1f));
        Assert.False(s.Visible(KitNames.TargetArrow));
        GameObjectAssert.At(arrow, new Vector3(5f, 3f, 0f));
    }

    [Fact]
    public void The_empty_cake_drag_does_nothing()
    {
        var s = new DragStage(scene => DragStage.Thing(scene, "Cake", Home, new s4_Drag3()));
        s.Press(new Vector2(1f, -1f));
        s.MoveTo(new Vector2(3f, 3f));
        s.Release(new Vector2(3f, 3f));
        GameObjectAssert.At(s.Get("Cake"), Home);
        Assert.True(s.Visible("Arrow1"));
        Assert.Empty(s.Host.Sound.Played);
    }

    [Fact]
    public void A_drop_target_that_removes_the_component_while_held_keeps_the_object_where_it_is()
    {
        var s = Stage(nameof(s1_Drag1), "Product");
        s.Press(new Vector2(1f, -1f));
        s.MoveTo(new Vector2(3f, 2f));
        s.Get("Product").Remove<s1_Drag1>();
        s.MoveTo(new Vector2(4f, 2f));
        s.Release(new Vector2(4f, 2f));
        GameObjectAssert.At(s.Get("Product"), new Vector3(3f, 2f, 0f));
        Assert.False(s.Visible("Arrow1"));
        Assert.True(s.Visible(KitNames.TargetArrow));
    }
}
