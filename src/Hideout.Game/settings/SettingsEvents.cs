namespace Hideout.Game;

/// <summary>A world's notice board of changed settings: whoever applies a setting listens here.</summary>
public sealed class SettingsEvents
{
    public static SettingsEvents Of(World world) => world.Services.GetOrAdd(static () => new SettingsEvents());

    public event Action<Setting>? Changed;

    internal void Raise(Setting setting) => Changed?.Invoke(setting);
}
