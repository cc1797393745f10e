using Hideout.Engine;

namespace Hideout.Desktop;

/// <summary>Haptics of a run without a window: nothing to shake and no pad to rumble.</summary>
internal sealed class NoHaptics : IHaptics
{
    public void Play(HapticStrength strength) { }
}
