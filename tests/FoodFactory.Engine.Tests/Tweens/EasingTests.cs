/*
 * Pins the easing curves of Easing.Evaluate to known numbers. One test walks the whole Ease enum
 * and checks both ends of each curve, the others sample chosen curves at one half and one quarter,
 * and the last goes outside the range. Evaluate takes the curve and the progress and shares no
 * state here, so each row stands alone.
 */
using FoodFactory.Engine.Tweens;

namespace FoodFactory.Engine.Tests.Tweens;

public class EasingTests
{
    /// <summary>
    /// The rows come from the enum itself, so a curve added to Ease gets its end points tested
    /// without a change here. The halfway table has to be extended by hand.
    /// </summary>
    public static TheoryData<Ease> AllCurves()
    {
        var data = new TheoryData<Ease>();
        foreach (Ease e in Enum.GetValues<Ease>()) data.Add(e);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllCurves))]
    public void Every_curve_starts_at_0_and_ends_at_exactly_1(Ease ease)
    {
        // Both ends are compared without a tolerance: a curve that stops at 0.9999 would leave a
        // finished tween just short of its target.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
    }

    // values of the standard curves halfway through
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.5f)]
    [InlineData(Ease.InCubic, 0.125f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.5f)]
    [InlineData(Ease.InQuart, 0.0625f)]
    [InlineData(Ease.OutQuart, 0.9375f)]
    [InlineData(Ease.InOutQuart, 0.5f)]
    [InlineData(Ease.InQuint, 0.03125f)]
    [InlineData(Ease.OutQuint, 0.96875f)]
    [InlineData(Ease.InOutQuint, 0.5f)]
    [InlineData(Ease.InSine, 0.292893f)]
    [InlineData(Ease.OutSine, 0.707107f)]
    [InlineData(Ease.InOutSine, 0.5f)]
    [InlineData(Ease.InExpo, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.96875f)]
    [InlineData(Ease.InOutExpo, 0.5f)]
    [InlineData(Ease.InCirc, 0.133975f)]
    [InlineData(Ease.OutCirc, 0.866025f)]
    [InlineData(Ease.InOutCirc, 0.5f)]
    [InlineData(Ease.InBack, -0.0876975f)]
    [InlineData(Ease.OutBack, 1.0876975f)]
    [InlineData(Ease.InOutBack, 0.5f)]
    [InlineData(Ease.InBounce, 0.234375f)]
    [InlineData(Ease.OutBounce, 0.765625f)]
    [InlineData(Ease.InOutBounce, 0.5f)]
    [InlineData(Ease.InElastic, -0.015625f)]
    [InlineData(Ease.OutElastic, 1.015625f)]
    [InlineData(Ease.InOutElastic, 0.5f)]
    public void Each_curve_has_its_standard_value_halfway(Ease ease, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, 0.5f), 4);

    // a quarter in, the in-out curves run their in curve at double speed, halved (back overshoots more)
    [Theory]
    [InlineData(Ease.InOutQuad, 0.125f)]
    [InlineData(Ease.InOutCubic, 0.0625f)]
    [InlineData(Ease.InOutExpo, 0.015625f)]
    [InlineData(Ease.InOutBounce, 0.1171875f)]
    [InlineData(Ease.InOutBack, -0.0996818f)]
    public void In_out_curves_follow_the_in_curve_over_the_first_half(Ease ease, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, 0.25f), 5);

    /// <summary>
    /// OutElastic swings past 1 inside the range (1.015625 at one half), so a result of exactly 0
    /// or 1 shows that the progress is clamped, not the value.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(1.5f, 1f)]
    public void Progress_outside_0_to_1_is_clamped(float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(Ease.OutElastic, t));
}
