namespace Hideout.Game;

/// <summary>Makes a widget hop in a loop after a delay; the loading screen's hiders bounce in a wave.</summary>
public sealed class UIHop : Component, IUpdate
{
    internal float delay;
    internal float height = 50f;
    internal float period = 0.8f;
    float elapsed;
    float baseY = float.NaN;

    protected override void OnEnable() => elapsed = 0f;

    void IUpdate.Update()
    {
        var rt = (RectTransform)transform;
        if (float.IsNaN(baseY)) baseY = rt.anchoredPosition.Y;
        elapsed += Time.unscaledDeltaTime;
        var t = MathF.Max(0f, elapsed - delay) % period / period;
        rt.anchoredPosition = rt.anchoredPosition with { Y = baseY + height * MathF.Sin(t * MathF.PI) };
    }
}
