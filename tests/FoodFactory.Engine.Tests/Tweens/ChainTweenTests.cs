/*
 * Checks the values that tweens made through Chain give to an object over time. The tests create
 * their tweens on the objects of a TweenStage, call Join, and then use Run to let a number of
 * seconds pass before reading the transform. Most choose linear easing or a halfway point so that
 * the expected value can be worked out by hand.
 */
using System.Numerics;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Tweens;

namespace FoodFactory.Engine.Tests.Tweens;

public class ChainTweenTests
{
    /// <summary>
    /// Decimal places compared, since values in the middle of a tween carry float error.
    /// </summary>
    private const int Precision = 3;

    [Fact]
    public void The_default_ease_is_out_quad_and_the_end_value_is_exact()
    {
        var t = new TweenStage();
        Chain.Move(t.A, new Vector3(4f, 8f, 0f), 1f);
        t.Join();

        // Out-quad at half time is 1 - 0.5 * 0.5 = 0.75, so X is 4 * 0.75 = 3. The end is compared
        // without tolerance.
        t.Run(0.5f);
        Assert.Equal(3f, t.A.Transform.Position.X, Precision);
        t.Run(0.5f);
        Assert.Equal(new Vector3(4f, 8f, 0f), t.A.Transform.Position);
    }

    [Fact]
    public void The_start_value_is_taken_when_the_delay_is_over()
    {
        var t = new TweenStage();
        Chain.MoveX(t.A, 10f, 1f).Ease(Ease.Linear).Delay(1f);
        t.Join();
        t.Run(0.5f);

        // Moved during the delay. After 1.5 s the tween is half done, so it stands between 6 and
        // 10 at 8; a start taken at creation would give 5.
        t.A.Transform.Position = new Vector3(6f, 0f, 0f);
        t.Run(1f);

        Assert.Equal(8f, t.A.Transform.Position.X, 2);
    }

    [Fact]
    public void Completion_steps_run_once_in_order_and_a_failing_one_does_not_stop_the_next()
    {
        var t = new TweenStage();
        var seen = new List<string>();
        ChainTween tween = Chain.Scale(t.A, Vector3.Zero, 0.5f)
            .Then(() => seen.Add("first"))
            .Then(() => throw new InvalidOperationException("boom"))
            .Then(() => seen.Add("third"));
        t.Join();

        // Runs well past the 0.5 s duration, so a step that ran twice would show in the list. The
        // exception becomes one logged error.
        t.Run(2f);

        Assert.Equal(["first", "third"], seen);
        Assert.Single(t.Host.Log.Errors);
        Assert.False(tween.IsRunning);
        Assert.Equal(Vector3.Zero, t.A.Transform.LocalScale);
    }

    /// <summary>
    /// From 10 to 350 the turn is -20 and passes 0; from 0 to 270 it is -90, and halfway at -45
    /// reads as 315. A target of -80 is read back as 280.
    /// </summary>
    [Theory]
    [InlineData(10f, 350f, 0f)]
    [InlineData(350f, 10f, 0f)]
    [InlineData(0f, 270f, 315f)]
    [InlineData(90f, -80f, 5f)]
    [InlineData(0f, 90f, 45f)]
    public void A_chained_rotation_turns_the_shortest_way(float start, float end, float halfway)
    {
        var t = new TweenStage();
        t.A.Transform.EulerAngles = new Vector3(0f, 0f, start);
        Chain.Rotate(t.A, new Vector3(0f, 0f, end), 1f).Ease(Ease.Linear);
        t.Join();

        t.Run(0.5f);
        Assert.Equal(halfway, Near(halfway, t.A.Transform.EulerAngles.Z), Precision);
        t.Run(0.5f);
        Assert.Equal(Angles.Wrap360(end), t.A.Transform.EulerAngles.Z, Precision);
    }

    /// <summary>
    /// One second is shared by the hops, and each top lies in the middle of its hop: 1/2, 1/4 or
    /// 1/6 s for the first.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(2, 0.25f)]
    [InlineData(3, 1f / 6f)]
    public void A_jump_hops_its_height_over_the_line_and_lands_on_the_target(int jumps, float firstTop)
    {
        var t = new TweenStage();
        var to = new Vector3(6f, -1f, 0f);
        Chain.Jump(t.A, to, 2f, jumps, 1f).Ease(Ease.Linear);
        t.Join();

        t.Run(firstTop);
        Assert.Equal(6f * firstTop, t.A.Transform.Position.X, 2);
        // The hop's height of 2 is added to the straight line down to -1. With two jumps the first
        // top is at X 1.5 and Y -0.25 + 2 = 1.75.
        Assert.Equal(-firstTop + 2f, t.A.Transform.Position.Y, 2);

        t.Run(1f);
        Assert.Equal(to, t.A.Transform.Position);
    }

    [Fact]
    public void Chained_tweens_on_one_object_do_not_replace_each_other()
    {
        var t = new TweenStage();
        Chain.MoveX(t.A, 3f, 1f);
        // Ends at half time, and its result must last while the X tween on the same object goes
        // on.
        Chain.MoveY(t.A, 4f, 0.5f);
        Chain.LocalMoveX(t.B, 1f, 1f);
        Chain.LocalMoveY(t.B, 2f, 1f);
        t.Join();

        t.Run(1f);

        Assert.Equal(new Vector3(3f, 4f, 0f), t.A.Transform.Position);
        Assert.Equal(new Vector3(1f, 2f, 0f), t.B.Transform.LocalPosition);
    }

    [Fact]
    public void A_killed_tween_stops_where_it_is_without_its_steps()
    {
        var t = new TweenStage();
        bool ran = false;
        ChainTween tween = Chain.MoveZ(t.A, 5f, 1f).Then(() => ran = true);
        t.Join();
        t.Run(0.5f);

        tween.Kill();
        // Killing leaves the object at its current place, neither back at the start nor at the
        // end, so Z is compared exactly after another second.
        float z = t.A.Transform.Position.Z;
        t.Run(1f);

        Assert.False(ran);
        Assert.False(tween.IsRunning);
        Assert.Equal(z, t.A.Transform.Position.Z);
    }

    // angles are read back in 0..360: compare through the nearest equivalent
    private static float Near(float expected, float actual)
    {
        // Brings the difference into -180..180. With 0 expected and 359.9999 read, it is -0.0001,
        // where a plain comparison would be off by almost 360.
        float d = Angles.Wrap360(actual - expected + 180f) - 180f;
        return expected + d;
    }
}
