/*
 * Creates the rebinding card and puts a ControlsPage component on its panel. Build adds one line
 * per InputAction value and hands the page the two cell labels of each, plus the note label. Cells
 * start as "-" until the page's Open calls Refresh, which writes the current bindings into them.
 * Clicks go back to the page, which does the waiting and binding.
 */
namespace Hideout.Game;

/// <summary>
/// The controls page: one line per action with its key cell and pad cell, a note line, reset and
/// close. The cells stand at each line's right end, so they line up down the list; a line too
/// narrow for its name and cells puts the name above them.
/// </summary>
internal static class ControlsPageBuilder
{
    /// <summary>
    /// Of the 1500 width the list's side paddings take 60 and the two cells with their gap 300 + 16
    /// + 250 = 566, so less than 874 is left for a name beside them.
    /// </summary>
    static readonly Vector2 CardSize = new(1500f, 1700f);
    static readonly Vector2 KeyCell = new(300f, 76f);
    static readonly Vector2 PadCell = new(250f, 76f);
    const float LineGap = 12f;
    const float CellGap = 16f;
    const float ListSide = 30f;
    const float HeadFont = 38f;
    const float NameFont = 40f;
    const float CellFont = 36f;
    const float NoteFont = 36f;
    static readonly Vector2 ResetSize = new(560f, 100f);
    static readonly Vector2 CloseSize = new(220f, 100f);
    const float ResetFont = 44f;
    const float CloseFont = 48f;

    public static ControlsPage Build(Transform root)
    {
        var card = PageCard.Build("ControlsPage", root, "controls.title", UIPalette.Blue, CardSize);
        var page = card.Panel.AddComponent<ControlsPage>();
        var list = PageCard.List("List", card.Face, out _, LineGap, new LayoutPadding(ListSide, ListSide, 0f, 0f));
        var headLine = Line(list, "Head");
        PageCard.Spacer(headLine);
        var head = Cells(headLine);
        // The cell's width is the lower bound, so the head spans its column; Y = 0 drops the
        // cell's height, and the infinite bound leaves room for longer translations.
        UIFactory.Label("KeyHead", head, "controls.key", HeadFont, UIPalette.InkSoft).Fit().Bounded(KeyCell with { Y = 0f }, new Vector2(float.PositiveInfinity));
        UIFactory.Label("PadHead", head, "controls.pad", HeadFont, UIPalette.InkSoft).Fit().Bounded(PadCell with { Y = 0f }, new Vector2(float.PositiveInfinity));
        for (var i = 0; i < (int)InputAction.Count; i++)
        {
            // Declared inside the loop so each click handler keeps its own action; capturing i
            // would leave them all with its final value, Count.
            var action = (InputAction)i;
            var line = Line(list, "Line" + action);
            UIFactory.Label("Name", line, ControlNames.ActionKey(action), NameFont, UIPalette.Ink, 0f, TextAnchor.MiddleLeft).Fit();
            PageCard.Spacer(line);
            var cells = Cells(line);
            var keys = Cell(cells, "Key" + action, KeyCell, () => page.Key_OnClick(action));
            var pad = Cell(cells, "Pad" + action, PadCell, () => page.Pad_OnClick(action));
            // Refresh pairs rows[i] with the binding of (InputAction)i, so rows must be added in
            // enum order with none skipped.
            page.rows.Add((keys, pad));
        }
        page.note = UIFactory.Label("Note", card.Face, "", NoteFont, UIPalette.Danger).Fit();
        var foot = PageCard.Beside("Foot", card.Face, CellGap, new LayoutPadding(ListSide, ListSide, 0f, 0f)).transform;
        PageCard.Spacer(foot);
        UIFactory.RoundButton("Reset", foot, "controls.reset", UIPalette.Neutral, ResetSize, page.Reset_OnClick, ResetFont).Fitted(ResetSize);
        var close = UIFactory.RoundButton("Close", foot, "common.ok", UIPalette.Primary, CloseSize, page.Close_OnClick, CloseFont).Fitted(CloseSize);
        PageCard.Spacer(foot);
        var hint = FocusHint.On(close.gameObject);
        hint.back = true;
        hint.first = true;
        return page;
    }

    static Transform Line(Transform list, string name) => PageCard.Beside(name, list, CellGap).transform;

    /// <summary>The key and pad cells of a line, at its right end.</summary>
    static Transform Cells(Transform line) => Containers.Row("Cells", line, CellGap, justify: LayoutAlign.End).Fit().transform;

    /// <summary>
    /// Returns the label rather than the button, because Refresh rewrites only the text.
    /// </summary>
    static Text Cell(Transform cells, string name, Vector2 size, Action onClick)
    {
        var button = UIFactory.RoundButton(name, cells, "-", UIPalette.Card, size, onClick, CellFont).Fitted(size);
        var label = UIFactory.LabelOf(button)!;
        label.color = UIPalette.Ink;
        label.outlineWidth = 0f;
        return label;
    }
}
