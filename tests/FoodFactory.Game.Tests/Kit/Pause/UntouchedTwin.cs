using FoodFactory.Engine.Hosting;
using FoodFactory.Game.Tests.Support;
using FoodFactory.Game.Tests.Support.Fakes;

namespace FoodFactory.Game.Tests.Kit.Pause;

/// <summary>
/// A stage played twice side by side: <see cref="Game"/>, where the test pauses and presses, and
/// <see cref="Untouched"/>, left alone, kept at the same scene time, to show that the stage went on
/// as if nobody had paused it.
/// </summary>
internal sealed class UntouchedTwin
{
    private readonly int _scene;

    public UntouchedTwin(int scene)
    {
        _scene = scene;
        Game = Play.At(scene, ads: new FakeAds().Create);
        Untouched = Play.At(scene, ads: new FakeAds().Create);
    }

    public GameHost Game { get; }

    public GameHost Untouched { get; }

    /// <summary>Plays the untouched twin on to the scene time the other has reached.</summary>
    public void InStep() => Assert.True(Untouched.WaitUntil(() => Untouched.SceneTime >= Game.SceneTime, 30f));

    /// <summary>After <paramref name="after"/> seconds more, the stage is where it was and its log is the untouched one's, but for the pause's own lines.</summary>
    public void AssertWentOnAsIfNobodyHadPaused(float after)
    {
        Game.Wait(after);
        InStep();
        Assert.Equal(_scene, Game.Scene);
        Assert.Equal(Untouched.Log.Lines, Game.Log.Lines.Where(l => l.Text is not ("Paused Fun Activate" or "Resume Fun Activate")));
        Play.AssertNoErrors(Game);
    }
}
