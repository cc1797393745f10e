
namespace Hideout.Game;

/// <summary>
/// The hider's choice of disguise: three of the stage's props, one free and two for a video, drawn a
/// frame at a time. The chosen prop and its stand-still budget go to the stage manager.
/// </summary>
public sealed class UIHideSelectRandom : Component
{

    internal GameObject? btn_Close;
    internal GameObject? random;
    internal GameObject? select;
    internal readonly List<Transform> tr_Hides = new();
    internal readonly List<Text> slotNames = new();
    internal readonly List<Image> slotPictures = new();
    internal readonly List<GameObject> slotButtons = new();
    internal readonly List<int> allHideIndexs = new();
    internal readonly List<int> noAdsHideIndexs = new();
    internal readonly List<int> adsHideIndexs = new();
    internal int hideIndex = -1;
    internal readonly List<int> adsHideIndex = new();
    /// <summary>Entries by prop index; null where a prop's entry did not load.</summary>
    internal readonly List<Prefab?> loadHides = new();
    Routine? draw;
    readonly VideoOffer video = new();

    public int HideIndex => hideIndex;
    public IReadOnlyList<int> AdsHideIndex => adsHideIndex;
    /// <summary>The draw has finished and the slots show their props.</summary>
    public bool IsDrawn { get; private set; }

    public void Init()
    {
        UIFactory.Show(btn_Close, GameManager.instance!.IsRandomSelectCloseBtnShow);
        UIFactory.Show(random, false);
        UIFactory.Show(select, false);
        ClearSlots();
        foreach (var button in slotButtons) button.SetActive(false);
        StageManager.instance!.HideSelectIndex = 0;
        loadHides.Clear();
        adsHideIndex.Clear();
        noAdsHideIndexs.Clear();
        adsHideIndexs.Clear();
        hideIndex = -1;
        IsDrawn = false;
        SetHides();
    }

    /// <summary>The props shown are made for this stage's choice, so they go when the popup does.</summary>
    protected override void OnDisable() => ClearSlots();

    void ClearSlots()
    {
        foreach (var slot in tr_Hides)
            for (var i = slot.childCount - 1; i >= 0; i--) Destroy(slot.GetChild(i).gameObject);
    }

    void SetHides()
    {
        var stage = StageManager.instance!.CurrentStage;
        if (stage != null)
            for (var i = 0; i < stage.LoadProps.Count; i++)
            {
                var path = AssetPaths.Format(AssetPaths.HideSelectEntry, stage.HdeSelectAssetPath, stage.LoadProps[i].name);
                var entry = world.Assets.Load<Prefab>(path);
                var useAds = entry != null ? EntryUsesAds(entry) : null;
                loadHides.Add(useAds is null ? null : entry);
                if (useAds is null) continue;
                (useAds.Value ? adsHideIndexs : noAdsHideIndexs).Add(i);
            }
        if (draw is { } running) StopCoroutine(running);
        draw = StartCoroutine(Draw(stage != null ? stage.LoadProps.Count : 0));
    }

    /// <summary>Whether an entry needs a video; null when it is not a selection entry.</summary>
    bool? EntryUsesAds(Prefab entry)
    {
        var probe = entry.Instantiate(transform);
        var scroll = probe.GetComponent<Item_ScrollHide>();
        DestroyImmediate(probe);
        return scroll?.isUseAds;
    }

    /// <summary>
    /// One draw per frame. A stage short of entries gets what exists: without any free entry the first
    /// prop is offered free, and fewer than two video entries fill fewer video slots.
    /// </summary>
    IEnumerator<Wait> Draw(int propCount)
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        if (noAdsHideIndexs.Count > 0)
            while (true)
            {
                var drawn = noAdsHideIndexs[Rand.Index(noAdsHideIndexs.Count)];
                if (drawn != hideIndex)
                {
                    hideIndex = drawn;
                    break;
                }
                yield return Wait.NextFrame;
            }
        else if (propCount > 0) hideIndex = 0;

        // The daily arena is the same go for everybody: it offers no disguise for a video.
        var wanted = DailyArena.Playing is null ? Math.Min(2, adsHideIndexs.Count) : 0;
        while (adsHideIndex.Count < wanted)
        {
            yield return Wait.NextFrame;
            var drawn = adsHideIndexs[Rand.Index(adsHideIndexs.Count)];
            if (!adsHideIndex.Contains(drawn)) adsHideIndex.Add(drawn);
        }
        ShowSlot(0, hideIndex);
        for (var i = 0; i < adsHideIndex.Count; i++) ShowSlot(i + 1, adsHideIndex[i]);
        IsDrawn = true;
    }

    void ShowSlot(int slot, int propIndex)
    {
        if (propIndex < 0 || slot >= tr_Hides.Count) return;
        if (propIndex < loadHides.Count && loadHides[propIndex] is { } entry)
        {
            var shown = entry.Instantiate(tr_Hides[slot]);
            shown.transform.localPosition = Vector3.Zero;
            shown.transform.localScale = Vector3.One;
        }
        var props = StageManager.instance!.CurrentStage?.LoadProps;
        if (props != null && propIndex < props.Count)
        {
            if (slot < slotNames.Count) slotNames[slot].LocalizeOr(PropKey(props[propIndex].name), PropWords(props[propIndex].name));
            if (slot < slotPictures.Count) slotPictures[slot].sprite = PropPicture(props[propIndex]);
        }
        if (slot < slotButtons.Count) UIFactory.PopIn(slotButtons[slot]);
    }

    /// <summary>A picture rendered from the prop's model, made on first use and kept under its picture path.</summary>
    Sprite PropPicture(Prefab prop) => Portraits.Of(world, AssetPaths.Format(AssetPaths.PropImage, prop.name), prop);

    /// <summary>"Asset/Hide/Garden/FlowerPot" and "Prop_FlowerPot_01" read as "Flower Pot", in the player's language.</summary>
    public static string PropLabel(string assetName) => Texts.GetOr(PropKey(assetName), PropWords(assetName));

    static string PropKey(string assetName) => "prop." + PropKind(assetName);

    /// <summary>"FlowerPot" as "Flower Pot", for a prop the text tables do not name.</summary>
    static string PropWords(string assetName) => System.Text.RegularExpressions.Regex.Replace(PropKind(assetName), "(?<=[a-z])(?=[A-Z])", " ");

    static string PropKind(string assetName)
    {
        var name = assetName[(assetName.LastIndexOf('/') + 1)..];
        var parts = name.Split('_', StringSplitOptions.RemoveEmptyEntries);
        return parts.Length switch { 0 => name, 1 => parts[0], _ => parts[parts.Length >= 3 ? 1 : ^1] };
    }

    public void HideSelect_OnClick()
    {
        if (hideIndex < 0 || !video.Withdraw()) return;
        Choose(hideIndex, StageManager.instance!.StopMaxTimeNoAds);
    }

    public void HideChangeAds01_OnClick() => ChooseForVideo(0);
    public void HideChangeAds02_OnClick() => ChooseForVideo(1);

    void ChooseForVideo(int drawn)
    {
        if (drawn >= adsHideIndex.Count) return;
        video.Request(AdsType.RvHideSelect, drawn, gameObject, result =>
        {
            if (result == 1) Choose(adsHideIndex[drawn], StageManager.instance!.StopMaxTimeAds);
        });
    }

    void Choose(int propIndex, float stopMaxTime)
    {
        var stages = StageManager.instance!;
        stages.HideSelectIndex = propIndex;
        stages.StopMaxTime = stopMaxTime;
        stages.CurrentStage?.StageStart(PlayerType.Hide);
        gameObject.SetActive(false);
    }

    public void Close_OnClick()
    {
        if (!video.Withdraw()) return;
        gameObject.SetActive(false);
        UIManager.instance!.GameStart();
    }

    public void SetBtn(bool isUseAds)
    {
        UIFactory.Show(random, isUseAds);
        UIFactory.Show(select, !isUseAds);
    }
}
