
/*
 * Fills the strip with one cell for each of the stage's props, then lets Spin pick a free entry at
 * random and snap to it. The page number, the index in cells and the index in LoadProps are the
 * same number, and HideSelectIndex relies on that. Page changes run Selecting, which only
 * refreshes the button, while Selected also stores the choice. SetItems adds cells without
 * removing earlier ones, so Off must run before it is called again.
 */
namespace Hideout.Game;

/// <summary>
/// The carousel variant of the hide selection: one cell per stage prop on a scroll-snap strip, spun to
/// a random free entry; the snapped cell is the prop the user hides as.
/// </summary>
public sealed class WorldScroll : Component
{
    internal GameObject? worldCanvas;
    internal ScrollSnap? slot;
    internal RectTransform? content;
    internal Prefab? contentItem;
    internal Prefab? hideItem;
    internal Vector3 itemLocalPos;
    internal Vector3 hideLocalPos;
    /// <summary>
    /// Entries that loaded, without placeholders, so a position here can differ from the page
    /// number; item_NoAdsScrollHides is the part that needs no video.
    /// </summary>
    internal readonly List<Item_ScrollHide> item_ScrollHides = new();
    internal readonly List<Item_ScrollHide> item_NoAdsScrollHides = new();
    /// <summary>Each cell's entry, or null for a placeholder cell.</summary>
    readonly List<Item_ScrollHide?> cells = new();

    public IReadOnlyList<Item_ScrollHide> ScrollHides => item_ScrollHides;

    public void SetItems()
    {
        item_ScrollHides.Clear();
        item_NoAdsScrollHides.Clear();
        cells.Clear();
        SetSwipe();
        UIFactory.Show(worldCanvas, true);
        var stage = StageManager.instance!.CurrentStage;
        if (stage != null && content != null)
            for (var i = 0; i < stage.LoadProps.Count; i++)
            {
                var cell = contentItem != null ? contentItem.Instantiate(content) : new GameObject("Cell", content, new RectTransform());
                ((RectTransform)cell.transform).anchoredPosition = new Vector2(itemLocalPos.X + i * (slot?.pageSpacing ?? 0f), itemLocalPos.Y);
                var path = AssetPaths.Format(AssetPaths.HideSelectEntry, stage.HdeSelectAssetPath, stage.LoadProps[i].name);
                var entry = world.Assets.Load<Prefab>(path)?.Instantiate(cell.transform);
                var scroll = entry?.GetComponent<Item_ScrollHide>();
                if (scroll == null)
                {
                    if (entry != null) Destroy(entry);
                    if (hideItem != null) hideItem.Instantiate(cell.transform).transform.localPosition = hideLocalPos;
                    cells.Add(null);
                    continue;
                }
                scroll.transform.localPosition = hideLocalPos;
                item_ScrollHides.Add(scroll);
                if (!scroll.isUseAds) item_NoAdsScrollHides.Add(scroll);
                cells.Add(scroll);
            }
        StartCoroutine(Spin());
    }

    /// <summary>Draws cells until a free one comes up and snaps there; nothing to spin to ends it.</summary>
    IEnumerator<Wait> Spin()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        // Without this check the loop below would never end, since it stops only on an entry that
        // needs no video.
        if (item_NoAdsScrollHides.Count == 0) yield break;
        while (true)
        {
            var drawn = item_ScrollHides[Rand.Index(item_ScrollHides.Count)];
            if (!drawn.isUseAds)
            {
                // Looks the page up in cells because placeholders take pages too. If the second of
                // three props has no entry, the third is at 1 in item_ScrollHides but on page 2.
                slot?.GoToPage(cells.IndexOf(drawn));
                // Comes after GoToPage, as it stores the slot's current page as the choice.
                Selected();
                yield break;
            }
            yield return Wait.NextFrame;
        }
    }

    public void Selected()
    {
        if (slot == null) return;
        StageManager.instance!.HideSelectIndex = slot.currentPage;
        UIManager.instance!.UiHideSelectRandom?.SetBtn(IsAds(slot.currentPage));
    }

    public void Selecting()
    {
        if (slot != null) UIManager.instance!.UiHideSelectRandom?.SetBtn(IsAds(slot.currentPage));
    }

    /// <summary>
    /// Placeholders and pages outside the list count as needing no video.
    /// </summary>
    bool IsAds(int cell) => cell >= 0 && cell < cells.Count && cells[cell] is { isUseAds: true };

    public void SetSwipe()
    {
        if (slot?.GetComponent<ScrollRect>() is { } scroll) scroll.horizontal = true;
    }

    public void Off()
    {
        // Goes from last to first, so the remaining indexes hold even if a child leaves the list
        // at once.
        if (content != null)
            for (var i = content.childCount - 1; i >= 0; i--) Destroy(content.GetChild(i).gameObject);
        cells.Clear();
        UIFactory.Show(worldCanvas, false);
    }

    public void Changing() { }
    public void Changed() { }

    protected override void Awake()
    {
        slot?.onPageChanged.AddListener(_ => Selecting());
    }
}
