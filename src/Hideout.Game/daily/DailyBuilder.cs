namespace Hideout.Game;

/// <summary>The daily arena in the scene: its object, the lobby's calendar button and its card.</summary>
internal static class DailyBuilder
{
    static readonly Vector2 ButtonSize = new(150f, 150f);

    public static void Build(UIManager ui, Transform root)
    {
        var arena = new GameObject("DailyArena").AddComponent<DailyArena>();
        arena.popup = DailyPopupBuilder.Build(ui, arena, root);
        if (ui.m_choiceSeeHide != null) BuildButton(arena, ui.m_choiceSeeHide.transform);
    }

    /// <summary>At the end of the inventory row, which stays in the middle column in a window of any shape.</summary>
    static void BuildButton(DailyArena arena, Transform lobby)
    {
        var button = UIFactory.RoundButton("Daily", lobby, "", UIPalette.Gold, ButtonSize, arena.Open_OnClick);
        ((RectTransform)button.transform).At(new Vector2(0.5f, 1f), new Vector2(UILayout.DailyButtonX, UILayout.InventoryButtonY), ButtonSize);
        var face = button.transform.Find("Face")!;
        var icon = UIFactory.Node("Icon", face);
        icon.At(new Vector2(0.5f, 1f), new Vector2(0f, -48f), new Vector2(64f));
        DailyIcons.Calendar(icon, UIPalette.White);
        var label = UIFactory.Label("Label", face, "daily.button", 34f, UIPalette.White, 4f);
        label.outlineColor = UIPalette.Shade(UIPalette.Gold, 0.55f);
        label.rectTransform.Place(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 12f), new Vector2(-12f, 48f));
    }
}
