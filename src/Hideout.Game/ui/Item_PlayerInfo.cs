namespace Hideout.Game;

/// <summary>
/// A character's name plate: always shown over the seeker and over the user (a "YOU" tag), over a
/// computer hider only while it runs, gone for good once it is caught.
/// </summary>
public sealed class Item_PlayerInfo : ScreenMarker
{
    internal Text? text_name;
    internal Player? player;
    bool finished;

    public void Init(Player player)
    {
        this.player = player;
        Init(player.transform);
        if (text_name == null) return;
        if (player.Ai) text_name.text = player.PlayerName;
        else text_name.Localize("hud.you");
        text_name.gameObject.SetActive(false);
    }

    protected override bool Follow()
    {
        if (finished || player == null || text_name == null) return !finished;
        if (player.IsCatch)
        {
            text_name.gameObject.SetActive(false);
            finished = true;
            return false;
        }
        var show = !player.Ai || player.PlayerType == PlayerType.Seek || (player.AIHide != null && player.AIHide.MotionType == MotionType.Move);
        text_name.gameObject.SetActive(show && !UIManager.instance!.ResultScreenUp);
        return true;
    }

    /// <summary>A plate that would cover the play clock sits just below it instead.</summary>
    protected override Vector2 Adjust(Vector2 local)
    {
        if (UIManager.instance!.m_playTime is not { activeInHierarchy: true } clock || transform.parent is not RectTransform parent) return local;
        var bounds = ((RectTransform)clock.transform).canvasBounds;
        var min = parent.CanvasToLocal(bounds.min);
        var keepOut = new ScreenRect(min.X, min.Y, bounds.width, bounds.height);
        return MarkerClearance.KeepBelow(local, ((RectTransform)transform).size * 0.5f, keepOut);
    }
}
