namespace Hideout.Game;

/// <summary>
/// The calls the hider and seeker behaviours make into effects, sounds, the HUD, fades and prop
/// outlines, in one place. The HUD's alert bell, tutorials and swing gauge are still being built:
/// those calls log once and do nothing until they land.
/// </summary>
internal static class ActorCalls
{
    public static void PlaySound(SoundType sound) => SoundManager.instance!.Play(sound);

    public static void ReleaseSound(SoundType sound) => SoundManager.instance!.ReleaseSound(sound);

    /// <summary>An effect on the character at its own origin; attached ones follow it.</summary>
    public static Effect? CreateEffect(Transform parent, EffectType type, bool attach, float duration) =>
        EffectManager.instance!.CreateEffect(parent, type, Vector3.Zero, true, attach, duration);

    public static void ReleaseEffect(Effect? effect)
    {
        if (effect != null) EffectManager.instance!.ReleaseEffect(effect);
    }

    public static void SetMoveAlertBell(Player player) => Log.InfoOnce("hud not built yet, skipped", "SetMoveAlertBell");

    public static void ResetMoveAlertBell() => UIManager.instance!.ResetMoveAlertBell();

    public static void ShowHideTutorial(bool show) => Log.InfoOnce("hud not built yet, skipped", "hide tutorial");

    public static void ShowSeekerTutorials(bool move, bool attack) => Log.InfoOnce("hud not built yet, skipped", "seeker tutorials");

    public static void SetHammerSwingNoti(Player seeker, float swingTime, float ratio) =>
        Log.InfoOnce("hud not built yet, skipped", "SetHammerSwingNoti");

    public static void FadeBlink(TransparentProcess? fade, bool reverse) => fade?.OnProcess(reverse);

    public static void FadeOff(TransparentProcess? fade) => fade?.OffProcess();

    public static void FadeFaint(TransparentProcess? fade) => fade?.OnTransparent();

    public static void StructureOutline(Structure structure, bool enable) => structure.SeeOutline(enable);
}
