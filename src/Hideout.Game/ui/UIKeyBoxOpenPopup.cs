/*
 * Runs a round of box opening from Init to Close. Init resets the keys and panels, starts the
 * coroutine that draws the contents, and gives each box its index; isDrawn stays false until
 * boxItemInfos is complete. Each OpenBox call spends a key, and at zero isShowAds decides between
 * offering the video and closing. Both ways out end in Close, which reports the stage clear to
 * UIManager and hides the popup.
 */
using System.Globalization;

namespace Hideout.Game;

/// <summary>
/// The key box after a clear with three keys: a grid of closed boxes hiding gold amounts and one item
/// the user lacks. Each key opens a box; when the keys are spent one video gives three more, then the
/// clear screen follows.
/// </summary>
public sealed class UIKeyBoxOpenPopup : Component
{
    internal readonly List<int> goldCount = new();
    internal readonly List<GameObject> m_onKeys = new();
    internal Transform? tr_Box;
    internal GameObject? gold;
    internal GameObject? character;
    internal GameObject? hammer;
    internal Text? text_Gold;
    internal Image? image_Character;
    internal Image? image_Hammer;
    internal GameObject? keyCount;
    internal GameObject? btn_Ads;
    internal GameObject? btn_NoThanks;
    internal Item_Box[]? item_Boxes;
    internal readonly List<int> goldIndex = new();
    internal readonly List<BoxItemInfo> boxItemInfos = new();
    /// <summary>
    /// Turns true only when a video has granted the extra keys, so it marks the one refill of the
    /// round as used.
    /// </summary>
    internal bool isShowAds;
    internal int openKeyCount = 3;

    bool isDrawn;
    readonly VideoOffer video = new();

    public List<BoxItemInfo> BoxItemInfos => boxItemInfos;
    public int OpenKeyCount => openKeyCount;
    public bool IsDrawn => isDrawn;
    /// <summary>
    /// The boxes are collected on the first read and kept, so children added to the grid later are
    /// not picked up.
    /// </summary>
    public IReadOnlyList<Item_Box> Boxes => item_Boxes ??= GetBoxes();

    public void Init()
    {
        openKeyCount = 3;
        isShowAds = false;
        video.Withdraw();
        UIFactory.Show(gold, false);
        UIFactory.Show(character, false);
        UIFactory.Show(hammer, false);
        UIFactory.Show(btn_Ads, false);
        UIFactory.Show(btn_NoThanks, false);
        UIFactory.Show(keyCount, true);
        SetKeys();
        StartCoroutine(SetReward());
        var boxes = Boxes;
        for (var i = 0; i < boxes.Count; i++) boxes[i].Init(i);
    }

    Item_Box[] GetBoxes()
    {
        var found = new List<Item_Box>();
        if (tr_Box != null)
            for (var i = 0; i < tr_Box.childCount; i++)
                if (tr_Box.GetChild(i).GetComponent<Item_Box>() is { } box) found.Add(box);
        return found.ToArray();
    }

    /// <summary>Shows exactly the first <see cref="openKeyCount"/> key icons.</summary>
    public void SetKeys()
    {
        for (var i = 0; i < m_onKeys.Count; i++) m_onKeys[i].SetActive(i < openKeyCount);
    }

    IEnumerator<Wait> SetReward()
    {
        isDrawn = false;
        goldIndex.Clear();
        boxItemInfos.Clear();
        // The draw waits, frame by frame, until goldCount has entries, since the shuffle and the
        // fallback text both need at least one.
        yield return Wait.NextFrame;
        while (goldCount.Count == 0) yield return Wait.NextFrame;
        goldIndex.AddRange(CommonFunc.ShuffleIndex(goldCount.Count));
        // Each shuffled index is a position in goldCount: amounts 10, 20, 30 with the order 2, 0,
        // 1 are listed as 30, 10, 20.
        foreach (var position in goldIndex) boxItemInfos.Add(new BoxItemInfo(ItemType.Gold, goldCount[position]));
        var kind = Rand.Int(1, 2);
        // The upper bound is taken before the insert, so the prize always lands ahead of the last
        // gold entry: with 8 amounts the list grows to 9 and the prize sits at index 7 at most.
        var at = Rand.Int(0, boxItemInfos.Count - 1);
        var prize = DrawPrize(kind);
        if (prize != null)
        {
            boxItemInfos.Insert(at, prize);
            ShowBestPrize(prize);
        }
        else
        {
            // With nothing left to win, the headline shows the last entry of goldCount in its set
            // order, not in the shuffled one.
            if (text_Gold != null) text_Gold.text = string.Format(CultureInfo.InvariantCulture, "+{0}", goldCount[^1]);
            UIFactory.Show(gold, true);
        }
        isDrawn = true;
    }

    /// <summary>A character or hammer the user lacks, the kind drawn first; null when every one is owned.</summary>
    static BoxItemInfo? DrawPrize(int kind)
    {
        var tables = TableManager.instance!;
        BoxItemInfo? Character() => tables.GetRewardChInfo() is { } row ? new BoxItemInfo(ItemType.Ch, row.id) : null;
        BoxItemInfo? Hammer() => tables.GetRewardHammerInfo() is { } row ? new BoxItemInfo(ItemType.Hammer, row.id) : null;
        // The second kind is looked up only when the first gives null, so the drawn kind is a
        // preference and a prize is missed only if both lookups fail.
        return kind == 1 ? Character() ?? Hammer() : Hammer() ?? Character();
    }

    void ShowBestPrize(BoxItemInfo prize)
    {
        if (prize.ItemType == ItemType.Ch)
        {
            // For a character or hammer, count holds the table row's id and not an amount, and
            // that id selects the picture.
            MetaWidgets.SetPicture(image_Character, ItemPictures.Character(prize.count));
            UIFactory.Show(character, true);
        }
        else
        {
            MetaWidgets.SetPicture(image_Hammer, ItemPictures.Hammer(prize.count));
            UIFactory.Show(hammer, true);
        }
    }

    /// <summary>A box has opened: one key fewer; when none is left, the video offer or, after it, the close.</summary>
    public void OpenBox()
    {
        // From 3 keys, the first two calls leave 2 and 1 and return below; the third reaches 0 and
        // goes on to the offer or the close.
        openKeyCount--;
        SetKeys();
        if (openKeyCount > 0) return;
        if (isShowAds)
        {
            // The second run of keys is spent: there is no further offer, and the last opened box
            // stays in view for 1.5 s before the close.
            StartCoroutine(Off());
            return;
        }
        UIFactory.Show(keyCount, false);
        UIFactory.PopIn(btn_Ads);
        UIFactory.PopIn(btn_NoThanks);
    }

    IEnumerator<Wait> Off()
    {
        yield return Wait.Seconds(1.5f);
        Close();
    }

    public void AddKeyAds_OnClick()
    {
        if (isShowAds) return;
        video.Request(AdsType.RvBoxOpen, 0, gameObject, result =>
        {
            // Any result but 1 changes nothing, so both buttons stay and the video can be asked
            // for again.
            if (result != 1) return;
            openKeyCount = 3;
            SetKeys();
            isShowAds = true;
            UIFactory.Show(keyCount, true);
            UIFactory.Show(btn_Ads, false);
            UIFactory.Show(btn_NoThanks, false);
        });
    }

    public void NoThanks_OnClick()
    {
        // As long as Withdraw returns false the popup stays open, so the stage clear is not
        // reported yet.
        if (video.Withdraw()) Close();
    }

    void Close()
    {
        UIManager.instance!.StageClear();
        gameObject.SetActive(false);
    }
}
