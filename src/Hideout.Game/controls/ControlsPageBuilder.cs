namespace Hideout.Game;

/// <summary>The controls page: one row per action with its key cell and pad cell, a note line, reset and close.</summary>
internal static class ControlsPageBuilder
{
    const float RowHeight = 96f;
    const float CellHeight = 80f;

    public static ControlsPage Build(Transform root)
    {
        var card = UISceneBuilder.Popup("ControlsPage", root, "controls.title", UIPalette.Blue, 1640f, out var panel);
        var page = panel.AddComponent<ControlsPage>();
        var body = UISceneBuilder.Body(card);
        var y = RowHeight * ((int)InputAction.Count - 1) * 0.5f + 150f;
        UIFactory.Label("KeyHead", body, "controls.key", 40f, UIPalette.InkSoft).InCard(new Vector2(90f, y + 80f), new Vector2(300f, 60f));
        UIFactory.Label("PadHead", body, "controls.pad", 40f, UIPalette.InkSoft).InCard(new Vector2(320f, y + 80f), new Vector2(200f, 60f));
        for (var i = 0; i < (int)InputAction.Count; i++)
        {
            var action = (InputAction)i;
            UIFactory.Label("Name", body, ControlNames.ActionKey(action), 42f, UIPalette.Ink, 0f, TextAnchor.MiddleLeft)
                .InCard(new Vector2(-250f, y), new Vector2(340f, CellHeight));
            var keys = Cell(body, "Key" + action, new Vector2(90f, y), new Vector2(300f, CellHeight), () => page.Key_OnClick(action));
            var pad = Cell(body, "Pad" + action, new Vector2(320f, y), new Vector2(200f, CellHeight), () => page.Pad_OnClick(action));
            page.rows.Add((keys, pad));
            y -= RowHeight;
        }
        page.note = UIFactory.Label("Note", body, "", 38f, UIPalette.Danger).InCard(new Vector2(0f, y - 10f), new Vector2(820f, 60f));
        var reset = UIFactory.RoundButton("Reset", body, "controls.reset", UIPalette.Neutral, new Vector2(560f, 100f), page.Reset_OnClick, 44f);
        reset.InCard(new Vector2(-150f, y - 110f), new Vector2(560f, 100f));
        var close = UIFactory.RoundButton("Close", body, "common.ok", UIPalette.Primary, new Vector2(220f, 100f), page.Close_OnClick, 48f);
        close.InCard(new Vector2(290f, y - 110f), new Vector2(220f, 100f));
        var hint = FocusHint.On(close.gameObject);
        hint.back = true;
        hint.first = true;
        return page;
    }

    static Text Cell(Transform body, string name, Vector2 position, Vector2 size, Action onClick)
    {
        var button = UIFactory.RoundButton(name, body, "-", UIPalette.Card, size, onClick, 38f);
        button.InCard(position, size);
        var label = UIFactory.LabelOf(button)!;
        label.color = UIPalette.Ink;
        label.outlineWidth = 0f;
        return label;
    }
}
