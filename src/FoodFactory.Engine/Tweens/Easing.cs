namespace FoodFactory.Engine.Tweens;

/// <summary>The easing curves as pure functions of progress in 0..1; every curve maps 0 to 0 and 1 to 1.</summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;
    private const float BackInOut = BackOvershoot * 1.525f;
    private const float ElasticPeriod = 2f * MathF.PI / 3f;
    private const float ElasticInOutPeriod = 2f * MathF.PI / 4.5f;

    /// <summary>The eased progress; outside 0..1 the progress is clamped first.</summary>
    public static float Evaluate(Ease ease, float t)
    {
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        return ease switch
        {
            Ease.Linear => t,
            Ease.InQuad => Quad(t),
            Ease.OutQuad => Out(Quad, t),
            Ease.InOutQuad => InOut(Quad, t),
            Ease.InCubic => Cubic(t),
            Ease.OutCubic => Out(Cubic, t),
            Ease.InOutCubic => InOut(Cubic, t),
            Ease.InQuart => Quart(t),
            Ease.OutQuart => Out(Quart, t),
            Ease.InOutQuart => InOut(Quart, t),
            Ease.InQuint => Quint(t),
            Ease.OutQuint => Out(Quint, t),
            Ease.InOutQuint => InOut(Quint, t),
            Ease.InSine => Sine(t),
            Ease.OutSine => Out(Sine, t),
            Ease.InOutSine => InOut(Sine, t),
            Ease.InExpo => Expo(t),
            Ease.OutExpo => Out(Expo, t),
            Ease.InOutExpo => InOut(Expo, t),
            Ease.InCirc => Circ(t),
            Ease.OutCirc => Out(Circ, t),
            Ease.InOutCirc => InOut(Circ, t),
            Ease.InBack => Back(t),
            Ease.OutBack => Out(Back, t),
            Ease.InOutBack => InOutBack(t),
            Ease.InBounce => Out(OutBounce, t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => InOut(InBounce, t),
            Ease.InElastic => Elastic(t),
            Ease.OutElastic => Out(Elastic, t),
            Ease.InOutElastic => InOutElastic(t),
            _ => t,
        };
    }

    // out mirrors in; in-out runs in over the first half and out over the second
    private static float Out(Func<float, float> easeIn, float t) => 1f - easeIn(1f - t);

    private static float InOut(Func<float, float> easeIn, float t) =>
        t < 0.5f ? easeIn(2f * t) / 2f : 1f - easeIn(2f - 2f * t) / 2f;

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    private static float Quart(float t) => t * t * t * t;

    private static float Quint(float t) => t * t * t * t * t;

    private static float Sine(float t) => 1f - MathF.Cos(t * MathF.PI / 2f);

    private static float Expo(float t) => MathF.Pow(2f, 10f * t - 10f);

    private static float Circ(float t) => 1f - MathF.Sqrt(1f - t * t);

    private static float Back(float t) => (BackOvershoot + 1f) * t * t * t - BackOvershoot * t * t;

    // the in-out back overshoots a little more on each side, as the standard curve does
    private static float InOutBack(float t)
    {
        float u = 2f * t;
        if (t < 0.5f) return u * u * ((BackInOut + 1f) * u - BackInOut) / 2f;
        u -= 2f;
        return (u * u * ((BackInOut + 1f) * u + BackInOut) + 2f) / 2f;
    }

    private static float InBounce(float t) => 1f - OutBounce(1f - t);

    private static float OutBounce(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }

    private static float Elastic(float t) => -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((10f * t - 10.75f) * ElasticPeriod);

    private static float InOutElastic(float t)
    {
        float s = MathF.Sin((20f * t - 11.125f) * ElasticInOutPeriod);
        return t < 0.5f
            ? -MathF.Pow(2f, 20f * t - 10f) * s / 2f
            : MathF.Pow(2f, -20f * t + 10f) * s / 2f + 1f;
    }
}
