/*
 * Drives HashTween, and Chain beside it, through a real world and reads the transforms, the log
 * and the "ping" count afterwards. Each test builds its own TweenStage, starts tweens from outside
 * a frame, calls Join so that they enter the runner, and then lets time pass with Run. The Join
 * frame uses up none of a tween's time, which is why the seconds given to Run can be matched to
 * durations directly. Completions are named as strings; "Ping" reaches the recorder on object A,
 * and its count tells whether and how often a completion ran.
 */
using System.Numerics;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Services;
using FoodFactory.Engine.Tests.Fixtures;
using FoodFactory.Engine.Tweens;

namespace FoodFactory.Engine.Tests.Tweens;

public class HashTweenTests
{
    /// <summary>
    /// Decimal places for values sampled mid-tween or read back as angles. Positions at the end of
    /// a tween are mostly compared without it, because a finished tween has to land on its target
    /// exactly.
    /// </summary>
    private const int Precision = 3;

    /// <summary>
    /// A target more than 180 degrees from the start is moved by 360 towards it, once only: from 10
    /// to 191 is 181 away and becomes -169, while 190 is exactly 180 away and stays. -2100 becomes
    /// -1740, so long spins keep their remaining turns.
    /// </summary>
    [Theory]
    [InlineData(0f, -2100f, -1740f)]
    [InlineData(0f, -1080f, -720f)]
    [InlineData(0f, -181f, 179f)]
    [InlineData(0f, -180f, -180f)]
    [InlineData(0f, 181f, -179f)]
    [InlineData(10f, 190f, 190f)]
    [InlineData(10f, 191f, -169f)]
    [InlineData(350f, 170f, 170f)]
    [InlineData(350f, 169f, 529f)]
    [InlineData(5f, -15000f, -14640f)]
    public void A_rotation_turns_from_the_start_angle_to_the_target_moved_once_a_turn_closer(float start, float target, float turnsTo)
    {
        var t = new TweenStage();
        t.A.Transform.EulerAngles = new Vector3(0f, 0f, start);
        HashTween.RotateTo(t.A, new TweenSettings { Z = target, Duration = 1f, Ease = Ease.Linear });
        t.Join();

        t.Run(0.5f);
        // The halfway angle tells the paths apart, since the end angle is the same with or without
        // the moved turn. From 0 to -1740 the middle is -870, which wraps to 210; an unmoved -2100
        // would pass -1050, which wraps to 30.
        float halfway = Angles.Wrap360(start + (turnsTo - start) / 2f);
        Assert.Equal(halfway, t.A.Transform.EulerAngles.Z, 1);

        t.Run(0.5f);
        Assert.Equal(Angles.Wrap360(turnsTo), t.A.Transform.EulerAngles.Z, Precision);
    }

    /// <summary>
    /// Speed wins over Duration: 3 and 4 give a distance of 5, and at speed 2 that takes 2.5
    /// seconds, not 100. Z starts at 9 and is not named, so it must neither lengthen the way nor
    /// move.
    /// </summary>
    [Theory]
    [InlineData(3f, 4f, 2f, 2.5f)]
    [InlineData(6f, 0f, 3f, 2f)]
    public void A_speed_sets_the_duration_from_the_distance_over_the_named_axes(float x, float y, float speed, float seconds)
    {
        var t = new TweenStage();
        t.A.Transform.Position = new Vector3(0f, 0f, 9f);
        HashTween.MoveTo(t.A, new TweenSettings { X = x, Y = y, Speed = speed, Duration = 100f, OnComplete = "Ping" });
        t.Join();

        // Stopping a tenth of a second early brackets the completion, so a duration that is too
        // short fails here and one that is too long fails after the next step.
        t.Run(seconds - 0.1f);
        Assert.Equal(0, t.Pings);
        t.Run(0.1f);
        Assert.Equal(1, t.Pings);
        Assert.Equal(new Vector3(x, y, 9f), t.A.Transform.Position);
    }

    /// <summary>
    /// Both tweens write the position of the same object. MoveTo may touch X only, otherwise it
    /// would overwrite the Y that the chain reached after half a second.
    /// </summary>
    [Fact]
    public void An_axis_not_named_keeps_the_value_another_tween_gives_it()
    {
        var t = new TweenStage();
        HashTween.MoveTo(t.A, new TweenSettings { X = 4f, Duration = 1f });
        Chain.MoveY(t.A, 2f, 0.5f);
        t.Join();

        t.Run(1f);

        Assert.Equal(new Vector3(4f, 2f, 0f), t.A.Transform.Position);
    }

    /// <summary>
    /// The replaced tween leaves X where it was at half time, at 5, and the new one moves only Y.
    /// Running two more seconds goes well past the old end, so a completion that had survived would
    /// show up as a ping.
    /// </summary>
    [Fact]
    public void A_new_tween_of_the_same_kind_replaces_the_running_one_without_its_completion()
    {
        var t = new TweenStage();
        HashTween.MoveTo(t.A, new TweenSettings { X = 10f, Duration = 1f, Ease = Ease.Linear, OnComplete = "Ping" });
        t.Join();
        t.Run(0.5f);

        HashTween.MoveTo(t.A, new TweenSettings { Y = 3f, Duration = 1f });
        t.Run(2f);

        Assert.Equal(5f, t.A.Transform.Position.X, Precision);
        Assert.Equal(3f, t.A.Transform.Position.Y);
        Assert.Equal(0, t.Pings);
    }

    /// <summary>
    /// Replacement goes by kind, so a move, a scale and a rotation on one object must all finish.
    /// No Duration is set, so the test also needs the default to fit into one second. The scale's
    /// unnamed Z stays at 1.
    /// </summary>
    [Fact]
    public void Tweens_of_other_kinds_run_side_by_side()
    {
        var t = new TweenStage();
        HashTween.MoveTo(t.A, new TweenSettings { X = 2f });
        HashTween.ScaleTo(t.A, new TweenSettings { X = 3f, Y = 3f });
        HashTween.RotateTo(t.A, new TweenSettings { Z = 90f });
        t.Join();

        t.Run(1f);

        Assert.Equal(2f, t.A.Transform.Position.X);
        Assert.Equal(new Vector3(3f, 3f, 1f), t.A.Transform.LocalScale);
        Assert.Equal(90f, t.A.Transform.EulerAngles.Z, Precision);
    }

    [Fact]
    public void An_identical_repeat_while_running_is_dropped_and_the_first_keeps_its_clock()
    {
        var t = new TweenStage();
        var settings = new TweenSettings { X = 10f, Duration = 1f, Ease = Ease.Linear, OnComplete = "Ping" };
        HashTween.MoveTo(t.A, settings);
        t.Join();
        t.Run(0.5f);

        // A copy with equal values, so the repeat has to be recognised by its content. Had it
        // restarted, X would go from 5 to only 7.5 in the remaining half second and no ping would
        // come.
        HashTween.MoveTo(t.A, settings with { });
        t.Run(0.5f);

        Assert.Equal(10f, t.A.Transform.Position.X);
        Assert.Equal(1, t.Pings);
    }

    /// <summary>
    /// With 10 units a second, Loop at 1.25 is a quarter into its second pass, at 2.5. PingPong at
    /// 1.25 is on its way back, at 7.5, and at 2.25 on its way out again, at 2.5. A looping tween
    /// never reaches a completion, so the pings stay at zero.
    /// </summary>
    [Theory]
    [InlineData(LoopMode.Loop, 1.25f, 2.5f)]
    [InlineData(LoopMode.Loop, 2.75f, 7.5f)]
    [InlineData(LoopMode.PingPong, 1.25f, 7.5f)]
    [InlineData(LoopMode.PingPong, 2.25f, 2.5f)]
    public void Looping_tweens_restart_from_their_start_value(LoopMode loop, float after, float x)
    {
        var t = new TweenStage();
        t.A.Transform.Position = new Vector3(0f, 1f, 0f);
        HashTween.MoveTo(t.A, new TweenSettings { X = 10f, Duration = 1f, Ease = Ease.Linear, Loop = loop, OnComplete = "Ping" });
        t.Join();

        t.Run(after);

        Assert.Equal(x, t.A.Transform.Position.X, 2);
        Assert.Equal(0, t.Pings);
        Assert.True(HashTween.IsRunning(t.A, TweenKind.Move));
    }

    [Fact]
    public void A_paused_tween_holds_still_and_resumes_where_it_stopped()
    {
        var t = new TweenStage();
        HashTween.MoveTo(t.A, new TweenSettings { X = 10f, Duration = 1f, Ease = Ease.Linear, OnComplete = "Ping" });
        HashTween.ScaleTo(t.A, new TweenSettings { X = 2f, Duration = 1f, Ease = Ease.Linear });
        t.Join();
        t.Run(0.5f);

        // Pause takes the object alone and holds tweens of both kinds. The second spent paused
        // must not count: 0.5 before it and 0.4 after it leave the move short of its end, and the
        // last 0.1 completes it.
        HashTween.Pause(t.A);
        t.Run(1f);
        Assert.Equal(5f, t.A.Transform.Position.X, Precision);
        Assert.Equal(1.5f, t.A.Transform.LocalScale.X, Precision);

        HashTween.Resume(t.A);
        t.Run(0.4f);
        Assert.Equal(0, t.Pings);
        t.Run(0.1f);
        Assert.Equal(1, t.Pings);
        Assert.Equal(10f, t.A.Transform.Position.X);
    }

    [Fact]
    public void Stop_removes_every_hash_tween_of_the_object_and_no_other()
    {
        var t = new TweenStage();
        HashTween.MoveTo(t.A, new TweenSettings { X = 10f, OnComplete = "Ping" });
        HashTween.RotateTo(t.A, new TweenSettings { Z = 90f });
        HashTween.MoveTo(t.B, new TweenSettings { X = 10f });
        t.Join();
        t.Run(0.2f);

        HashTween.Stop(t.A);
        // Taken after Stop and compared after another second, so the object has to stay where it
        // was, neither jumping to its target nor going back to its start.
        Vector3 held = t.A.Transform.Position;
        t.Run(1f);

        Assert.False(HashTween.IsRunning(t.A, TweenKind.Move));
        Assert.False(HashTween.IsRunning(t.A, TweenKind.Rotate));
        Assert.Equal(held, t.A.Transform.Position);
        Assert.Equal(0, t.Pings);
        Assert.Equal(10f, t.B.Transform.Position.X);
    }

    [Fact]
    public void The_completion_runs_once_on_the_named_target_after_the_delay_and_duration()
    {
        var t = new TweenStage();
        // The tween runs on B but the completion is called on A, which carries the recorder. Delay
        // and duration add up to one second, so 0.9 is still too early; the two extra seconds
        // later show that it does not repeat.
        HashTween.ScaleTo(t.B, new TweenSettings { X = 0f, Duration = 0.5f, Delay = 0.5f, OnComplete = "Ping", OnCompleteTarget = t.A });
        t.Join();

        t.Run(0.9f);
        Assert.Equal(0, t.Pings);
        t.Run(0.1f);
        t.Run(2f);

        Assert.Equal(1, t.Pings);
        Assert.Equal(0f, t.B.Transform.LocalScale.X);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void An_empty_completion_name_calls_nothing_and_logs_nothing(string? name)
    {
        var t = new TweenStage();
        HashTween.MoveTo(t.A, new TweenSettings { X = 1f, OnComplete = name });
        t.Join();

        t.Run(1.5f);

        Assert.Equal(1f, t.A.Transform.Position.X);
        Assert.Empty(t.Host.Log.Errors);
    }

    /// <summary>
    /// The name is looked up when the tween is started: the error is in the log before any frame
    /// has run. A wrong name costs only the completion, not the movement.
    /// </summary>
    [Fact]
    public void An_unknown_completion_name_is_an_error_at_the_start_and_the_tween_still_runs()
    {
        var t = new TweenStage();
        HashTween.MoveTo(t.A, new TweenSettings { X = 1f, OnComplete = "NoSuchStep" });

        Assert.Contains(t.Host.Log.Errors, l => l.Text.Contains("NoSuchStep", StringComparison.Ordinal));
        t.Join();
        t.Run(1f);
        Assert.Equal(1f, t.A.Transform.Position.X);
    }

    [Fact]
    public void A_failing_completion_is_logged_and_the_other_tweens_go_on()
    {
        var t = new TweenStage();
        // B's completion throws at half time, before A's tween is done. A's ping at one second
        // shows that the runner carried on, and the single error that the failure was reported
        // once.
        t.B.Add(new Thrower("nothing"));
        HashTween.MoveTo(t.B, new TweenSettings { X = 1f, Duration = 0.5f, OnComplete = "Explode" });
        HashTween.MoveTo(t.A, new TweenSettings { X = 1f, Duration = 1f, OnComplete = "Ping" });
        t.Join();

        t.Run(1f);

        Assert.Single(t.Host.Log.Errors);
        Assert.Equal(1, t.Pings);
    }

    [Fact]
    public void A_tween_whose_object_is_destroyed_ends_silently()
    {
        var t = new TweenStage();
        HashTween.MoveTo(t.A, new TweenSettings { X = 1f, OnComplete = "Ping" });
        // The chain's completion writes "ping" to the same journal, so the one count of zero
        // covers the completions of both tweens.
        Chain.Move(t.A, Vector3.One, 1f).Then(() => t.Journal.Add(0, "A", "ping"));
        t.Join();
        t.Run(0.3f);

        t.World.Destroy(t.A);
        t.Run(1f);

        Assert.Equal(0, t.World.Tweens.Count);
        Assert.Equal(0, t.Pings);
        Assert.Empty(t.Host.Log.Errors);
    }

    [Fact]
    public void A_scene_load_ends_the_tweens_of_the_scene()
    {
        var t = new TweenStage();
        // An endless loop and a five-second scale cannot end by themselves within two frames, so
        // an empty runner afterwards must come from the scene load.
        HashTween.RotateTo(t.A, new TweenSettings { Z = -1080f, Speed = 45f, Loop = LoopMode.Loop });
        Chain.Scale(t.B, Vector3.Zero, 5f);
        t.Join();

        t.World.LoadScene(0);
        t.Host.Frames(2);

        Assert.Equal(0, t.World.Tweens.Count);
        Assert.Empty(t.Host.Log.Errors);
    }

    [Fact]
    public void A_tween_started_by_a_completion_moves_from_the_next_frame_on()
    {
        var t = new TweenStage();
        // The second tween starts inside a frame, so no Join follows. It stands still in the frame
        // that starts it and then moves by one frame's share: 5 units a second at 60 frames a
        // second is 5/60.
        Chain.MoveX(t.A, 1f, 0.5f).Then(() => HashTween.MoveTo(t.A, new TweenSettings { Y = 5f, Duration = 1f, Ease = Ease.Linear }));
        t.Join();

        t.Run(0.5f);
        Assert.Equal(new Vector3(1f, 0f, 0f), t.A.Transform.Position);
        t.Host.Frame();
        Assert.Equal(5f / 60f, t.A.Transform.Position.Y, 4);
    }

    /// <summary>
    /// The parent stands at 10, so a local X of 1 is 11 in the world. Taken as a world position,
    /// the same target would have put B at 1.
    /// </summary>
    [Fact]
    public void Local_moves_are_relative_to_the_parent()
    {
        var t = new TweenStage();
        t.A.Transform.Position = new Vector3(10f, 0f, 0f);
        t.B.Transform.SetParent(t.A.Transform);
        t.B.Transform.LocalPosition = Vector3.Zero;
        HashTween.MoveTo(t.B, new TweenSettings { X = 1f, Local = true });
        t.Join();

        t.Run(1f);

        Assert.Equal(11f, t.B.Transform.Position.X, Precision);
    }
}
