namespace Hideout.Game;

/// <summary>
/// The calls the hider and seeker behaviours make into effects, sounds, the HUD, fades and prop
/// outlines, in one place.
/// </summary>
internal static class ActorCalls
{
    public static void PlaySound(SoundType sound) => SoundManager.instance!.Play(sound);

    public static void ReleaseSound(SoundType sound) => SoundManager.instance!.ReleaseSound(sound);

    /// <summary>An effect on the character at its own origin; attached ones follow it.</summary>
    public static Effect? CreateEffect(Transform parent, EffectType type, bool attach, float duration) =>
        EffectManager.instance!.CreateEffect(parent, type, Vector3.Zero, true, attach, duration);

    /// <summary>
    /// Accepts the nullable result of CreateEffect, so a caller need not check whether one was
    /// built. A released effect returns to its pool and a later play may reuse the same instance,
    /// so callers should drop their reference.
    /// </summary>
    public static void ReleaseEffect(Effect? effect)
    {
        if (effect != null) EffectManager.instance!.ReleaseEffect(effect);
    }

    public static void SetMoveAlertBell(Player player) => UIManager.instance!.SetMoveAlertBell(player);

    public static void ResetMoveAlertBell() => UIManager.instance!.ResetMoveAlertBell();

    /// <summary>The seeker's move and swing hints, asked of the first-play guide, which shows them while it is on.</summary>
    public static void ShowSeekerTutorials(bool move, bool attack) => FirstPlayGuide.instance?.WantSeekerHints(move, attack);

    public static void SetHammerSwingNoti(Player seeker, float swingTime, float ratio) =>
        UIManager.instance!.SetHammerSwingNoti(seeker, swingTime, ratio);

    public static void HammerTooEarly() => UIManager.instance!.item_HammerSwing?.TooEarly();

    public static void FadeBlink(TransparentProcess? fade, bool reverse) => fade?.OnProcess(reverse);

    public static void FadeOff(TransparentProcess? fade) => fade?.OffProcess();

    public static void FadeFaint(TransparentProcess? fade) => fade?.OnTransparent();

    public static void StructureOutline(Structure structure, bool enable) => structure.SeeOutline(enable);
}
