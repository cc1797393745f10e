/*
 * Creates, updates and removes the markers that follow characters, and handles the seeker's camera
 * and manual-hide buttons. Most setters build their marker on demand through NewMarker, keep it in
 * a field and then only update it. A null field therefore means "build one next time", so whatever
 * destroys a marker must also clear its field. SetItemOff does this for the whole set and is part
 * of the reset in Initialize. The camera and manual-hide handlers act on the current stage and
 * ignore clicks while it isn't in play.
 */
namespace Hideout.Game;

public sealed partial class UIManager
{
    internal Prefab? m_moveAlert;
    internal Prefab? m_moveAlertBell;
    internal Prefab? m_hammerSwingNoti;
    internal Prefab? m_playerInfo;
    internal Item_MoveAlert? item_MoveAlert;
    internal Item_MoveAlertBell? item_MoveAlertBell;
    internal Item_HammerSwing? item_HammerSwing;
    /// <summary>
    /// Handed in by the caller of SetSeekIndicator rather than built here, yet SetItemOff destroys
    /// its game object along with the other markers.
    /// </summary>
    internal TargetIndicatorInCavas? item_seekIndicator;
    internal readonly List<Item_PlayerInfo> item_PlayerInfos = new();
    internal GameObject? m_warningAlert;

    public Item_MoveAlertBell? MoveAlertBell => item_MoveAlertBell;
    public IReadOnlyList<Item_PlayerInfo> PlayerInfos => item_PlayerInfos;

    /// <summary>Removes every marker that follows a character: per stage, and at a clear or a failure.</summary>
    public void SetItemOff()
    {
        DestroyMarker(item_MoveAlert);
        // Init binds a marker to a transform only at creation, so the field must be cleared for
        // the next stage's player to get a marker of their own.
        item_MoveAlert = null;
        DestroyMarker(item_HammerSwing);
        item_HammerSwing = null;
        foreach (var info in item_PlayerInfos) DestroyMarker(info);
        item_PlayerInfos.Clear();
        DestroyMarker(item_seekIndicator);
        item_seekIndicator = null;
        UIFactory.Show(m_goldBarTime, false);
        ResetMoveAlertBell();
    }

    static void DestroyMarker(Component? marker)
    {
        // Destroys the whole game object, not just the component, so the marker's visuals go with
        // it.
        if (marker != null) Destroy(marker.gameObject);
    }

    public void SetMoveAlertBell(Player player)
    {
        // Starting from a reset means the bell is rebuilt on every call and bound to the player
        // passed now, not to an earlier one.
        ResetMoveAlertBell();
        if (item_MoveAlertBell == null && m_moveAlertBell != null)
        {
            item_MoveAlertBell = NewMarker<Item_MoveAlertBell>(m_moveAlertBell);
            item_MoveAlertBell?.Init(player.transform);
        }
        if (m_warningAlert == null) return;
        // Debug mode shows the warning widget, provided isUIOn is set; otherwise the alarm sound
        // plays and the widget stays as the reset left it.
        if (GameManager.instance!.IsDebugMode)
        {
            if (isUIOn) m_warningAlert.SetActive(true);
        }
        else SoundManager.instance!.Play(SoundType.HideAlarm);
    }

    public void ResetMoveAlertBell()
    {
        UIFactory.Show(m_warningAlert, false);
        DestroyMarker(item_MoveAlertBell);
        item_MoveAlertBell = null;
    }

    /// <summary>The user's own stand-still gauge over the user, made on first use.</summary>
    public void SetMoveAlert(Player player, float time, float ratio)
    {
        // The player matters only when the marker is built; later calls update the gauge and leave
        // the marker on its first player.
        if (item_MoveAlert == null && m_moveAlert != null)
        {
            item_MoveAlert = NewMarker<Item_MoveAlert>(m_moveAlert);
            item_MoveAlert?.Init(player.transform);
        }
        item_MoveAlert?.SetGauge(time, ratio);
    }

    /// <summary>
    /// Changes visibility only: the marker keeps its player, and SetMoveAlert still updates it
    /// instead of building another.
    /// </summary>
    public void MoveAlertOnOff(bool enable) => UIFactory.Show(item_MoveAlert, enable);

    public void SetPlayerInfoAlert(Player player)
    {
        if (m_playerInfo == null) return;
        var info = NewMarker<Item_PlayerInfo>(m_playerInfo);
        if (info == null) return;
        info.Init(player);
        item_PlayerInfos.Add(info);
    }

    public void SetHammerSwingNoti(Player player, float time, float ratio)
    {
        if (item_HammerSwing == null && m_hammerSwingNoti != null)
        {
            item_HammerSwing = NewMarker<Item_HammerSwing>(m_hammerSwingNoti);
            item_HammerSwing?.Init(player.transform);
        }
        item_HammerSwing?.SetGauge(time, ratio);
    }

    public void SetSeekIndicator(TargetIndicatorInCavas targetCanvasLocal)
    {
        // The first indicator is kept, and later ones are ignored until SetItemOff clears the
        // field.
        if (item_seekIndicator == null) item_seekIndicator = targetCanvasLocal;
        if (GameManager.instance!.IsDebugMode) UIFactory.Show(item_seekIndicator, isUIOn);
    }

    public void SetPlayerSeek(int seekIndex) { }

    /// <summary>
    /// Parents the copy to m_trItem and resets its local position and scale. The result is null
    /// when the template carries no T, so callers must check it.
    /// </summary>
    T? NewMarker<T>(Prefab template) where T : Component
    {
        var go = EngineObject.Instantiate(template, m_trItem);
        go.transform.localPosition = Vector3.Zero;
        go.transform.localScale = Vector3.One;
        return go.GetComponent<T>();
    }

    public void SetSeekerCameraMode(bool enable)
    {
        // Hiding both buttons first covers the disable case; with enable, CameraTPS true shows
        // button 0 and false shows button 1.
        HideAll(m_cameraModes);
        if (!enable || m_cameraModes.Count < 2) return;
        var tps = GameManager.instance!.CameraTPS;
        m_cameraModes[0].SetActive(tps);
        m_cameraModes[1].SetActive(!tps);
    }

    /// <summary>The seeker's view switch: 1 top view (shows button 1), 0 third-person view (shows button 0).</summary>
    public void CameraMode(int mode)
    {
        var stage = StageManager.instance!.CurrentStage;
        if (stage == null || stage.IsStagePlayEnd || !stage.StagePlay || stage.PlayerType == PlayerType.Hide) return;
        // The buttons are optional: with fewer than two, the camera still changes mode below.
        if (m_cameraModes.Count >= 2)
        {
            m_cameraModes[0].SetActive(mode != 1);
            m_cameraModes[1].SetActive(mode == 1);
        }
        GameManager.instance!.CameraFollow?.ChangeMode(mode);
    }

    public void ManualHide_OnClick()
    {
        // The flag makes repeated clicks do nothing until ManualShow_OnClick clears it.
        if (isManualHide) return;
        isManualHide = true;
        ApplyManualHide(true);
    }

    public void ManualShow_OnClick()
    {
        if (!isManualHide) return;
        isManualHide = false;
        ApplyManualHide(false);
    }

    static void ApplyManualHide(bool hide)
    {
        var stage = StageManager.instance!.CurrentStage;
        if (stage == null || !stage.StagePlay || stage.PlayerType != PlayerType.Seek) return;
        foreach (var player in stage.Players)
        {
            // Leaves out seekers, hiders already caught and players without an AIHide, since the
            // calls below need one.
            if (player == null || player.PlayerType == PlayerType.Seek || player.IsCatch || player.AIHide == null) continue;
            if (hide) player.AIHide.SetManualHide();
            else player.AIHide.SetManualShow();
        }
    }
}
