namespace Hideout.Game;

/// <summary>The daily arena in the scene: its object, the lobby's calendar button and its card.</summary>
internal static class DailyBuilder
{
    static readonly Vector2 ButtonSize = new(UILayout.DailyButtonSize);
    const float IconSize = 64f;

    public static void Build(UIManager ui, Transform root)
    {
        var arena = new GameObject("DailyArena").AddComponent<DailyArena>();
        arena.popup = DailyPopupBuilder.Build(ui, arena, root);
        if (ui.m_choiceSeeHide?.transform.FindDeep("Roster") is { } roster) BuildButton(arena, roster);
    }

    /// <summary>At the end of the lobby's roster, after the hiders and hammers.</summary>
    static void BuildButton(DailyArena arena, Transform roster)
    {
        var button = UIFactory.RoundButton("Daily", roster, "", UIPalette.Gold, ButtonSize, arena.Open_OnClick).Fit(ButtonSize);
        var face = button.transform.Find("Face")!;
        var inside = new LayoutPadding(0f, 0f, 12f, 6f);
        var column = Containers.Column("Content", face, 0f, inside, LayoutAlign.Center, LayoutAlign.Center);
        column.rectTransform.Stretch();
        var icon = UIFactory.Node("Icon", column.transform).Fixed(new Vector2(IconSize));
        DailyIcons.Calendar(icon, UIPalette.White);
        var label = UIFactory.Label("Label", column.transform, "daily.button", 34f, UIPalette.White, 4f).Fit();
        label.outlineColor = UIPalette.Shade(UIPalette.Gold, 0.55f);
        // Square at the normal text size; a larger one or a longer language widens it rather than wrapping the word.
        var room = LabelRoom.On(button, ButtonSize, 2f * UILayout.ButtonRadius).GetComponent<LabelRoom>()!;
        room.label = label;
        room.padding = new LayoutPadding(room.padding.left, room.padding.right, room.padding.top + inside.top + IconSize, room.padding.bottom + inside.bottom);
    }
}
