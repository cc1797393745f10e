/*
 * Builds two full-screen covers under the overlay and hands their root objects to the UI manager.
 * Both come from one helper, and only the game cover asks for the title and tagline. Each cover is
 * a coloured box with a shaded band at its foot, under a stretched column that stacks the text and
 * a row of animated figures.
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

    /// <summary>Sky over ground, the title and the hopping hiders in the middle, the loading word near the foot.</summary>
    static GameObject Cover(Transform overlay, string name, bool title)
    {
        var cover = UIFactory.Box(name, overlay, UIPalette.LoadingTop);
        cover.rectTransform.Stretch();
        cover.raycastTarget = true;
        var lower = UIFactory.Box("Lower", cover.transform, UIPalette.Shade(UIPalette.LoadingTop, 0.35f));
        // Anchored by fractions with no fixed size, so the band keeps the same share of the
        // cover's height at any window size.
        lower.rectTransform.Place(Vector2.Zero, new Vector2(1f, UILayout.LoadingGround), new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        var column = Containers.Column("Content", cover.transform, UILayout.HudSpacing,
            new LayoutPadding(UILayout.HudSideMargin, UILayout.HudSideMargin, UILayout.HudTopMargin, UILayout.LoadingWordLift), LayoutAlign.Center);
        column.rectTransform.Stretch();
        // This empty node and "Below" take up the spare height: together they hold the hiders
        // towards the middle and push the loading word down to the column's bottom padding.
        UIFactory.Node("Above", column.transform).Grow();
        if (title)
        {
            UIFactory.Label("Title", column.transform, "HIDEOUT", UILayout.LoadingTitleFont, UIPalette.Gold, 12f).Fit();
            UIFactory.Label("Tagline", column.transform, "loading.tagline", UILayout.LoadingTaglineFont, UIPalette.White, 5f).Fit();
        }
        var hiders = Containers.Row("Hiders", column.transform, UILayout.LoadingHiderGap).Fit();
        // The array's length sets how many hiders are built, so another colour adds another slot
        // and figure.
        Color[] colours = [UIPalette.Primary, UIPalette.Video, UIPalette.Blue, UIPalette.Purple];
        for (var i = 0; i < colours.Length; i++)
        {
            // The row places the slot; the figure hops inside it.
            var slot = UIFactory.Node("Slot" + i, hiders.transform).Fixed(new Vector2(UILayout.LoadingHiderSize));
            var hider = UIFactory.Node("Hider" + i, slot);
            hider.Stretch();
            Icons.Person(hider, colours[i]);
            hider.AddComponent<UIAnimation>();
            // Staggers the hops from left to right: the four figures get delays of 0, 0.15, 0.3
            // and 0.45.
            hider.AddComponent<UIHop>().delay = i * 0.15f;
        }
        UIFactory.Node("Below", column.transform).Grow();
        UIFactory.Label("Loading", column.transform, "loading.loading", UILayout.LoadingWordFont, UIPalette.White, 4f).Fit();
        return cover.gameObject;
    }
}
