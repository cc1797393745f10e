/*
 * Changes player settings and resets saved progress, by two routes. Settings and tutorial flags
 * update their field first and then go through StoreSetting, which writes without looking at
 * canStore. The resets of stage, items, rewards, gold and key edit the live record and pass it to
 * its Save method, which stores nothing while canStore is false.
 */
namespace Hideout.Game;

public sealed partial class UserDataManager
{
    public void SaveAgreement()
    {
        agreement = true;
        StoreSetting("Agreement", 1);
    }

    /// <summary>Marks the role's tutorial as seen; writes only the first time.</summary>
    public void SaveTuto(PlayerType playerType)
    {
        if (playerType == PlayerType.Hide && hideTuto == 0)
        {
            hideTuto = 1;
            StoreSetting("HideTuto", 1);
        }
        else if (playerType == PlayerType.Seek && seekerTuto == 0)
        {
            seekerTuto = 1;
            StoreSetting("SeekerTuto", 1);
        }
    }

    public void SaveSound(bool on)
    {
        sound = on ? 1 : 0;
        StoreSetting("Sound", sound);
    }

    public void SaveVibrate(bool on)
    {
        vibrate = on ? 1 : 0;
        StoreSetting("Vibrate", vibrate);
    }

    public void SaveRate(int value)
    {
        rate = value;
        StoreSetting("Rate", value);
    }

    public void SaveCameraMode(int mode)
    {
        cameraMode = mode;
        StoreSetting("CameraMode", mode);
    }

    /// <summary>Settings go to disk at once, unlike records which ride the end-of-frame write.</summary>
    static void StoreSetting(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.Save();
    }

    /// <summary>Debug: deletes every key of the store; the live records stay and are stored again on their next change.</summary>
    public void ResetAllData() => Prefs.DeleteAll();

    public void ResetStageData()
    {
        // The allClear flag is left as it is, so only the stage position goes back.
        userData.playStage = 0;
        Save();
    }

    /// <summary>
    /// Clearing both flags lets SaveTuto write again for either role.
    /// </summary>
    public void ResetTutoData()
    {
        seekerTuto = 0;
        hideTuto = 0;
        StoreSetting("SeekerTuto", 0);
        StoreSetting("HideTuto", 0);
    }

    public void ResetItemData()
    {
        // Id 1 is also what SaveRecordRules falls back to for an unknown equipped id. Badges and
        // the key stage list are kept.
        userItemData.equipChId = 1;
        userItemData.equipHammerId = 1;
        userItemData.chList.Clear();
        userItemData.hammerList.Clear();
        SaveItem();
    }

    public void ResetRewardData()
    {
        userRewardStepData.index = 1;
        userRewardStepData.currentStep = 0;
        userRewardStepData.chMaxStepList.Clear();
        userRewardStepData.hammerMaxStepList.Clear();
        SaveReward();
    }

    public void ResetGoldData()
    {
        // Zero, not the 100 a new UserData starts with.
        userData.gold = 0;
        Save();
    }

    public void ResetKeyData()
    {
        userData.key = 0;
        Save();
    }
}
