using System.Globalization;

namespace Hideout.Game;

public sealed partial class UserDataManager
{
    /// <summary>Draws the stage-type and play-level groups once per user and reports them; a stored group is reused.</summary>
    public void SetPlayerConfig()
    {
        var gm = GameManager.instance!;
        var config = new PlayerConfig(gm.IsDebugMode && gm.IsBTypeTest);
        Log.Info("PlayerConfig stageTypeBProb : " + config.stageTypeBProb);
        stageType = DrawGroup("StageType", config.stageTypeBProb);
        playLevel = DrawGroup("PlayLevel", config.playLevelBProb);
        Prefs.Save();
    }

    /// <summary>The stored group of <paramref name="key"/>, or a new draw (B when the roll is within the chance) stored and reported.</summary>
    static int DrawGroup(string key, int bProb)
    {
        if (Prefs.HasKey(key))
        {
            Log.Info("HasKey " + key);
            return Prefs.GetInt(key, 0);
        }
        Log.Info("HasKey " + key + " false");
        var roll = Rand.Int(1, 100);
        Log.Info("_mode value : " + roll);
        var group = bProb < roll ? 0 : 1;
        Log.Info("HasKey false " + group);
        Analytics.LogEvent(key + (group == 0 ? "_A" : "_B"), new Dictionary<string, object> { [key] = group.ToString(CultureInfo.InvariantCulture) });
        Prefs.SetInt(key, group);
        return group;
    }
}
