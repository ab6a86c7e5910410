using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Tests.Fixtures;

namespace FoodFactory.Engine.Tests;

public class GuardTests
{
    [Theory]
    [InlineData("start", "\"Bad\" Thrower.start failed: InvalidOperationException: boom")]
    [InlineData("update", "\"Bad\" Thrower.update failed: InvalidOperationException: boom")]
    [InlineData("press", "\"Bad\" Thrower.press failed: InvalidOperationException: boom")]
    [InlineData("trigger", "\"Bad\" Thrower.trigger enter failed: InvalidOperationException: boom")]
    [InlineData("scheduled call", "\"Bad\" Thrower.Explode failed: InvalidOperationException: boom")]
    [InlineData("routine step", "\"Bad\" Thrower.Fuse failed: InvalidOperationException: boom")]
    [InlineData("routine started from an iterator", "\"Bad\" Thrower.Fuse failed: InvalidOperationException: boom")]
    [InlineData("tween completion", "\"Bad\" tween.complete failed: InvalidOperationException: boom")]
    public void An_exception_in_a_callback_is_logged_with_object_and_operation_and_the_next_frame_runs(string where, string logged)
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(s =>
        {
            Fixture.Camera(s);
            GameObject bad = Fixture.Box(s, "Bad", Vector3.Zero, trigger: true);
            bad.Add(new Thrower(where));
            Fixture.Box(s, "Other", new Vector3(0.5f, 0f, 0f)).Add(new Recorder(journal));
        });
        GameObject bad = host.Get("Bad");
        var thrower = bad.Require<Thrower>();
        host.Frame();

        switch (where)
        {
            case "press": host.Tap("Bad"); break;
            case "scheduled call": thrower.Schedule("Explode", 0.05f); break;
            case "routine step": thrower.StartRoutine("Fuse"); break;
            case "routine started from an iterator": thrower.StartRoutine(thrower.Fuse()); break;
            case "tween completion": host.World.Guard(bad, "complete", () => throw new InvalidOperationException("boom")); break;
        }
        host.Frames(5);

        Assert.Contains(logged, host.Errors);
        // the failing operation ended alone: the rest of the frame and the frames after it ran
        Assert.Contains($"{host.World.FrameCount} Other update", journal.Entries);
        if (where == "trigger") Assert.Contains("1 Other enter Bad", journal.Entries);
        Assert.False(bad.IsDestroyed);
    }

    [Fact]
    public void A_failing_update_fails_again_each_frame_without_stopping_the_others()
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(s =>
        {
            s.Object("Bad").Add(new Thrower("update"));
            s.Object("Good").Add(new Recorder(journal));
        });

        host.Frames(3);

        Assert.Equal(3, host.Log.Count("\"Bad\" Thrower.update failed: InvalidOperationException: boom"));
        Assert.Equal(["1 Good update", "2 Good update", "3 Good update"], journal.Containing("update"));
    }

    [Fact]
    public void A_missing_object_by_name_ends_the_operation_with_its_name_in_the_log()
    {
        GameHost host = Fixture.Host(s => s.Object("Seeker").Add(new Scripted { Begun = self => self.Find("Nobody") }));

        host.Frame();

        Assert.Contains("\"Seeker\" Scripted.start failed: MissingObjectException: no active object named \"Nobody\"", host.Errors);
    }
}
