namespace Hideout.Game;

/// <summary>The visual effects the effect manager creates.</summary>
public enum EffectType
{
    CreateHide = 0,
    SwingHammer = 1,
    FindPlayer = 2,
    GetSpeedUp = 3,
    SpeedUp = 4,
    GetHammerUp = 5,
    HammerUp = 6,
    WaterSplash = 7,
    UpgradeSpeed = 8,
    UpgradeTime = 9,
    UpgradeSpeedUI = 10,
    UpgradeTimeUI = 11,
}
