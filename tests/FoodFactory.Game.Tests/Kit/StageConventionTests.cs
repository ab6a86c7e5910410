using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Rewards;
using FoodFactory.Game.State;
using FoodFactory.Game.Tests.Support;
using FoodFactory.Game.Tests.Support.Fakes;

namespace FoodFactory.Game.Tests.Kit;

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
    public void SoundParticles1_draws_the_sound_then_the_burst_and_plays_exactly_those(int seed) =>
        AssertEachRewardPlaysTheSoundAndTheBurstItDrew(seed, stage => stage.SoundParticles1(), RewardNames.Burst, 5);

    [Theory]
    [MemberData(nameof(Seeds))]
    public void SoundParticles2_plays_one_of_the_nine_ribbons_and_one_of_the_twelve_sounds(int seed) =>
        AssertEachRewardPlaysTheSoundAndTheBurstItDrew(seed, stage => stage.SoundParticles2(), RewardNames.Ribbon, 9);

    // thirty rewards: each draws one of the twelve jingles, then one of the bursts, and plays those alone
    private static void AssertEachRewardPlaysTheSoundAndTheBurstItDrew(int seed, Action<StageController> reward, string burstPrefix, int kinds)
    {
        var random = new RecordingRandom(seed);
        var game = new BareGame(random);
        game.GoTo(SceneIndex.Flour);
        StageController stage = game.World.Find("Factory1")!.Require<StageController>();

        for (int i = 0; i < 30; i++)
        {
            // one reward a frame: a sound started twice in one frame is heard once
            game.Frame();
            int[] bursts = BurstCounts(game, burstPrefix, 1, kinds);
            int sounds = game.Sound.Played.Count;
            reward(stage);

            var (soundMin, soundMax, sound) = random.Draws[^2];
            var (burstMin, burstMax, burst) = random.Draws[^1];
            Assert.Equal((2, 13, 1, kinds), (soundMin, soundMax, burstMin, burstMax));
            Assert.Equal(RewardNames.Jingle + sound, Assert.Single(game.Sound.Played.Skip(sounds)).Object);
            int[] after = BurstCounts(game, burstPrefix, 1, kinds);
            for (int p = 1; p <= kinds; p++) Assert.Equal(bursts[p - 1] + (p == burst ? 1 : 0), after[p - 1]);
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
        var expected = Enumerable.Range(2, 12).Select(n => RewardNames.Jingle + n).ToHashSet();
        Assert.Equal(expected, played);
        Assert.All(BurstCounts(game, RewardNames.Burst, 1, 5), c => Assert.True(c > 0));
    }

    [Theory]
    [InlineData(SceneNames.Shopping, 0.5f)]
    [InlineData(SceneNames.Checkout, 0.5f)]
    [InlineData(SceneNames.Flour, 0.1f)]
    [InlineData(SceneNames.Flour, 3f)]
    [InlineData(SceneNames.Flour, 9f)]
    [InlineData(SceneNames.Mixing, 0.5f)]
    [InlineData(SceneNames.Cutting, 0.5f)]
    [InlineData(SceneNames.Baking, 0.5f)]
    [InlineData(SceneNames.Packing, 0.5f)]
    public void The_back_key_in_a_stage_returns_to_the_menu_without_an_ad(string scene, float after)
    {
        var ads = new FakeAds();
        GameHost game = Play.At(SceneIndex.Of(scene), ads: ads.Create);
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

        game.Tap(KitNames.NextButton);
        Assert.Equal(SceneIndex.Flour, game.Scene);

        stage.NextCome();
        game.Wait(1f);
        Assert.False(game.IsUsable(KitNames.NextButton));
        game.Tap(KitNames.NextButton);
        game.Wait(0.5f);
        game.Tap(KitNames.NextButton);
        Assert.Equal(SceneIndex.Flour, game.Scene);
        Assert.False(game.IsUsable(KitNames.NextButton));
        Assert.Equal(0, game.Get(RewardNames.CompletionStars).Require<ParticleEmitter>().PlayCount);

        game.Wait(0.5f);
        Assert.True(game.IsUsable(KitNames.NextButton));
        GameObjectAssert.At(game.Get(KitNames.NextButton), new Vector3(9f, 0f, 0f));
        Assert.Equal(1, game.Get(RewardNames.CompletionStars).Require<ParticleEmitter>().PlayCount);
        Assert.Equal(1, game.Sound.CountOf(RewardNames.Jingle9));
        Assert.True(game.Get(RewardNames.GreatBanner).Require<ClipAnimator>().Enabled);
        Assert.False(game.Get(RewardNames.GoodBanner).Require<ClipAnimator>().Enabled);
        Assert.False(game.Get(RewardNames.FantasticBanner).Require<ClipAnimator>().Enabled);

        int requests = ads.A.Interstitials.Count;
        game.Tap(KitNames.NextButton);
        Assert.Equal(SceneIndex.Flour + 1, game.Scene);
        Assert.Equal(requests + 1, ads.A.Interstitials.Count);
        Play.AssertNoErrors(game);
    }

    /// <summary>
    /// Each stage's next moves on to the scene after its own in the registry, so a stage put in
    /// between is reached with no change to the one before it; the packing stage's, which nothing
    /// calls, goes to the train.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Shopping, "ShoppingScene", null)]
    [InlineData(SceneNames.Checkout, "BG", null)]
    [InlineData(SceneNames.Flour, "Factory1", null)]
    [InlineData(SceneNames.Mixing, "Factory2", null)]
    [InlineData(SceneNames.Cutting, "Factory3", null)]
    [InlineData(SceneNames.Baking, "BakingScene", null)]
    [InlineData(SceneNames.Driving, "bgScroll", null)]
    [InlineData(SceneNames.Packing, "PackingScene", SceneNames.Selection)]
    public void Next_loads_the_scene_after_the_stage(string scene, string controller, string? named)
    {
        GameHost game = Play.At(SceneIndex.Of(scene));
        game.Get(controller).Require<StageBase>().Next();
        game.Frame();
        Assert.Equal(named is null ? SceneIndex.Of(scene) + 1 : SceneIndex.Of(named), game.Scene);
    }

    /// <summary>The game's scenes come in this order in the registry, whatever is put in between.</summary>
    [Fact]
    public void The_flow_keeps_its_order()
    {
        string[] order = [SceneNames.MainMenu, SceneNames.Selection, SceneNames.Shopping, SceneNames.Checkout, SceneNames.Flour,
            SceneNames.Mixing, SceneNames.Cutting, SceneNames.Baking, SceneNames.Driving, SceneNames.Packing];
        int[] at = order.Select(SceneIndex.Of).ToArray();
        Assert.Equal(0, at[0]);
        Assert.Equal(at.Order(), at);
    }

    [Fact]
    public void A_stage_set_up_sets_landscape_and_windowed_with_aspect_1_5()
    {
        GameHost game = Play.At(SceneIndex.Flour);
        Assert.False(game.Platform.FullScreen);
        Assert.Equal(1.5f, game.World.MainCamera!.Aspect);
        Assert.Equal(FoodFactory.Engine.Services.ScreenOrientation.LandscapeLeft, game.Platform.Orientation);
        Assert.Equal(1, game.Get(RewardNames.OpeningConfetti).Require<ParticleEmitter>().PlayCount);
    }

    private static int[] BurstCounts(BareGame game, string prefix, int first, int last)
    {
        var counts = new int[last - first + 1];
        for (int i = first; i <= last; i++) counts[i - first] = game.World.Find(prefix + i)!.Require<ParticleEmitter>().PlayCount;
        return counts;
    }
}
