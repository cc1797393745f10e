namespace Hideout.Game;

/// <summary>
/// Owns the save: four encrypted records and the plain settings beside them in the prefs store.
/// Every change is stored before the operation returns; other code changes the save only here.
/// </summary>
public sealed partial class UserDataManager : ComponentSingleton<UserDataManager>
{
    public const string GameDataKey = "GameData";
    public const string GameItemDataKey = "GameItemData";
    public const string GameRewardDataKey = "GameRewardData";
    public const string SeekerRvDataKey = "SeekerRvData";

    UserData userData = new();
    UserItemData userItemData = new();
    UserRewardStepData userRewardStepData = new();
    UserSeekerRvData userSeekerRvData = new();

    bool agreement;
    int seekerTuto;
    int hideTuto;
    int sound = 1;
    int vibrate = 1;
    int rate;
    int cameraMode = 1;
    // Nothing changes it; its property stays one of the setting members.
    const int stageSequence = 0;
    int stageType = 1;
    int playLevel;

    string saveKey = "";
    bool canStore;

    public int PlayStage => userData.playStage;
    public int Gold => userData.gold;
    public int Key => userData.key;
    public int SpeedLevel => userData.speedLevel;
    public int TimeLevel => userData.timeLevel;
    public int StageAllClear => userData.allClear;

    public int EquipChId => userItemData.equipChId;
    public int EquipHammerId => userItemData.equipHammerId;
    /// <summary>
    /// The list properties hand out the record's own list, not a copy, so adding to one changes the
    /// save in memory without storing it.
    /// </summary>
    public List<int> ChList => userItemData.chList;
    public List<int> HammerList => userItemData.hammerList;
    public List<int> KeyStageList => userItemData.getKeyStageList;
    public List<int> ChNotiList => userItemData.chNotiList;
    public List<int> HammerNotiList => userItemData.hammerNotiList;

    public int RewardCurrentStep => userRewardStepData.currentStep;

    public int SeekerRvType => userSeekerRvData.currentRv;
    public List<int> ChSkipList => userSeekerRvData.chSkipList;
    public List<int> HammerSkipList => userSeekerRvData.hammerSkipList;

    public bool Agreement => agreement;
    public int CameraMode => cameraMode;
    public int StageSequence => stageSequence;
    /// <summary>The stage group in play: a daily go plays by the day's rules, not the player's group.</summary>
    public int StageType => DailyArena.Playing?.Rules.StageType ?? stageType;
    public int PlayLevel => DailyArena.Playing?.Rules.PlayLevel ?? playLevel;
    public int SeekerTuto => seekerTuto;
    public int HideTuto => hideTuto;
    public int Sound => sound;
    public int Vibrate => vibrate;
    public int Rate => rate;

    /// <summary>False when the save key is invalid: progress then lives in memory only.</summary>
    public bool CanStore => canStore;

    /// <summary>True once the load chain has read the save; records of their own are read after it.</summary>
    public bool IsRead { get; private set; }

    /// <summary>Reads the save once the tables are in; each record that is absent or damaged starts anew on its own.</summary>
    public override void Load(Action action)
    {
        saveKey = GameSettings.Of(world).SaveKey;
        canStore = AES256Cipher.IsValidKey(saveKey);
        if (!canStore) Log.Error("save key setting invalid, progress is kept in memory only", GameSettings.FileName);
        FindObjectOfType<UISaveNotice>()?.Refresh(canStore);

        var limits = SaveLimits.OfGame();
        if (ReadRecord(GameDataKey, ref userData, limits)) Save();
        if (ReadRecord(GameItemDataKey, ref userItemData, limits)) SaveItem();
        if (ReadRecord(GameRewardDataKey, ref userRewardStepData, limits))
        {
            userRewardStepData.index = 1;
            SaveReward();
        }
        if (ReadRecord(SeekerRvDataKey, ref userSeekerRvData, limits)) SaveSeekerRv();

        agreement = Prefs.GetInt("Agreement", 0) == 1;
        seekerTuto = Prefs.GetInt("SeekerTuto", 0);
        hideTuto = Prefs.GetInt("HideTuto", 0);
        sound = Prefs.GetInt("Sound", 1);
        vibrate = Prefs.GetInt("Vibrate", 1);
        rate = Prefs.GetInt("Rate", 0);
        cameraMode = Prefs.GetInt("CameraMode", 1);

        GameManager.instance!.CameraTPS = cameraMode == 0;
        IsRead = true;
        action();
    }
}
