using System.Numerics;
using Hideout.Engine;
using Hideout.Game;
using Raylib_cs;

namespace Hideout.Desktop;

/// <summary>Haptics on the desktop: a short camera shake (none with reduced motion), and gamepad rumble when a pad is plugged in.</summary>
public sealed class DesktopHaptics : IHaptics
{
    const float ShakeSeconds = 0.25f;
    double startedAt = double.NegativeInfinity;
    double now;
    float amplitude;

    public void Play(HapticStrength strength)
    {
        var (shake, rumble) = strength switch
        {
            HapticStrength.Light => (0.04f, 0.25f),
            HapticStrength.Medium => (0.08f, 0.5f),
            _ => (0.16f, 1f),
        };
        amplitude = Settings.ReducedMotion.IsOn ? 0f : shake;
        startedAt = now;
        if (Raylib.IsGamepadAvailable(0)) Raylib.SetGamepadVibration(0, rumble, rumble, ShakeSeconds);
    }

    /// <summary>The camera offset at a moment of the unscaled clock: a decaying wobble after each buzz.</summary>
    public Vector3 Offset(double time)
    {
        now = time;
        var t = (float)(time - startedAt);
        if (t < 0f || t >= ShakeSeconds) return Vector3.Zero;
        var fade = 1f - t / ShakeSeconds;
        return new Vector3(MathF.Sin(t * 71f), MathF.Sin(t * 53f + 1.3f), 0f) * amplitude * fade;
    }
}
