namespace Hideout.Game;

/// <summary>
/// The desktop player's settings, each in the prefs under its own key. The window keys are the ones
/// the window has always read; the sound and vibration switches stay the save's own settings.
/// </summary>
public static class Settings
{
    public const int Unlimited = 0;

    public static readonly Setting MasterVolume = new("Audio.Master", 100, 0, 100);
    public static readonly Setting MusicVolume = new("Audio.Music", 80, 0, 100);
    public static readonly Setting EffectsVolume = new("Audio.Effects", 100, 0, 100);

    public static readonly Setting Fullscreen = new(WindowSettings.FullscreenKey, 0, 0, 1);
    public static readonly Setting VSync = new(WindowSettings.VSyncKey, 1, 0, 1);
    /// <summary>Frames per second at most; <see cref="Unlimited"/> lets the display or the machine decide.</summary>
    public static readonly Setting FrameCap = new(WindowSettings.FrameCapKey, 60, 0, 1000);
    public static readonly int[] FrameCaps = [30, 60, 120, Unlimited];

    /// <summary>Samples per pixel; the default follows the graphics driver (see <see cref="AntialiasingDefault"/>).</summary>
    public static readonly Setting Antialiasing = new("Display.Antialiasing", 4, 0, 4);
    public static readonly int[] AntialiasingSamples = [0, 2, 4];

    /// <summary>Percent sizes of the whole interface and of its texts.</summary>
    public static readonly Setting UiScale = new("Display.UiScale", 100, 75, 200);
    public static readonly Setting TextScale = new("Display.TextScale", 100, 90, 200);
    public static readonly int[] UiScales = [75, 90, 100, 125, 150, 175, 200];
    public static readonly int[] TextScales = [90, 100, 125, 150, 175, 200];

    /// <summary>Cues told by shape and pattern as well as by colour.</summary>
    public static readonly Setting ColourBlindCues = new("Access.ColourBlind", 0, 0, 1);
    /// <summary>No turntable spin, no screen shake, no pulsing widgets.</summary>
    public static readonly Setting ReducedMotion = new("Access.ReducedMotion", 0, 0, 1);

    public static readonly Setting Language = new("Language", (int)Game.Language.English, 0, 3);

    /// <summary>How hard the computer seeker hunts; Normal plays the designer's numbers.</summary>
    public static readonly Setting Difficulty = new(Game.Difficulty.PrefsKey, (int)DifficultyLevel.Normal, (int)DifficultyLevel.Easy, (int)DifficultyLevel.Hard);
    /// <summary>Draws what each computer character sees, chases and plans over the field (also F3).</summary>
    public static readonly Setting AiView = new("Game.AiView", 0, 0, 1);
    /// <summary>The first-play guide's tips over play.</summary>
    public static readonly Setting ShowTips = new("Game.ShowTips", 1, 0, 1);
}
