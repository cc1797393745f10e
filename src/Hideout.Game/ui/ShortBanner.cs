namespace Hideout.Game;

/// <summary>
/// Sets a result banner's titles smaller in a short canvas, where the full banner would take the room
/// the screen's body and buttons need: under <see cref="UILayout.ResultShortCanvas"/> units tall the
/// titles stand at <see cref="UILayout.BannerShortTitleFont"/>, else at <see cref="UILayout.BannerTitleFont"/>.
/// </summary>
internal sealed class ShortBanner : Component, ILateUpdate
{
    /// <summary>The full-screen panel whose height is the canvas's.</summary>
    internal RectTransform? canvas;
    internal readonly List<Text> titles = new();

    void ILateUpdate.LateUpdate()
    {
        if (canvas == null) return;
        var font = canvas.size.Y < UILayout.ResultShortCanvas ? UILayout.BannerShortTitleFont : UILayout.BannerTitleFont;
        var changed = false;
        foreach (var title in titles)
        {
            if (title.fontSize == font) continue;
            title.fontSize = font;
            changed = true;
        }
        if (!changed) return;
        // The slot measures its titles; every container it stands in takes in its new size.
        for (var node = transform; node != null; node = node.parent)
            node.gameObject.GetComponent<LayoutGroup>()?.SetDirty();
    }
}
