namespace Hideout.Game;

/// <summary>
/// The daily arena's card over its stage: the day, the stage and role drawn, the best go of the day,
/// a friend's pasted go beside it, the last fortnight; before a go it offers play, after one it shows
/// the go and offers another. Sharing and pasting a code are offered throughout.
/// </summary>
public sealed class UIDailyPopup : Component, IUpdate
{
    internal Text? date;
    internal Text? stage;
    internal Text? role;
    internal Text? goal;
    internal Text? thisGo;
    internal Text? best;
    internal Text? friend;
    internal Text? note;
    internal DailyArena? arena;
    internal Button? share;
    internal Text? gold;
    internal GameObject? thisGoRow;
    internal GameObject? goldRow;
    internal Button? play;
    internal Button? again;
    internal Button? howFound;
    internal Text? howFoundLabel;
    internal readonly List<DailyCell> cells = new();

    public bool IsOpen => gameObject.activeSelf;

    /// <summary>Before a go: the plan, what clears the stage that stands, and the day's best so far.</summary>
    public void ShowStart(DailyPlan plan, Stage? stage, DailyDayData? day, IReadOnlyList<DailyCalendarDay> calendar)
    {
        Fill(plan, day, calendar);
        if (goal != null) goal.text = DailyTexts.Goal(plan.Role, stage);
        UIFactory.Show(goal, true);
        UIFactory.Show(thisGoRow, false);
        UIFactory.Show(goldRow, false);
        UIFactory.Show(howFound, false);
        UIFactory.Show(play, true);
        UIFactory.Show(again, false);
        UIFactory.PopIn(gameObject);
    }

    /// <summary>After a go: the go itself, the gold it paid, and the day with it counted.</summary>
    public void ShowResult(DailyPlan plan, DailyResult result, DailyDayData day, int paid, IReadOnlyList<DailyCalendarDay> calendar)
    {
        Fill(plan, day, calendar);
        if (thisGo != null)
        {
            thisGo.text = DailyTexts.Line(result);
            thisGo.color = result.Cleared ? UIPalette.Primary : UIPalette.Danger;
        }
        UIFactory.Show(goal, false);
        UIFactory.Show(thisGoRow, true);
        if (gold != null) gold.text = "+" + paid.ToString(GameNumbers.Format);
        UIFactory.Show(goldRow, paid > 0);
        howFoundLabel?.Localize(ReplayTexts.Title(DailyArena.ReplayOf(result)));
        UIFactory.Show(howFound, !result.Cleared);
        UIFactory.Show(play, false);
        UIFactory.Show(again, true);
        UIFactory.PopIn(gameObject);
    }

    public void Hide() => gameObject.SetActive(false);

    /// <summary>A friend's go for today, in the column beside the player's best.</summary>
    public void ShowFriend(DailyResult? result)
    {
        if (friend == null) return;
        if (result is { } go)
        {
            friend.text = DailyTexts.Line(go);
            friend.color = go.Cleared ? UIPalette.Primary : UIPalette.Danger;
        }
        else
        {
            friend.Localize("daily.friend.none");
            friend.color = UIPalette.InkSoft;
        }
    }

    /// <summary>One line under the results: what sharing or pasting did.</summary>
    public void ShowNote(string text, Color color)
    {
        if (note == null) return;
        note.text = text;
        note.color = color;
    }

    /// <summary>Runs while the card is open: the desktop's paste shortcut reads a friend's code, as the paste button does.</summary>
    void IUpdate.Update()
    {
        if (Input.pasteDown) arena?.PasteCode_OnClick();
    }

    void Fill(DailyPlan plan, DailyDayData? day, IReadOnlyList<DailyCalendarDay> calendar)
    {
        if (date != null) date.text = DailyTexts.Date(plan.Day);
        if (stage != null) stage.text = Texts.Format("stage.label", plan.StageNo);
        if (role != null) role.text = DailyTexts.Role(plan.Role);
        if (best != null) best.text = DailyTexts.Best(day);
        ShowFriend(arena?.FriendToday);
        ShowNote("", UIPalette.InkSoft);
        UIFactory.Show(share, day is { plays: > 0 });
        for (var i = 0; i < cells.Count && i < calendar.Count; i++) cells[i].Show(calendar[i]);
    }
}
