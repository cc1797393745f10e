namespace Hideout.Engine;

/// <summary>The world's clock; time is kept in double so long runs do not drift.</summary>
public sealed class Clock
{
    public const float MaximumDeltaTime = 1f / 3f;

    double time;
    double unscaledTime;

    public float timeScale = 1f;
    /// <summary>While held the game clock gives no time, whatever <see cref="timeScale"/> says.</summary>
    public GamePause Pause { get; } = new();
    public float deltaTime { get; private set; }
    public float unscaledDeltaTime { get; private set; }
    public int frameCount { get; private set; }
    public double timeAsDouble => time;
    public double unscaledTimeAsDouble => unscaledTime;

    internal void Advance(float realDelta)
    {
        var delta = Math.Clamp(realDelta, 0f, MaximumDeltaTime);
        unscaledDeltaTime = delta;
        deltaTime = Pause.IsPaused ? 0f : delta * Math.Max(0f, timeScale);
        time += deltaTime;
        unscaledTime += delta;
        frameCount++;
    }
}
