using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Scenes;
using FoodFactory.Game.Assets;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Stages.Menu;
using FoodFactory.Game.State;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Scenes;

public class SceneBuildTests
{
    public static TheoryData<int> Indices()
    {
        var data = new TheoryData<int>();
        for (int i = 0; i < GameScenes.Create().Count; i++) data.Add(i);
        return data;
    }

    [Theory]
    [MemberData(nameof(Indices))]
    public void Every_scene_builds_with_its_bindings_resolved_and_runs_without_errors(int index)
    {
        GameHost game = Play.FromStart();
        game.World.LoadScene(index);
        game.Frame();
        Assert.Equal(index, game.Scene);
        game.Wait(3f);

        Assert.Empty(game.World.BuildErrors);
        Play.AssertNoErrors(game);
        Assert.NotNull(game.World.MainCamera);
    }

    [Theory]
    [InlineData(SceneNames.LevelMap)]
    [InlineData(SceneNames.Gallery)]
    [InlineData("MainMenu")]
    public void The_scenes_outside_the_flow_load_by_name(string name)
    {
        GameHost game = Play.FromStart();
        game.World.LoadScene(name);
        game.Frame();
        Assert.Equal(name, game.World.CurrentSceneName);
        game.Wait(3f);
        Assert.Empty(game.World.BuildErrors);
        Play.AssertNoErrors(game);
    }

    [Theory]
    [InlineData("sprite", "sack.flor")]
    [InlineData("sound", "machin")]
    [InlineData("particles", "particle.stra")]
    public void A_scene_naming_an_unknown_picture_or_sound_fails_to_build_naming_it(string what, string id)
    {
        var scenes = new SceneTable().Add("typo", () => new InlineScene("typo", scene =>
        {
            scene.Object(KitNames.MainCamera, 0f, 0f, -10f).Add(new Camera2D());
            GameObject o = scene.Object("Thing");
            if (what == "sprite") o.Add(new Sprite(id, 1f, 1f));
            else if (what == "sound") o.Add(new SoundSource(id, 1f));
            else o.Add(new ParticleEmitter(new ParticleSettings { Shape = id }));
            // a known one beside it passes
            scene.Object("Sack").WithSprite(FactoryArt.Sack);
        }));
        var game = new GameHost(scenes);
        game.World.Catalog = GameBooks.Catalog;

        game.Start(0);

        string error = Assert.Single(game.World.BuildErrors);
        Assert.Contains($"\"{id}\"", error);
        Assert.Contains("\"Thing\"", error);
    }

    [Fact]
    public void A_misspelled_binding_is_a_build_error()
    {
        var scenes = new SceneTable().Add("typo", () => new InlineScene("typo", scene =>
        {
            scene.Object(KitNames.MainCamera, 0f, 0f, -10f).Add(new Camera2D());
            scene.Object("mainmenu").Add(new mainmenu());
            var play = scene.Object("play");
            play.Add(new TapButton(new ButtonBinding("mainmenu", "plya")));
            play.Add(new BoxCollider());
        }));
        var game = new GameHost(scenes).Start(0);
        Assert.Contains(game.World.BuildErrors, e => e.Contains("plya"));
    }
}
