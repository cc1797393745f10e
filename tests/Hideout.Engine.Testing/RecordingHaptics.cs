namespace Hideout.Engine;

/// <summary>Haptics that only count, for tests.</summary>
public sealed class RecordingHaptics : IHaptics
{
    public List<HapticStrength> Played { get; } = new();
    public void Play(HapticStrength strength) => Played.Add(strength);
}
