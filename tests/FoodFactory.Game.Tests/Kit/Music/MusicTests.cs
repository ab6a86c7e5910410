using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Hosting;
using FoodFactory.Game.Assets.Sound.Music;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Music;
using FoodFactory.Game.Kit.Rewards;
using FoodFactory.Game.Stages.Drive;
using FoodFactory.Game.Stages.Flour;
using FoodFactory.Game.State;
using FoodFactory.Game.Tests.Support;
using FoodFactory.Game.Tests.Support.Fakes;

namespace FoodFactory.Game.Tests.Kit.Music;

public class MusicTests
{
    [Fact]
    public void Reloading_the_menu_keeps_one_music_object_playing_on()
    {
        GameHost game = Play.FromStart(ads: new FakeAds().Create);
        game.Wait(1f);
        SoundSource music = game.Get("bgsound").Require<SoundSource>();
        BgSoundController keeper = BgSoundController.Instance!;
        float lastTime = music.PlayTime;

        for (int i = 0; i < 5; i++)
        {
            game.World.LoadScene(i == 2 ? SceneIndex.Flour : SceneIndex.MainMenu);
            game.Wait(0.5f);
            Assert.Equal(1, Roots(game, "bgsound"));
            Assert.Same(music, game.Get("bgsound").Require<SoundSource>());
            Assert.True(music.IsPlaying);
            Assert.True(music.PlayTime > lastTime + 0.45f, $"the music restarted: {music.PlayTime} after {lastTime}");
            lastTime = music.PlayTime;
        }
        Assert.Same(keeper, BgSoundController.Instance);
        Assert.Equal(1, game.Sound.CountOf("bgsound"));
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void Each_part_of_the_game_has_its_tune_and_the_one_music_object_changes_it_without_starting_again()
    {
        GameHost game = Play.FromStart(ads: new FakeAds().Create);
        game.Wait(1f);
        SoundSource music = game.Get("bgsound").Require<SoundSource>();
        BgSoundController keeper = BgSoundController.Instance!;
        (int Scene, MusicTheme Theme)[] round =
        [
            (SceneIndex.Selection, MusicThemes.Menu), (SceneIndex.Shopping, MusicThemes.Shop), (SceneIndex.Checkout, MusicThemes.Shop),
            (SceneIndex.Flour, MusicThemes.Factory), (SceneIndex.Mixing, MusicThemes.Factory), (SceneIndex.Cutting, MusicThemes.Factory),
            (SceneIndex.Baking, MusicThemes.Factory), (SceneIndex.Driving, MusicThemes.Drive), (SceneIndex.Packing, MusicThemes.Factory),
            (SceneIndex.MainMenu, MusicThemes.Menu),
        ];
        Assert.Equal(MusicThemes.Menu.Tune.Id, music.Clip);
        float lastTime = music.PlayTime;
        var changes = new List<string>();

        foreach ((int scene, MusicTheme theme) in round)
        {
            int retunes = game.Sound.Retuned.Count;
            game.World.LoadScene(scene);
            game.Wait(0.5f);

            Assert.Same(keeper, BgSoundController.Instance);
            Assert.Same(music, game.Get("bgsound").Require<SoundSource>());
            Assert.Equal((theme.Tune.Id, theme.Soft?.Id ?? ""), (music.Clip, music.SoftClip));
            Assert.Same(theme, keeper.Theme);
            Assert.True(music.IsPlaying && music.PlayTime > lastTime + 0.45f, $"the music restarted in scene {scene}");
            lastTime = music.PlayTime;
            if (game.Sound.Retuned.Count > retunes) changes.Add(Assert.Single(game.Sound.Retuned.Skip(retunes)).Clip);
        }
        // a new tune only where the part of the game changes; started once, at the very beginning
        Assert.Equal(["music.shop", "music.factory", "music.drive", "music.factory", "music.menu"], changes);
        Assert.Equal(1, game.Sound.CountOf("bgsound"));
        Play.AssertNoErrors(game);
    }

    [Theory]
    [InlineData(SceneNames.Shopping, "F")]
    [InlineData(SceneNames.Checkout, "F")]
    [InlineData(SceneNames.Flour, "C")]
    [InlineData(SceneNames.Mixing, "C")]
    [InlineData(SceneNames.Cutting, "C")]
    [InlineData(SceneNames.Baking, "C")]
    [InlineData(SceneNames.Packing, "C")]
    public void A_stage_s_rewards_play_their_jingles_in_the_key_of_its_tune(string scene, string key)
    {
        GameHost game = Play.At(SceneIndex.Of(scene));
        Assert.Equal(key, BgSoundController.Instance!.Theme!.Key.Name);
        // TaskSound2 to TaskSound13 play jingles 1 to 12, each as written but in the tune's key
        for (int n = 2; n <= 13; n++) Assert.Equal($"jingle{n - 1}.{key}", game.Get(RewardNames.Jingle + n).Require<SoundSource>().Clip);

        StageController stage = FindStage(game);
        for (int i = 0; i < 20; i++)
        {
            int before = game.Sound.Played.Count;
            stage.SoundParticles1();
            Assert.EndsWith("." + key, Assert.Single(game.Sound.Played.Skip(before)).Clip);
            // rewards of quick steps take turns: one jingle sounds at a time
            Assert.Single(Enumerable.Range(2, 12), n => game.Get(RewardNames.Jingle + n).Require<SoundSource>().IsPlaying);
            game.Frame();
        }
    }

    [Fact]
    public void The_tune_thins_while_the_child_has_something_to_do_and_comes_back_after()
    {
        GameHost game = Play.At(SceneIndex.Flour);
        SoundSource music = game.Get("bgsound").Require<SoundSource>();
        BgSoundController keeper = BgSoundController.Instance!;
        var softness = new List<float>();
        game.AfterFrame = () => softness.Add(music.Softness);

        // the opening pans and the machine: nothing to do yet, the whole tune plays
        game.RunTo(3.3f);
        Assert.All(softness, s => Assert.Equal(0f, s));
        // the pick button's arrow shows: the child has something to do, and the tune thins to its bed
        Assert.True(game.WaitUntil(() => game.IsVisible(FlourNames.PickArrow), 1f));
        game.Frame();
        Assert.True(keeper.ChildAtWork);
        game.Wait(BgSoundController.ThinTime + 0.1f);
        Assert.Equal(1f, music.Softness);
        game.Tap(FlourNames.PickButton);
        // a moment after the press it comes back, over a couple of seconds
        game.Wait(BgSoundController.Linger - 0.1f);
        Assert.Equal(1f, music.Softness);
        game.Wait(BgSoundController.ReturnTime + 0.3f);
        Assert.Equal(0f, music.Softness);
        Assert.False(keeper.ChildAtWork);

        // the sack waits to be dragged: thin again, for as long as it waits
        Assert.True(game.WaitUntil(() => game.IsVisible(FlourNames.SackArrow), 30f));
        game.Wait(6f);
        Assert.Equal(1f, music.Softness);

        // it never jumps: a frame moves it by at most a frame's share of the glide
        for (int i = 1; i < softness.Count; i++)
            Assert.InRange(MathF.Abs(softness[i] - softness[i - 1]), 0f, GameHost.FrameTime / BgSoundController.ThinTime + 1e-4f);
        Play.AssertNoErrors(game);
    }

    [Theory]
    [InlineData(SceneNames.MainMenu)]
    [InlineData(SceneNames.Selection)]
    [InlineData(SceneNames.Driving)]
    public void Where_there_is_no_work_for_the_child_the_tune_plays_whole(string scene)
    {
        GameHost game = scene == SceneNames.MainMenu ? Play.FromStart() : Play.At(SceneIndex.Of(scene));
        SoundSource music = game.Get("bgsound").Require<SoundSource>();
        if (scene == SceneNames.Driving) Assert.True(game.WaitUntil(() => game.IsUsable(DriveNames.Start), 2f));
        if (scene == SceneNames.Driving) game.Tap(DriveNames.Start);
        for (int i = 0; i < 8 * 60; i++)
        {
            game.Frame();
            Assert.Equal(0f, music.Softness);
        }
    }

    private static StageController FindStage(GameHost game)
    {
        foreach (var root in game.World.Roots)
            if (root.Get<StageController>() is { } stage) return stage;
        throw new InvalidOperationException("no stage controller");
    }

    private static int Roots(GameHost game, string name)
    {
        int n = 0;
        foreach (var o in game.World.Roots)
            if (o.Name == name) n++;
        return n;
    }
}
