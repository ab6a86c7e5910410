using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Services;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Platform;
using FoodFactory.Game.Stages.LevelMap;
using FoodFactory.Game.State;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Stages.LevelMap;

public class LevelMapTests
{
    private static GameHost Map(params string[] unlocked)
    {
        var store = new MemoryStore();
        foreach (string key in unlocked) store.SetInt(key, 1);
        GameHost game = Play.FromStart(store: store, ads: new Support.Fakes.FakeAds().Create);
        game.World.LoadScene(SceneNames.LevelMap);
        game.Frame();
        Assert.Equal(SceneNames.LevelMap, game.World.CurrentSceneName);
        return game;
    }

    private static Camera2D Camera(GameHost game) => game.Get(LevelMapNames.Camera).Require<Camera2D>();

    /// <summary>Runs until the zoom stops changing; the zoom after every change.</summary>
    private static List<float> ZoomSteps(GameHost game)
    {
        var steps = new List<float>();
        float last = Camera(game).Zoom;
        for (int i = 0; i < 600; i++)
        {
            game.Frame();
            float z = Camera(game).Zoom;
            if (z != last) steps.Add(z);
            last = z;
        }
        return steps;
    }

    [Fact]
    public void One_zoom_takes_49_steps_to_3_45_then_the_camera_pans_to_the_first_level()
    {
        GameHost game = Map();
        List<float> steps = ZoomSteps(game);

        float expected = 1f;
        for (int i = 0; i < 49; i++) expected += 0.05f;
        Assert.Equal(49, steps.Count);
        Assert.Equal(expected, steps[^1]);
        Assert.Equal(3.45f, steps[^1], 4);
        Assert.True(steps[^2] < 3.4f);
        Assert.Equal(1, game.Log.Count("zoom start"));
        GameObjectAssert.At(game.Get(LevelMapNames.Camera), new Vector3(-3.16f, 2.02f, -10f));
        for (int i = 1; i <= 3; i++)
        {
            Assert.False(game.Get(LevelMapNames.Level + i).Require<UiButton>().Interactable);
            Assert.NotNull(game.World.Find(LevelMapNames.Lock + i));
        }
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void The_ship_sails_in_over_7_s_and_stops()
    {
        GameHost game = Map();
        game.Wait(3.5f);
        Assert.True(FoodFactory.Engine.Tweens.HashTween.IsRunning(game.Get(LevelMapNames.Ship), FoodFactory.Engine.Tweens.TweenKind.Move));
        game.Wait(3.6f);
        Vector3 p = game.Get(LevelMapNames.Ship).Transform.Position;
        Assert.Equal((0.86f, -1.56f), (MathF.Round(p.X, 3), MathF.Round(p.Y, 3)));
        Assert.False(FoodFactory.Engine.Tweens.HashTween.IsRunning(game.Get(LevelMapNames.Ship), FoodFactory.Engine.Tweens.TweenKind.Move));
    }

    [Fact]
    public void With_the_third_level_unlocked_two_zooms_run_and_the_zoom_rises_twice_as_fast()
    {
        GameHost game = Map(StoreKeys.Level4Lock);
        game.Frame(); // the set-up
        Assert.True(game.Get("Level3").Require<UiButton>().Interactable);
        Assert.Null(game.World.Find("lock3"));
        Assert.False(game.Get("Level1").Require<UiButton>().Interactable);
        Assert.NotNull(game.World.Find("lock1"));

        float before = Camera(game).Zoom;
        game.WaitUntil(() => Camera(game).Zoom > before, 1f);
        float a = Camera(game).Zoom;
        game.Frame();
        float b = Camera(game).Zoom;
        Assert.Equal(0.1f, b - a, 4);
        Assert.Equal(1, game.Log.Count("zoom start"));
        Assert.Equal(1, game.Log.Count("zoom start3"));
        Assert.Equal(1, game.Log.Count("Camera movement to 3 resturent"));

        game.Wait(5f);
        Assert.InRange(Camera(game).Zoom, 3.4f, 3.6f);
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void Every_unlocked_level_adds_its_zoom()
    {
        GameHost game = Map(StoreKeys.Level2Lock, StoreKeys.Level3Lock, StoreKeys.Level4Lock);
        game.Frame(); // the set-up
        for (int i = 1; i <= 3; i++)
        {
            Assert.True(game.Get(LevelMapNames.Level + i).Require<UiButton>().Interactable);
            Assert.Null(game.World.Find(LevelMapNames.Lock + i));
        }
        game.Wait(0.3f);
        Assert.Equal(2, game.Log.Count("zoom start"));
        Assert.Equal(1, game.Log.Count("zoom start2"));
        Assert.Equal(1, game.Log.Count("zoom start3"));
    }

    [Theory]
    [InlineData(1, SceneNames.Checkout)]
    [InlineData(2, SceneNames.Flour)]
    [InlineData(3, SceneNames.Mixing)]
    [InlineData(0, null)]
    [InlineData(4, null)]
    [InlineData(-1, null)]
    public void LoadingScene_loads_the_chosen_level(int level, string? chosen)
    {
        int scene = chosen is null ? -1 : SceneIndex.Of(chosen);
        GameHost game = Map();
        int before = game.Scene;
        int taskSounds = game.Sound.CountOf(LevelMapNames.ChoiceSound);

        game.Get(LevelMapNames.Controller).Require<SelectionJ>().LoadingScene(level);
        game.Frame();

        Assert.Equal(scene < 0 ? before : scene, game.Scene);
        Assert.Equal(level, GameManager.Instance.SelectionJ);
        Assert.Equal(taskSounds + 1, game.Sound.CountOf(LevelMapNames.ChoiceSound));
        Play.AssertNoErrors(game);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_button_works_only_once_unlocked(bool unlocked)
    {
        GameHost game = unlocked ? Map(StoreKeys.Level2Lock) : Map();
        game.Frame();
        game.Tap("Level1");
        Assert.Equal(unlocked ? SceneIndex.Checkout : game.World.Scenes.IndexOf(SceneNames.LevelMap), game.Scene);
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void The_loading_bar_is_full_after_167_frames()
    {
        GameHost game = Map();
        UiSlider slider = game.Get(LevelMapNames.LoadingBar).Require<UiSlider>();
        game.Frames(166);
        Assert.True(slider.Value < 1f, $"full already at {slider.Value}");
        game.Frame();
        Assert.Equal(1f, slider.Value);
        game.Frames(10);
        Assert.Equal(1f, slider.Value);
    }

    [Theory]
    [InlineData(false, 0f, 0f)]
    [InlineData(false, 0.5f, 0.5f)]
    [InlineData(true, 1f, 1f)]
    public void The_loading_bar_stands_still_when_not_ok_or_full(bool isOK, float start, float end)
    {
        GameHost game = Map();
        UiSlider slider = game.Get(LevelMapNames.LoadingBar).Require<UiSlider>();
        Loading loading = game.Get(LevelMapNames.Loading).Require<Loading>();
        loading.isOK = isOK;
        slider.Value = start;
        game.Frames(200);
        Assert.Equal(end, slider.Value);
    }
}
