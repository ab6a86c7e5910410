using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit.Life;
using FoodFactory.Game.Stages.Menu;
using FoodFactory.Game.Stages.Packing;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Kit.Life;

public class ControlAnswerTests
{
    [Fact]
    public void The_menus_play_shown_before_it_works_answers_a_tap_with_a_wiggle_and_a_not_yet_and_works_from_5_75_s()
    {
        GameHost game = Play.FromStart();
        Assert.True(game.WaitUntil(() => game.SceneTime >= 5.5f, 8f));
        int lines = game.Log.Lines.Count;

        game.Tap(MenuNames.Play);
        game.Wait(0.1f);

        Assert.Equal(SceneIndex.MainMenu, game.Scene);
        Assert.Equal(1, game.Sound.CountOf(MenuNames.Play + "Early"));
        Assert.NotEqual(1f, game.Get(MenuNames.Play).Require<Sprite>().Flex.X);
        Assert.Equal(lines, game.Log.Lines.Count);
        Assert.True(game.WaitUntil(() => game.IsUsable(MenuNames.Play), 1f));
        game.Tap(MenuNames.Play);
        Assert.True(game.WaitForScene(SceneIndex.Selection, 1f));
    }

    [Fact]
    public void The_end_screens_star_answers_every_tap_with_a_wiggle_and_a_chime_and_does_nothing_else()
    {
        GameHost game = Play.At(SceneIndex.Packing);
        // straight to the end: the camera at the gate and the end buttons popping in
        game.Wait(0.5f);
        Play.LookAt(game, PackingLayout.DepartureViewX);
        game.Get(PackingNames.Controller).Require<PackingScene>().ButtonsIn();
        Assert.True(game.WaitUntil(() => game.IsUsable(PackingNames.RateUs), 10f));
        int lines = game.Log.Lines.Count;

        for (int i = 1; i <= 3; i++)
        {
            // the stage's own camera moves go on underneath: keep looking at the end buttons
            Play.LookAt(game, PackingLayout.DepartureViewX);
            game.Tap(PackingNames.RateUs);
            game.Wait(0.7f);
            Assert.Equal(i, game.Get(PackingNames.RateUs).Require<ControlAnswer>().Taps);
            Assert.Equal(i, game.Sound.CountOf(PackingNames.RateUs + "Chime"));
        }
        Assert.Equal(SceneIndex.Packing, game.Scene);
        Assert.Equal(lines, game.Log.Lines.Count);
        Assert.True(game.IsUsable(PackingNames.Replay));
        Play.AssertNoErrors(game);
    }
}
