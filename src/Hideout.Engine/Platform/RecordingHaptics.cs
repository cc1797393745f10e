namespace Hideout.Engine;

/// <summary>Haptics that only count, for headless worlds and tests.</summary>
public sealed class RecordingHaptics : IHaptics
{
    public List<HapticStrength> Played { get; } = new();
    public void Play(HapticStrength strength) => Played.Add(strength);
}
