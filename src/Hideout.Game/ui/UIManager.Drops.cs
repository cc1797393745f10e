/*
 * Sends coins and keys flying to their HUD counters with reusable Item_Drop objects. AddRewardGold
 * splits the clear gold into coins and calls DropItem for each, which takes an item from
 * m_dropItemList or builds one and aims it with EndPointOf. An item in flight is not in the list;
 * it can be used again only after ReturnDropItem.
 */
namespace Hideout.Game;

public sealed partial class UIManager
{
    /// <summary>The clear screen's video gold, at most once per stage, as a burst of coins from <paramref name="pos"/>.</summary>
    public void AddRewardGold(Vector3 pos, bool showAds)
    {
        if (isClearGetGold) return;
        isClearGetGold = true;
        var gm = GameManager.instance!;
        var total = gm.ClearGoldValue + (isPerfectClear ? gm.PerfectClearGoldValue : 0);
        var split = CoinSplit.Of(total, showAds ? gm.GoldDoubleValue : 0);
        for (var i = 0; i < split.Coins; i++)
        {
            var spread = new Vector3(Rand.Float(-2.5f, 2.5f), Rand.Float(-2.5f, 2.5f), 0f);
            DropItem(ItemType.Gold, pos, pos + spread * UILayout.DropSpreadUnit, split.AmountOf(i), i, true);
        }
    }

    /// <summary>Launches a pooled flying coin or key toward its counter on the HUD.</summary>
    public void DropItem(ItemType itemType, Vector3 startPosition_01, Vector3 startPosition_02, int addGold, int index, bool isUI)
    {
        Item_Drop item;
        if (m_dropItemList.Count == 0) item = NewDropItem();
        else
        {
            item = m_dropItemList[0];
            m_dropItemList.RemoveAt(0);
        }
        item.Show(itemType, startPosition_01, startPosition_02, EndPointOf(itemType), addGold, index, isUI);
    }

    Vector3 EndPointOf(ItemType itemType)
    {
        switch (itemType)
        {
            case ItemType.Key when m_onKeys.Count > 0:
                // Aims at the first unlit key icon: with 1 key held the target is slot 1, the
                // second icon. The clamp keeps a full row on its last icon.
                var slot = Math.Min(UserDataManager.instance!.Key, m_onKeys.Count - 1);
                return CanvasPoint(m_onKeys[slot].transform);
            case ItemType.Gold when m_trGold != null:
                return CanvasPoint(m_trGold);
            default:
                return Vector3.Zero;
        }
    }

    static Vector3 CanvasPoint(Transform widget) => new(((RectTransform)widget).canvasCenter, 0f);

    public void ReturnDropItem(Item_Drop item_Drop)
    {
        item_Drop.gameObject.SetActive(false);
        // Returned items join the end while DropItem takes from the front, so the one idle longest
        // flies next.
        m_dropItemList.Add(item_Drop);
    }

    Item_Drop NewDropItem()
    {
        // Without a template or parent a bare object is built, and a missing Item_Drop is added,
        // so the caller gets a usable item either way.
        var go = m_dropItem != null && m_trItem != null ? EngineObject.Instantiate(m_dropItem, m_trItem) : new GameObject("Item_Drop", m_trItem, new RectTransform());
        var item = go.GetComponent<Item_Drop>() ?? go.AddComponent<Item_Drop>();
        item.m_uiCanvas = m_canvas;
        go.SetActive(false);
        return item;
    }
}
