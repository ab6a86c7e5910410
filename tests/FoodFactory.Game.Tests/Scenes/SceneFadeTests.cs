using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Screen;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Scenes;

public class SceneFadeTests
{
    [Fact]
    public void Each_scene_comes_up_out_of_the_veil_within_a_third_of_a_second_and_the_veil_takes_no_press()
    {
        GameHost game = Play.FromStart();
        Assert.True(Veil(game) > 0.9f);
        game.Wait(0.35f);
        Assert.Equal(0f, Veil(game));

        game.World.LoadScene(SceneIndex.Flour);
        game.Frames(2);
        Assert.True(Veil(game) > 0.8f);
        // a press while the veil is up still reaches the scene under it
        game.Get("PickBtn").SetButton(true);
        game.Tap("PickBtn");
        Assert.Equal(1, game.Get("Hit2").Require<ParticleEmitter>().PlayCount);
        game.Wait(0.35f);
        Assert.Equal(0f, Veil(game));
        Assert.Single(game.World.Roots, r => r.Name == SceneFade.ObjectName);
    }

    private static float Veil(GameHost game) => game.Get(SceneFade.ObjectName).Require<Sprite>().Tint.A;
}
