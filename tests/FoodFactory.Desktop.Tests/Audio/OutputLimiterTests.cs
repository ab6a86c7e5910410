using FoodFactory.Desktop.Audio;

namespace FoodFactory.Desktop.Tests.Audio;

public class OutputLimiterTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(-0.6f)]
    [InlineData(OutputLimiter.Knee)]
    public void What_stays_under_the_knee_passes_untouched(float x) => Assert.Equal(x, OutputLimiter.Limit(x));

    [Theory]
    [InlineData(0.8f)]
    [InlineData(1f)]
    [InlineData(-1.4f)]
    [InlineData(3f)]
    [InlineData(-50f)]
    public void Above_the_knee_it_bends_under_minus_one_dB_full_scale_keeping_sign_and_order(float x)
    {
        float y = OutputLimiter.Limit(x);

        Assert.True(MathF.Abs(y) < 0.891f, $"{x} comes out at {y}");
        Assert.Equal(MathF.Sign(x), MathF.Sign(y));
        Assert.True(MathF.Abs(y) > OutputLimiter.Knee && MathF.Abs(y) <= MathF.Abs(x));
        Assert.True(MathF.Abs(OutputLimiter.Limit(x * 1.01f)) >= MathF.Abs(y), "louder in, quieter out");
    }

    [Fact]
    public void The_bend_has_no_corner_at_the_knee()
    {
        const float d = 1e-3f;
        float below = (OutputLimiter.Limit(OutputLimiter.Knee) - OutputLimiter.Limit(OutputLimiter.Knee - d)) / d;
        float above = (OutputLimiter.Limit(OutputLimiter.Knee + d) - OutputLimiter.Limit(OutputLimiter.Knee)) / d;
        Assert.Equal(below, above, 2);
    }
}
