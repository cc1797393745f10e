namespace Hideout.Game;

/// <summary>
/// The calls the hider and seeker behaviours make into effects, sounds, the HUD, fades and prop
/// outlines. Those parts are still being built: each call records what it asked for and logs once,
/// so the behaviours run and can be checked now. Point each body at the real call as it lands.
/// </summary>
internal static class ActorCalls
{
    /// <summary>Sounds asked for and not released since, per world; tests read it.</summary>
    internal sealed class Record
    {
        public readonly HashSet<SoundType> playing = new();
        public int alertBells;
    }

    internal static Record Of(World world)
    {
        var record = world.Services.Get<Record>();
        if (record is not null) return record;
        record = new Record();
        world.Services.Set(record);
        return record;
    }

    public static void PlaySound(SoundType sound)
    {
        Log.InfoOnce("sounds not built yet, skipped", sound);
        Of(World.Current).playing.Add(sound);
    }

    public static void ReleaseSound(SoundType sound) => Of(World.Current).playing.Remove(sound);

    public static Effect? CreateEffect(Transform parent, EffectType type, bool attach, float duration)
    {
        Log.InfoOnce("effects not built yet, skipped", type);
        return null;
    }

    public static void ReleaseEffect(Effect? effect)
    {
        if (effect != null) Log.InfoOnce("effects not built yet, release skipped", effect.EffectType);
    }

    public static void SetMoveAlertBell(Player player)
    {
        Log.InfoOnce("hud not built yet, skipped", "SetMoveAlertBell");
        Of(World.Current).alertBells++;
    }

    public static void ResetMoveAlertBell() => Log.InfoOnce("hud not built yet, skipped", "ResetMoveAlertBell");

    public static void ShowHideTutorial(bool show) => Log.InfoOnce("hud not built yet, skipped", "hide tutorial");

    public static void ShowSeekerTutorials(bool move, bool attack) => Log.InfoOnce("hud not built yet, skipped", "seeker tutorials");

    public static void SetHammerSwingNoti(Player seeker, float swingTime, float ratio) =>
        Log.InfoOnce("hud not built yet, skipped", "SetHammerSwingNoti");

    public static void FadeBlink(TransparentProcess? fade, bool reverse)
    {
        if (fade == null) return;
        fade.isProcess = true;
        Log.InfoOnce("fades not built yet, skipped", "OnProcess");
    }

    public static void FadeOff(TransparentProcess? fade)
    {
        if (fade != null) fade.isProcess = false;
    }

    public static void FadeFaint(TransparentProcess? fade)
    {
        if (fade != null) Log.InfoOnce("fades not built yet, skipped", "OnTransparent");
    }

    public static void StructureOutline(Structure structure, bool enable)
    {
        var outline = structure.GetComponentInChildren<Outline>(true);
        var stage = StageManager.instance!.CurrentStage;
        if (outline != null && stage != null && stage.playerType == PlayerType.Seek) outline.enabled = enable;
        structure.possibleCaught = enable;
    }
}
