namespace Hideout.Game;

/// <summary>The clips of the clear-reward panel, the roulette and the key box, registered on first use.</summary>
internal static class MetaClips
{
    public const string NewCharacterGet = "UI_Result_NewCharacter_Get_01";
    public const string StepFill = "UI_Result_Step_Fill_01";
    public const string GoldRefresh = "UI_BonusRoulette_GoldRefresh_01";
    public const string BoxOpen = "UI_KeyBox_Open_01";

    /// <summary>The reveal clip's event frame: the prize picture swaps in here.</summary>
    public const float RevealFrame = 0.55f;

    static MetaClips()
    {
        // The prize shakes, swells, and lands revealed at its event frame.
        UIClip.Register(new UIClip(NewCharacterGet, 1.1f, false, static (t, p) => p with
        {
            scale = p.scale * (t < 0.5f ? 1f + 0.08f * MathF.Sin(t * 60f) * t : 1f + 0.35f * MathF.Max(0f, 1f - (t - 0.5f) * 4f)),
        }));
        UIClip.Register(new UIClip(StepFill, 0.4f, false, static (t, p) => p with { scale = p.scale * (0.3f + 0.7f * Easing.Evaluate(Ease.OutBack, t)) }));
        UIClip.Register(new UIClip(GoldRefresh, 0.5f, false, static (t, p) => p with { scale = p.scale * (1f + 0.3f * MathF.Sin(t * MathF.PI)) }));
        UIClip.Register(new UIClip(BoxOpen, 0.4f, false, static (t, p) => p with { scale = p.scale * (0.5f + 0.5f * Easing.Evaluate(Ease.OutBack, t)) }));
    }

    /// <summary>Runs the registration; called once when the UI is built.</summary>
    public static void Register() { }
}
