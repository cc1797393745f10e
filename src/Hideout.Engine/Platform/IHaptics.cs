namespace Hideout.Engine;

/// <summary>A short buzz: a camera shake and gamepad rumble on the desktop.</summary>
public interface IHaptics
{
    void Play(HapticStrength strength);
}
