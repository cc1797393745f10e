/*
 * Shapes a tween's progress: Tweener passes its Ease and raw progress to Evaluate, which picks the
 * matching formula and leaves OutBounce to Bounce.
 */
namespace Hideout.Engine;

public enum Ease
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InSine, OutSine, InOutSine,
    InBack, OutBack,
    OutBounce,
    OutElastic,
}

/// <summary>Standard easing curves mapping progress 0..1 to eased progress.</summary>
public static class Easing
{
    public static float Evaluate(Ease ease, float t)
    {
        // Past either end the curves would run on, so progress is held to 0..1 first.
        t = Mathf.Clamp01(t);
        const float back = 1.70158f;
        // Results can leave 0..1: InBack at 0.5 gives about -0.088. OutElastic returns its ends
        // directly, as its formula would stop near 1.0005 at 1. Linear takes the default arm.
        return ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => 1f - (1f - t) * (1f - t),
            Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - MathF.Pow(-2f * t + 2f, 2f) / 2f,
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1f - MathF.Pow(1f - t, 3f),
            Ease.InOutCubic => t < 0.5f ? 4f * t * t * t : 1f - MathF.Pow(-2f * t + 2f, 3f) / 2f,
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            Ease.InBack => (back + 1f) * t * t * t - back * t * t,
            Ease.OutBack => 1f + (back + 1f) * MathF.Pow(t - 1f, 3f) + back * MathF.Pow(t - 1f, 2f),
            Ease.OutBounce => Bounce(t),
            Ease.OutElastic => t is 0f or 1f ? t : MathF.Pow(2f, -10f * t) * MathF.Sin((t * 10f - 0.75f) * (2f * MathF.PI / 3f)) + 1f,
            _ => t,
        };
    }

    static float Bounce(float t)
    {
        // n equals d squared, so the first arc reaches exactly 1 at t = 1/d.
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        // Centres t on this arc's low point, 0.75: 0.5 becomes about -0.045 and gives 0.766.
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        // The last arc ends on 1: 0.015625 + 0.984375.
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
