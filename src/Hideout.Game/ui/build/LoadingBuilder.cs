/*
 * Builds two full-screen covers with the same backdrop, hopping figures and loading text, and
 * stores them on the UIManager. Only the start-up cover gets the title and tagline. Both are left
 * active here, so showing and hiding them is up to the code that holds the fields.
 */
namespace Hideout.Game;

/// <summary>The start-up loading screen and the cover shown between stages; both take every press.</summary>
internal static class LoadingBuilder
{
    public static void Build(UIManager ui, Transform overlay)
    {
        ui.m_stageLoading = Cover(overlay, "StageLoading", false);
        ui.m_gameLoading = Cover(overlay, "GameLoading", true);
    }

    static GameObject Cover(Transform overlay, string name, bool title)
    {
        var cover = UIFactory.Box(name, overlay, UIPalette.LoadingTop);
        cover.rectTransform.Stretch();
        cover.raycastTarget = true;
        var lower = UIFactory.Box("Lower", cover.transform, UIPalette.Shade(UIPalette.LoadingTop, 0.35f));
        // Sized by anchors alone, with no extra size, so the darker band fills the bottom 45
        // percent at any screen height.
        lower.rectTransform.Place(Vector2.Zero, new Vector2(1f, 0.45f), new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        if (title)
        {
            var logo = UIFactory.Label("Title", cover.transform, "HIDEOUT", 190f, UIPalette.Gold, 12f);
            logo.rectTransform.At(new Vector2(0.5f), new Vector2(0f, 360f), new Vector2(1000f, 260f));
            var tagline = UIFactory.Label("Tagline", cover.transform, "loading.tagline", 70f, UIPalette.White, 5f);
            tagline.rectTransform.At(new Vector2(0.5f), new Vector2(0f, 190f), new Vector2(900f, 100f));
        }
        var hiders = UIFactory.Node("Hiders", cover.transform);
        hiders.At(new Vector2(0.5f), new Vector2(0f, -60f), new Vector2(600f, 200f));
        Color[] colours = [UIPalette.Primary, UIPalette.Video, UIPalette.Blue, UIPalette.Purple];
        for (var i = 0; i < colours.Length; i++)
        {
            var hider = UIFactory.Node("Hider" + i, hiders);
            // Subtracting 1.5 centres four figures: x = -210, -70, 70 and 210. A different number
            // of colours needs a different offset.
            hider.At(new Vector2(0.5f), new Vector2((i - 1.5f) * 140f, 0f), new Vector2(120f));
            Icons.Person(hider, colours[i]);
            hider.AddComponent<UIAnimation>();
            // Staggers the hops from left to right with delays of 0, 0.15, 0.3 and 0.45.
            hider.AddComponent<UIHop>().delay = i * 0.15f;
        }
        UIFactory.Label("Loading", cover.transform, "loading.loading", 64f, UIPalette.White, 4f)
            .rectTransform.At(new Vector2(0.5f, 0f), new Vector2(0f, 260f), new Vector2(800f, 100f));
        return cover.gameObject;
    }
}
