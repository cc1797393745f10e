using System.Collections.Concurrent;
using System.Numerics;

namespace Hideout.Engine;

/// <summary>
/// A named widget animation: a length, whether it loops, and how the pose at a time in 0..1 differs
/// from the pose the widget had when the clip started.
/// </summary>
public sealed record UIClip(string name, float length, bool loop, Func<float, UIPose, UIPose> evaluate)
{
    static readonly ConcurrentDictionary<string, UIClip> Clips = new(new Dictionary<string, UIClip>
    {
        ["PopIn"] = new("PopIn", 0.35f, false, static (t, p) => p with { scale = p.scale * Easing.Evaluate(Ease.OutBack, t) }),
        ["PopOut"] = new("PopOut", 0.2f, false, static (t, p) => p with { scale = p.scale * (1f - Easing.Evaluate(Ease.InQuad, t)) }),
        ["FadeIn"] = new("FadeIn", 0.25f, false, static (t, p) => p with { alpha = t }),
        ["FadeOut"] = new("FadeOut", 0.25f, false, static (t, p) => p with { alpha = 1f - t }),
        ["Pulse"] = new("Pulse", 0.9f, true, static (t, p) => p with { scale = p.scale * (1f + 0.07f * MathF.Sin(t * MathF.Tau)) }),
        ["Shake"] = new("Shake", 0.4f, false, static (t, p) => p with { position = p.position + new Vector2(22f * (1f - t) * MathF.Sin(t * 40f), 0f) }),
        ["SlideInLeft"] = Slide("SlideInLeft", new Vector2(-1200f, 0f)),
        ["SlideInRight"] = Slide("SlideInRight", new Vector2(1200f, 0f)),
        ["SlideInUp"] = Slide("SlideInUp", new Vector2(0f, -2000f)),
        ["SlideInDown"] = Slide("SlideInDown", new Vector2(0f, 2000f)),
    }, StringComparer.Ordinal);

    public static bool TryGet(string clipName, out UIClip clip) => Clips.TryGetValue(clipName, out clip!);

    public static IEnumerable<string> Names => Clips.Keys;

    /// <summary>Adds a game's own clip, or replaces one of the same name; safe from any thread.</summary>
    public static void Register(UIClip clip) => Clips[clip.name] = clip;

    static UIClip Slide(string name, Vector2 from) =>
        new(name, 0.35f, false, (t, p) => p with { position = p.position + from * (1f - Easing.Evaluate(Ease.OutCubic, t)) });
}
