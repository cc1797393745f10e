namespace Hideout.Game;

/// <summary>
/// Keeps the focused row of a scrolled list in view while the list settles after a change of interface
/// or text size, so the row the player changed the size on stays where the player can see it.
/// </summary>
public sealed class FocusStaysInView : Component, ILateUpdate
{
    // A size change lays the card, the list and its rows out over a few frames.
    const int SettleFrames = 10;
    float seenUi, seenText;
    int settling, laidPasses;

    void ILateUpdate.LateUpdate()
    {
        if (GetComponent<ScrollRect>()?.content is not { } content || content.gameObject.GetComponent<LayoutGroup>() is not { } list) return;
        var scene = UIScene.Of(world);
        if (scene.uiScale != seenUi || scene.textScale != seenText)
        {
            (seenUi, seenText) = (scene.uiScale, scene.textScale);
            settling = SettleFrames;
        }
        if (settling == 0) return;
        settling--;
        if (list.layoutPasses == laidPasses) return;
        laidPasses = list.layoutPasses;
        var navigator = FocusNavigator.Of(world);
        if (navigator.Focused is { } focused && IsUnder(focused.transform, content)) navigator.Focus(focused);
    }

    static bool IsUnder(Transform? t, Transform content)
    {
        for (; t is not null; t = t.parent)
            if (ReferenceEquals(t, content)) return true;
        return false;
    }
}
