namespace Hideout.Game;

/// <summary>The controls page: one row per action with its key cell and pad cell, a note line, reset and close.</summary>
internal static class ControlsPageBuilder
{
    const float HeaderHeight = 170f;
    const float RowHeight = 88f;
    const float CellHeight = 76f;
    const float Foot = 250f;
    // Three columns across the card's 900 with room between them: name, key cell, pad cell.
    static readonly (float x, float width) NameColumn = (-285f, 270f);
    static readonly (float x, float width) KeyColumn = (10f, 300f);
    static readonly (float x, float width) PadColumn = (295f, 250f);

    /// <summary>Rows are laid from the top of the card down, so the card grows with the list of actions.</summary>
    public static ControlsPage Build(Transform root)
    {
        var rows = (int)InputAction.Count;
        var height = HeaderHeight + 90f + rows * RowHeight + Foot;
        var card = UISceneBuilder.Popup("ControlsPage", root, "controls.title", UIPalette.Blue, height, out var panel);
        var page = panel.AddComponent<ControlsPage>();
        var body = UISceneBuilder.Body(card);
        var y = -HeaderHeight - 45f;
        Top(UIFactory.Label("KeyHead", body, "controls.key", 38f, UIPalette.InkSoft), new Vector2(KeyColumn.x, y), new Vector2(KeyColumn.width, 60f));
        Top(UIFactory.Label("PadHead", body, "controls.pad", 38f, UIPalette.InkSoft), new Vector2(PadColumn.x, y), new Vector2(PadColumn.width, 60f));
        y -= 90f;
        for (var i = 0; i < rows; i++)
        {
            var action = (InputAction)i;
            Top(UIFactory.Label("Name", body, ControlNames.ActionKey(action), 40f, UIPalette.Ink, 0f, TextAnchor.MiddleLeft), new Vector2(NameColumn.x, y), new Vector2(NameColumn.width, CellHeight));
            var keys = Cell(body, "Key" + action, new Vector2(KeyColumn.x, y), new Vector2(KeyColumn.width, CellHeight), () => page.Key_OnClick(action));
            var pad = Cell(body, "Pad" + action, new Vector2(PadColumn.x, y), new Vector2(PadColumn.width, CellHeight), () => page.Pad_OnClick(action));
            page.rows.Add((keys, pad));
            y -= RowHeight;
        }
        page.note = Top(UIFactory.Label("Note", body, "", 36f, UIPalette.Danger), new Vector2(0f, y + 10f), new Vector2(820f, 56f));
        Top(UIFactory.RoundButton("Reset", body, "controls.reset", UIPalette.Neutral, new Vector2(560f, 100f), page.Reset_OnClick, 44f), new Vector2(-150f, y - 90f), new Vector2(560f, 100f));
        var close = Top(UIFactory.RoundButton("Close", body, "common.ok", UIPalette.Primary, new Vector2(220f, 100f), page.Close_OnClick, 48f), new Vector2(290f, y - 90f), new Vector2(220f, 100f));
        var hint = FocusHint.On(close.gameObject);
        hint.back = true;
        hint.first = true;
        return page;
    }

    static Text Cell(Transform body, string name, Vector2 position, Vector2 size, Action onClick)
    {
        var button = Top(UIFactory.RoundButton(name, body, "-", UIPalette.Card, size, onClick, 36f), position, size);
        var label = UIFactory.LabelOf(button)!;
        label.color = UIPalette.Ink;
        label.outlineWidth = 0f;
        return label;
    }

    /// <summary>Places a widget by its centre's offset from the middle of the card's top edge.</summary>
    static T Top<T>(T widget, Vector2 position, Vector2 size) where T : Component
    {
        ((RectTransform)widget.transform).At(new Vector2(0.5f, 1f), position, size);
        return widget;
    }
}
