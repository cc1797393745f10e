namespace Hideout.Engine;

/// <summary>The running world's clock, read the way game code expects.</summary>
public static class Time
{
    static Clock Clock => World.Current.Clock;

    public static float deltaTime => Clock.deltaTime;
    public static float unscaledDeltaTime => Clock.unscaledDeltaTime;
    public static float time => (float)Clock.timeAsDouble;
    public static float unscaledTime => (float)Clock.unscaledTimeAsDouble;
    /// <summary>Unscaled seconds since the world began; in a headless world the sum of its fixed steps.</summary>
    public static float realtimeSinceStartup => (float)Clock.unscaledTimeAsDouble;
    public static int frameCount => Clock.frameCount;
    public static float maximumDeltaTime => Clock.MaximumDeltaTime;

    public static float timeScale
    {
        get => Clock.timeScale;
        set => Clock.timeScale = Math.Max(0f, value);
    }
}
