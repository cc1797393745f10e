namespace Hideout.Game;

/// <summary>
/// The placement tag of every advertisement request. Names are sent as text to analytics,
/// so they keep their spelling (RvUpgadeSpeedUp) and numbers are never reused.
/// </summary>
public enum AdsType
{
    None = 0,
    RvAdsFail = 1,
    InterAdsFail = 2,
    RvBoxOpen = 3,
    RvClearRewardGet = 4,
    RvHammerGet = 5,
    RvCharacterGet = 6,
    RvHideSelect = 7,
    RvExtraTime = 8,
    RvExtraTimePopup = 9,
    RvClearAddGold = 10,
    RvHideRevive = 11,
    InterClear = 12,
    InterClearNext = 13,
    InterReplay = 14,
    InterRoulette = 15,
    RvSeekerCharacterGet = 16,
    RvSeekerHammerGet = 17,
    RvSeekerSpeedUpSelect = 18,
    RvUpgadeSpeedUp = 19,
    RvUpgadeSeekTimeUp = 20,
    RvRoulette = 21,
    RvSeekerHammerUpSelect = 22,
    RvPlaySeeker = 23,
}
