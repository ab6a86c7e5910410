using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Shell;
using FoodFactory.Game.State;
using FoodFactory.Game.Tests.Support;
using FoodFactory.Game.Tests.Support.Fakes;

namespace FoodFactory.Game.Tests.Shell;

public class StageConventionTests
{
    public static TheoryData<int> Seeds()
    {
        var seeds = new TheoryData<int>();
        for (int s = 1; s <= 40; s++) seeds.Add(s * 7919);
        return seeds;
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void SoundParticles1_draws_the_sound_then_the_burst_and_plays_exactly_those(int seed)
    {
        var random = new RecordingRandom(seed);
        var game = new BareGame(random);
        game.GoTo(SceneIndex.Flour);
        StageController stage = game.World.Find("Factory1")!.Require<StageController>();

        for (int i = 0; i < 30; i++)
        {
            // one reward a frame: a sound started twice in one frame is heard once
            game.Frame();
            int[] bursts = BurstCounts(game, "Hit", 1, 5);
            int sounds = game.Sound.Played.Count;
            stage.SoundParticles1();

            var (soundMin, soundMax, sound) = random.Draws[^2];
            var (burstMin, burstMax, burst) = random.Draws[^1];
            Assert.Equal((2, 13, 1, 5), (soundMin, soundMax, burstMin, burstMax));
            Assert.Equal("TaskSound" + sound, Assert.Single(game.Sound.Played.Skip(sounds)).Object);
            int[] after = BurstCounts(game, "Hit", 1, 5);
            for (int p = 1; p <= 5; p++) Assert.Equal(bursts[p - 1] + (p == burst ? 1 : 0), after[p - 1]);
        }
        Assert.Empty(game.Log.Errors);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void SoundParticles2_plays_one_of_the_nine_ribbons_and_one_of_the_twelve_sounds(int seed)
    {
        var random = new RecordingRandom(seed);
        var game = new BareGame(random);
        game.GoTo(SceneIndex.Flour);
        StageController stage = game.World.Find("Factory1")!.Require<StageController>();

        for (int i = 0; i < 30; i++)
        {
            // one reward a frame: a sound started twice in one frame is heard once
            game.Frame();
            int[] ribbons = BurstCounts(game, "Ribbon", 1, 9);
            int sounds = game.Sound.Played.Count;
            stage.SoundParticles2();

            var (soundMin, soundMax, sound) = random.Draws[^2];
            var (ribbonMin, ribbonMax, ribbon) = random.Draws[^1];
            Assert.Equal((2, 13, 1, 9), (soundMin, soundMax, ribbonMin, ribbonMax));
            Assert.Equal("TaskSound" + sound, Assert.Single(game.Sound.Played.Skip(sounds)).Object);
            int[] after = BurstCounts(game, "Ribbon", 1, 9);
            for (int p = 1; p <= 9; p++) Assert.Equal(ribbons[p - 1] + (p == ribbon ? 1 : 0), after[p - 1]);
        }
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void Over_many_rewards_every_sound_and_burst_comes_up_and_none_outside()
    {
        var game = new BareGame(new RecordingRandom(5));
        game.GoTo(SceneIndex.Flour);
        StageController stage = game.World.Find("Factory1")!.Require<StageController>();
        int sounds = game.Sound.Played.Count;
        for (int i = 0; i < 600; i++) stage.SoundParticles1();

        var played = game.Sound.Played.Skip(sounds).Select(p => p.Object).ToHashSet();
        var expected = Enumerable.Range(2, 12).Select(n => "TaskSound" + n).ToHashSet();
        Assert.Equal(expected, played);
        Assert.All(BurstCounts(game, "Hit", 1, 5), c => Assert.True(c > 0));
    }

    [Theory]
    [InlineData(SceneIndex.Shopping, 0.5f)]
    [InlineData(SceneIndex.Checkout, 0.5f)]
    [InlineData(SceneIndex.Flour, 0.1f)]
    [InlineData(SceneIndex.Flour, 3f)]
    [InlineData(SceneIndex.Flour, 9f)]
    [InlineData(SceneIndex.Mixing, 0.5f)]
    [InlineData(SceneIndex.Cutting, 0.5f)]
    [InlineData(SceneIndex.Baking, 0.5f)]
    [InlineData(SceneIndex.Packing, 0.5f)]
    public void The_back_key_in_a_stage_returns_to_the_menu_without_an_ad(int scene, float after)
    {
        var ads = new FakeAds();
        GameHost game = Play.At(scene, ads: ads.Create);
        ads.A.InterstitialsLoad = true;
        ads.A.Latest!.Loaded = true;
        ads.B.Ready = true;
        game.Wait(after);
        int requests = ads.A.Interstitials.Count, checks = ads.B.ReadyChecks;

        game.Back();

        Assert.Equal(SceneIndex.MainMenu, game.Scene);
        Assert.Equal(0, ads.A.InterstitialShows);
        Assert.Equal(0, ads.B.Shows);
        Assert.Equal(requests, ads.A.Interstitials.Count);
        Assert.Equal(checks, ads.B.ReadyChecks);
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void The_back_key_in_the_drive_does_nothing()
    {
        GameHost game = Play.At(SceneIndex.Driving);
        game.Back();
        game.Wait(1f);
        game.Back();
        Assert.Equal(SceneIndex.Driving, game.Scene);
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void The_next_button_works_only_once_it_has_arrived()
    {
        var ads = new FakeAds();
        GameHost game = Play.At(SceneIndex.Flour, ads: ads.Create);
        StageController stage = game.Get("Factory1").Require<StageController>();
        // the stage's first camera move has begun; look where its end shows the next button
        game.Wait(1.1f);
        Play.LookAt(game, 4.75f);

        game.Tap("NextBtn");
        Assert.Equal(SceneIndex.Flour, game.Scene);

        stage.NextCome();
        game.Wait(1f);
        Assert.False(game.IsUsable("NextBtn"));
        game.Tap("NextBtn");
        game.Wait(0.5f);
        game.Tap("NextBtn");
        Assert.Equal(SceneIndex.Flour, game.Scene);
        Assert.False(game.IsUsable("NextBtn"));
        Assert.Equal(0, game.Get("StarPP1").Require<ParticleEmitter>().PlayCount);

        game.Wait(0.5f);
        Assert.True(game.IsUsable("NextBtn"));
        GameObjectAssert.At(game.Get("NextBtn"), new Vector3(9f, 0f, 0f));
        Assert.Equal(1, game.Get("StarPP1").Require<ParticleEmitter>().PlayCount);
        Assert.Equal(1, game.Sound.CountOf("TaskSound9"));
        Assert.True(game.Get("GreatAnim").Require<ClipAnimator>().Enabled);
        Assert.False(game.Get("GoodAnim").Require<ClipAnimator>().Enabled);
        Assert.False(game.Get("FuntasticAnim").Require<ClipAnimator>().Enabled);

        int requests = ads.A.Interstitials.Count;
        game.Tap("NextBtn");
        Assert.Equal(SceneIndex.Mixing, game.Scene);
        Assert.Equal(requests + 1, ads.A.Interstitials.Count);
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void A_stage_set_up_sets_landscape_and_windowed_with_aspect_1_5()
    {
        GameHost game = Play.At(SceneIndex.Flour);
        Assert.False(game.Platform.FullScreen);
        Assert.Equal(1.5f, game.World.MainCamera!.Aspect);
        Assert.Equal(FoodFactory.Engine.Services.ScreenOrientation.LandscapeLeft, game.Platform.Orientation);
        Assert.Equal(1, game.Get("EndP1").Require<ParticleEmitter>().PlayCount);
    }

    private static int[] BurstCounts(BareGame game, string prefix, int first, int last)
    {
        var counts = new int[last - first + 1];
        for (int i = first; i <= last; i++) counts[i - first] = game.World.Find(prefix + i)!.Require<ParticleEmitter>().PlayCount;
        return counts;
    }
}
