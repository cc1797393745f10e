/*
 * Carries a picked-up coin or key to its counter and pays it out on arrival. Show loads one flight
 * and raises the start flag; until then Update does nothing. Update runs two clocks in turn,
 * easing from the first point to the second and then on to the end, and calls Land once both have
 * run out. Land pays the game state and hands the object back to UIManager, so nothing is credited
 * while the item is still in the air.
 */
namespace Hideout.Game;

/// <summary>
/// A pooled coin or key flying across the HUD in two eased phases (out to a burst point, then to its
/// counter); it credits what it carries when it lands and goes back to the pool.
/// </summary>
public sealed class Item_Drop : Component, IUpdate
{
    internal RectTransform? rectTransform;
    internal GameObject? m_gold;
    internal GameObject? m_key;
    internal Ease m_dropAnimation01 = Ease.OutCubic;
    internal Ease m_dropAnimation02 = Ease.InCubic;
    internal float m_time01 = 1f;
    internal float m_time02 = 1f;
    /// <summary>
    /// Durations of the current flight, kept apart from m_time01 and m_time02 so the per-index
    /// delay does not build up when the object is reused.
    /// </summary>
    internal float m_time01_01;
    internal float m_time02_01;
    internal int m_addValue;
    internal float m_curTime01;
    internal float m_curTime02;
    internal Canvas? m_uiCanvas;
    internal Vector2 startPosition01;
    internal Vector2 startPosition02;
    internal Vector2 endPosition;
    internal ItemType itemType;
    internal bool start;

    /// <summary>Seconds of the second phase of the current flight.</summary>
    public float SecondPhaseTime => m_time02_01;
    public ItemType ItemType => itemType;
    public bool IsFlying => start;

    public void Show(ItemType itemType, Vector3 startPosition01, Vector3 startPosition02, Vector3 endPosition, int addValue, int index, bool isUI)
    {
        UIFactory.Show(m_gold, false);
        UIFactory.Show(m_key, false);
        m_curTime01 = 0f;
        m_curTime02 = 0f;
        this.itemType = itemType;
        if (itemType == ItemType.Key) UIFactory.Show(m_key, true);
        else if (itemType == ItemType.Gold) UIFactory.Show(m_gold, true);
        // UI callers pass canvas points, which only lose their Z; world points are projected onto
        // the canvas. The end point is taken as a canvas point in both cases.
        this.startPosition01 = isUI || m_uiCanvas == null ? Flat(startPosition01) : CommonFunc.WorldToUIWorldSpace(m_uiCanvas, startPosition01, 0f);
        this.startPosition02 = isUI || m_uiCanvas == null ? Flat(startPosition02) : CommonFunc.WorldToUIWorldSpace(m_uiCanvas, startPosition02, 0f);
        this.endPosition = Flat(endPosition);
        m_addValue = addValue;
        m_time01_01 = m_time01;
        // Staggers arrivals: with m_time02 at 1, index 0 takes 1 second and index 3 takes 1.09.
        m_time02_01 = m_time02 + index * 0.03f;
        // Placed before activation, so a reused item does not appear where its last flight ended.
        Place(this.startPosition01);
        gameObject.SetActive(true);
        start = true;
    }

    void IUpdate.Update()
    {
        if (!start) return;
        var dt = Time.deltaTime;
        if (m_curTime01 < m_time01_01)
        {
            m_curTime01 += dt;
            Place(Vector2.Lerp(startPosition01, startPosition02, Easing.Evaluate(m_dropAnimation01, Progress(m_curTime01, m_time01_01))));
            return;
        }
        if (m_curTime02 < m_time02_01)
        {
            m_curTime02 += dt;
            Place(Vector2.Lerp(startPosition02, endPosition, Easing.Evaluate(m_dropAnimation02, Progress(m_curTime02, m_time02_01))));
            return;
        }
        Land();
    }

    void Land()
    {
        // Cleared first, so a later Update cannot credit the same flight again.
        start = false;
        if (itemType == ItemType.Key)
        {
            var gm = GameManager.instance!;
            // A key counts as one whatever m_addValue holds, and the total stops at 3.
            gm.Key = Math.Min(gm.Key + 1, 3);
            if (StageManager.instance!.CurrentStage is { } stage) stage.GetKey = true;
            UIManager.instance!.SetKeys();
        }
        else if (itemType == ItemType.Gold)
        {
            UserDataManager.instance!.AddGoldDrop(m_addValue);
        }
        UIManager.instance!.ReturnDropItem(this);
    }

    /// <summary>
    /// Clamping makes a phase's last frame hit its end point exactly: 1.02 of 1 second gives 1.
    /// </summary>
    static float Progress(float elapsed, float duration) => duration > 0f ? Mathf.Clamp01(elapsed / duration) : 1f;

    static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    /// <summary>Puts the item at a canvas point; it lives under a full-canvas parent anchored at the centre.</summary>
    void Place(Vector2 canvasPoint)
    {
        rectTransform ??= (RectTransform)transform;
        // Shifts the origin from the canvas corner to its centre: on a 1000 by 600 canvas, (500,
        // 300) becomes (0, 0).
        rectTransform.localPosition = new Vector3(canvasPoint - CanvasFit.CanvasSize(world.Input.screenSize, UIScene.Of(world).uiScale) * 0.5f, 0f);
    }
}
