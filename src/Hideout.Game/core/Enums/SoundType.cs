/*
 * Gives each sound a fixed, explicit number, from None at 0 to Rolling at 21 without gaps, so
 * reordering the names shifts no value.
 */
namespace Hideout.Game;

/// <summary>The sounds the sound manager plays.</summary>
public enum SoundType
{
    None = 0,
    Button = 1,
    HideAlarm = 2,
    Attack_Fail = 3,
    Attack_Success = 4,
    Gold = 5,
    GoldBar = 6,
    Item_Key = 7,
    Item_Run = 8,
    HideObject = 9,
    HideReviveUI = 10,
    Smile = 11,
    Start = 12,
    Start_Count = 13,
    Win = 14,
    Fail = 15,
    Key_Popup = 16,
    XmasBgm = 17,
    XmasAttack = 18,
    XmasResult = 19,
    Spin = 20,
    Rolling = 21,
}
