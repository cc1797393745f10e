/*
 * Awake subscribes Apply to the world's SettingsEvents and then runs it once per handled setting,
 * so stored values take effect before any change; OnDestroy ends the subscription.
 */
namespace Hideout.Game;

/// <summary>Applies the settings the game itself carries out (volumes, interface and text size) when the world starts and whenever one changes.</summary>
public sealed class SettingsApplier : Component
{
    protected override void Awake()
    {
        SettingsEvents.Of(world).Changed += Apply;
        ApplyAll();
    }

    /// <summary>
    /// The notice board belongs to the world, so a handler left on it would still be called after
    /// this component is gone.
    /// </summary>
    protected override void OnDestroy() => SettingsEvents.Of(world).Changed -= Apply;

    void ApplyAll()
    {
        Apply(Settings.MasterVolume);
        Apply(Settings.MusicVolume);
        Apply(Settings.EffectsVolume);
        Apply(Settings.TextScale);
        Apply(Settings.UiScale);
    }

    /// <summary>
    /// Matches by reference against the shared Setting objects; others pass through untouched.
    /// Percentages become factors, so 80 gives 0.8.
    /// </summary>
    void Apply(Setting setting)
    {
        var mixer = AudioMixer.Of(world);
        if (setting == Settings.MasterVolume) mixer.masterVolume = setting.Get() / 100f;
        else if (setting == Settings.MusicVolume) mixer.musicVolume = setting.Get() / 100f;
        else if (setting == Settings.EffectsVolume) mixer.effectsVolume = setting.Get() / 100f;
        else if (setting == Settings.TextScale) UIScene.Of(world).textScale = setting.Get() / 100f;
        else if (setting == Settings.UiScale) UIScene.Of(world).uiScale = setting.Get() / 100f;
    }
}
