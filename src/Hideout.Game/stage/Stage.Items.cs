/*
 * Places the timed field items and swaps the coins for gold bars. The three show methods start
 * separate ShowItem coroutines, which wait and then let PlaceItem choose a position, remember its
 * index and keep the new object in the field of its kind. RemoveItems destroys the objects through
 * those fields when the stage ends.
 */
namespace Hideout.Game;

public sealed partial class Stage
{
    const string SpeedUpPath = "Asset/Item/Item_SpeedUp";
    const string HammerTimePath = "Asset/Item/Item_HammerTime";
    const string KeyPath = "Asset/Item/Item_Key";

    public void ItemSpeedUpShow() =>
        StartCoroutine(ShowItem(StageManager.instance!.ItemSpeedUpWaitTime, m_itemSpeedUpPos, SpeedUpPath, TimedItem.SpeedUp));

    public void ItemHammerTimeShow() =>
        StartCoroutine(ShowItem(StageManager.instance!.ItemHammerWaitTime, m_itemHammerPos, HammerTimePath, TimedItem.HammerTime));

    public void ItemKeyShow() =>
        StartCoroutine(ShowItem(StageManager.instance!.ItemKeyWaitTime, m_itemKeyPos, KeyPath, TimedItem.Key));

    enum TimedItem { SpeedUp, HammerTime, Key }

    IEnumerator<Wait> ShowItem(float wait, List<Transform> positions, string path, TimedItem kind)
    {
        yield return Wait.Seconds(wait);
        // Tested after the wait, because the stage may have ended meanwhile and RemoveItems would
        // already have run.
        if (positions.Count > 0 && !isStagePlayEnd) PlaceItem(positions, path, kind);
    }

    void PlaceItem(List<Transform> positions, string path, TimedItem kind)
    {
        // A reference to the field itself, so the assignment below is remembered for this kind
        // until its next item.
        ref var lastIndex = ref LastIndexOf(kind);
        lastIndex = NextPosition(positions.Count, lastIndex);
        var template = Resources.Load<Prefab>(path);
        if (template is null) return;
        var item = Instantiate(template, transform);
        item.transform.position = positions[lastIndex].position;
        switch (kind)
        {
            case TimedItem.SpeedUp: speedUpItem = item; break;
            case TimedItem.HammerTime: hammerItem = item; break;
            default: keyItem = item; break;
        }
    }

    ref int LastIndexOf(TimedItem kind)
    {
        switch (kind)
        {
            case TimedItem.SpeedUp: return ref speedUpPosIndex;
            case TimedItem.HammerTime: return ref hammerPosIndex;
            default: return ref keyPosIndex;
        }
    }

    /// <summary>A random position other than the last one; with a single position the item reuses it.</summary>
    internal static int NextPosition(int count, int lastIndex)
    {
        // With one position and lastIndex 0, the loop below would never finish. A count of 0 is
        // kept out by ShowItem.
        if (count == 1) return 0;
        int index;
        // With three positions and lastIndex 1, it redraws until it gets 0 or 2. The initial -1
        // equals no index, so the first draw is unrestricted.
        do index = Rand.Index(count); while (index == lastIndex);
        return index;
    }

    /// <summary>Swaps the coins for the gold bars, once per stage.</summary>
    public void ShowGoldBar()
    {
        if (isShowGoldBar) return;
        isShowGoldBar = true;
        var golds = GameObject.FindGameObjectsWithTag("Gold");
        for (var i = 0; i < golds.Length; i++) golds[i].GetComponent<Item_Gold>()?.GoldOff();
        if (!GameManager.instance!.IsCPICamera) m_itemGoldBarGroup?.SetActive(true);
    }
}
