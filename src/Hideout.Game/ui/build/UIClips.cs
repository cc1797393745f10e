namespace Hideout.Game;

/// <summary>The game's named widget clips, registered with the UI toolkit on first use of this class.</summary>
internal static class UIClips
{
    public const string PopIn = "PopIn";
    public const string FadeIn = "FadeIn";
    public const string Pulse = "Pulse";
    public const string PlayTime10Remain = "UI_PlayTime_10Remain_01";
    public const string PlayTime10RemainIdle = "UI_PlayTime_10Remain_Idle_01";
    public const string HidePlayerOffAppear = "UI_HidePlayer_Off_Appear_01";
    public const string StageProgressStep = "UI_StageProgress_Step_01";
    public const string ErrorPopup = "UI_ErrorPopup_01";
    public const string Banner = "UI_Banner_Drop_01";

    static UIClips()
    {
        // The last ten seconds: a steady heartbeat of the clock; the idle clip settles it back.
        UIClip.Register(new UIClip(PlayTime10Remain, 0.5f, true, static (t, p) => p with { scale = p.scale * (1f + 0.12f * MathF.Pow(MathF.Sin(t * MathF.PI), 2f)) }));
        UIClip.Register(new UIClip(PlayTime10RemainIdle, 0.2f, false, static (t, p) => p));
        UIClip.Register(new UIClip(HidePlayerOffAppear, 0.35f, false, static (t, p) => p with { scale = p.scale * (2.2f - 1.2f * Easing.Evaluate(Ease.OutBack, t)), alpha = t * 3f }));
        UIClip.Register(new UIClip(StageProgressStep, 1.1f, true, static (t, p) => p with { scale = p.scale * (1f + 0.15f * MathF.Sin(t * MathF.Tau)) }));
        // Error notice: pops in, holds, floats up and fades.
        UIClip.Register(new UIClip(ErrorPopup, 1.8f, false, static (t, p) => p with
        {
            scale = p.scale * (t < 0.15f ? Easing.Evaluate(Ease.OutBack, t / 0.15f) : 1f),
            position = p.position + new Vector2(0f, t > 0.7f ? (t - 0.7f) * 400f : 0f),
            alpha = t > 0.7f ? 1f - (t - 0.7f) / 0.3f : 1f,
        }));
        UIClip.Register(new UIClip(Banner, 0.45f, false, static (t, p) => p with
        {
            position = p.position + new Vector2(0f, 500f * (1f - Easing.Evaluate(Ease.OutBack, t))),
            alpha = MathF.Min(1f, t * 4f),
        }));
    }

    /// <summary>Runs the registration; called once when the UI is built.</summary>
    public static void Register() { }
}
