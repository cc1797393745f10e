namespace Hideout.Game;

/// <summary>
/// What the guide remembers between launches: whether the player has once stayed hidden to the end
/// of a hider play. Until then every hider play brings the hider's guide.
/// </summary>
public static class GuideProgress
{
    public const string HiddenToTheEndKey = "Guide.HiddenToTheEnd";

    public static bool HiddenToTheEnd => Prefs.GetInt(HiddenToTheEndKey, 0) == 1;

    public static void SaveHiddenToTheEnd()
    {
        if (HiddenToTheEnd) return;
        Prefs.SetInt(HiddenToTheEndKey, 1);
        Prefs.Save();
    }
}
