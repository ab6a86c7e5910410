using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Tweens;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit.Effects;
using FoodFactory.Game.Stages.Station;
using FoodFactory.Game.State;
using FoodFactory.Game.Tests.Support;
using FoodFactory.Game.Tests.Support.Fakes;

namespace FoodFactory.Game.Tests.Stages.Station;

public class StationTests
{
    private readonly FakeAds _ads = new();

    private GameHost Station()
    {
        GameHost game = Play.At(SceneIndex.Selection, ads: _ads.Create);
        _ads.B.Ready = true;
        return game;
    }

    [Fact]
    public void The_train_arrival_wakes_both_signs_and_they_pulse()
    {
        GameHost game = Station();
        game.Tap(StationNames.Shop);
        game.Tap(StationNames.Factory);
        Assert.Equal(SceneIndex.Selection, game.Scene);
        Assert.False(game.IsUsable(StationNames.Shop));
        Assert.False(game.IsUsable(StationNames.Factory));

        Assert.True(game.WaitUntil(() => game.IsUsable(StationNames.Shop), 8f), "the train never arrived");
        Assert.True(game.IsUsable(StationNames.Factory));
        game.Frames(2);
        foreach (string sign in new[] { "Shopping", StationNames.Factory })
        {
            Assert.True(game.Get(sign).Has<ScaleBtnEffect>());
            Assert.True(HashTween.IsRunning(game.Get(sign), TweenKind.Scale), sign + " does not pulse");
        }
        Assert.Equal(0, _ads.B.Shows);
        Play.AssertNoErrors(game);
        Assert.Equal(1, Components.CountAndRemove<ScaleBtnEffect>(game.Get(StationNames.Shop)));
        Assert.Equal(1, Components.CountAndRemove<ScaleBtnEffect>(game.Get(StationNames.Factory)));
    }

    [Theory]
    [InlineData("Shopping", SceneNames.Shopping)]
    [InlineData("Factory", SceneNames.Flour)]
    public void Each_sign_asks_network_B_then_loads_its_scene(string sign, string to)
    {
        int scene = SceneIndex.Of(to);
        GameHost game = Station();
        game.WaitUntil(() => game.IsUsable(sign), 8f);
        int requests = _ads.A.Interstitials.Count;

        game.Tap(sign);

        Assert.Equal(scene, game.Scene);
        Assert.Equal(1, _ads.B.Shows);
        Assert.Equal(requests, _ads.A.Interstitials.Count);
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void The_station_ignores_the_back_key()
    {
        GameHost game = Station();
        game.Back();
        game.Wait(6f);
        game.Back();
        Assert.Equal(SceneIndex.Selection, game.Scene);
        Assert.Equal(0, _ads.B.Shows);
    }
}
