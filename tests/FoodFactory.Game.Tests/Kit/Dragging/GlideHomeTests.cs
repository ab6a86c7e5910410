using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Dragging;
using FoodFactory.Game.Stages.Flour;
using FoodFactory.Game.Stages.Mixing;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Kit.Dragging;

public class GlideHomeTests
{
    [Fact]
    public void A_sack_let_go_off_its_target_is_home_at_once_and_its_picture_glides_back_in_a_third_of_a_second_with_a_boop()
    {
        GameHost game = Play.At(SceneIndex.Flour);
        Assert.True(game.WaitUntil(() => game.IsUsable(FlourNames.PickButton), 5f));
        game.Tap(FlourNames.PickButton);
        Assert.True(game.WaitUntil(() => game.IsVisible(FlourNames.SackArrow), 30f));
        GameObject sack = game.Get(FlourNames.Sack);
        Vector3 home = sack.Transform.Position;

        game.DragTo(FlourNames.Sack, new Vector2(home.X - 3f, home.Y - 1.5f));

        Assert.Equal(home, sack.Transform.Position);
        Assert.Equal(1, game.Sound.CountOf(KitNames.BoopSound));
        Assert.True(sack.DrawnOffset.X < -2.5f, $"drawn at {sack.DrawnOffset} from home");
        float halfway = 0f;
        game.Wait(0.15f);
        halfway = sack.DrawnOffset.Length();
        Assert.InRange(halfway, 0.05f, 1.5f);
        game.Wait(0.2f);
        Assert.Equal(Vector2.Zero, sack.DrawnOffset);

        // a tap on the sack is no carry: no glide, no boop
        game.Tap(FlourNames.Sack);
        Assert.Equal(1, game.Sound.CountOf(KitNames.BoopSound));
        Assert.Equal(Vector2.Zero, sack.DrawnOffset);
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void A_press_point_drag_glides_too_and_a_thing_picked_up_again_mid_glide_is_drawn_where_it_is()
    {
        GameHost game = Play.At(SceneIndex.Mixing);
        Assert.True(game.WaitUntil(() => game.IsVisible(MixingNames.SackArrow), 5f));
        GameObject sack = game.Get(MixingNames.FlourSack);
        Vector3 home = sack.Transform.Position;

        game.DragTo(MixingNames.FlourSack, new Vector2(home.X - 0.6f, home.Y + 3.5f));
        Assert.Equal(new Vector2(home.X, home.Y), new Vector2(sack.Transform.Position.X, sack.Transform.Position.Y));
        Assert.NotEqual(Vector2.Zero, sack.DrawnOffset);
        Vector2 at = game.ScreenPointOf(sack);
        game.PointerAt(at, down: true);
        game.Frame();
        Assert.Equal(Vector2.Zero, sack.DrawnOffset);
        game.PointerAt(at, down: false);
        game.Frame();
        Play.AssertNoErrors(game);
    }
}
