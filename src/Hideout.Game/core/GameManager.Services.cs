namespace Hideout.Game;

public sealed partial class GameManager
{
    /// <summary>Runs before every stage change: a new multiplier offered on the clear gold.</summary>
    public void InitGame() => goldDoubleValue = Rand.Int(2, 4);

    /// <summary>Buzzes light (1), medium (2) or heavy (3), at most once per interval; a call within the interval is dropped.</summary>
    public void Vibrate(int type)
    {
        if (UserDataManager.instance!.Vibrate == 0) return;
        var now = Time.realtimeSinceStartup;
        // Exactly one interval after the last buzz is still too soon: the interval must be exceeded.
        if (now <= m_prevVibrateTIme + VIBRATE_INTERVAL) return;
        m_prevVibrateTIme = now;
        switch (type)
        {
            case 1: world.Haptics.Play(HapticStrength.Light); break;
            case 2: world.Haptics.Play(HapticStrength.Medium); break;
            case 3: world.Haptics.Play(HapticStrength.Heavy); break;
        }
    }

    /// <summary>Calls <paramref name="action"/> after <paramref name="time"/> seconds of game time, unless the routine is stopped.</summary>
    public Routine Delay(float time, Action action) => StartCoroutine(DelayRoutine(time, action));

    static IEnumerator<Wait> DelayRoutine(float time, Action action)
    {
        yield return Wait.Seconds(time);
        action();
    }

    /// <summary>Places the hide-selection carousel's 3D strip far off the stage.</summary>
    public void OnWorldScroll()
    {
        if (loadWorldScroll is null)
        {
            Log.Warn("world scroll template missing");
            return;
        }
        worldScroll = Instantiate(loadWorldScroll);
        worldScroll.transform.position = new Vector3(-1000f, 0f, 0f);
        worldScroll.GetComponent<WorldScroll>()?.SetItems();
    }

    public void OffWorldScroll()
    {
        if (worldScroll != null) Destroy(worldScroll);
    }
}
