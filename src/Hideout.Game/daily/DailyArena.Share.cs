namespace Hideout.Game;

public sealed partial class DailyArena
{
    /// <summary>A friend's go pasted on the card, for the day it was played; kept only while the game runs.</summary>
    (DateOnly day, DailyResult result)? friend;

    /// <summary>The friend's go of today, or null when none was pasted today.</summary>
    public DailyResult? FriendToday => friend is { } f && f.day == Today ? f.result : null;

    /// <summary>The card's share button: the day's best go as a text on the clipboard; nothing before a go.</summary>
    public void Share_OnClick()
    {
        if (run is null || Records.Day(run.Plan.Day) is not { plays: > 0 } day) return;
        world.Clipboard.SetText(DailyShare.Text(run.Plan, day.Best(), Calendar()));
        Log.Info("daily result shared, code", DailyCode.Make(run.Plan, day.Best()));
        popup?.ShowNote(Texts.Get("daily.shared"), UIPalette.Primary);
    }

    /// <summary>The card's paste button and Ctrl+V on the card: a friend's code from the clipboard, shown beside the player's best, or a line saying why it was refused.</summary>
    public void PasteCode_OnClick()
    {
        if (run is null) return;
        var verdict = DailyCode.Read(world.Clipboard.GetText(), run.Plan, out var result, out var day);
        Log.Info("daily code pasted : ", verdict.ToString());
        if (verdict == DailyCodeVerdict.Accepted)
        {
            friend = (run.Plan.Day, result);
            popup?.ShowFriend(result);
            popup?.ShowNote(Texts.Get("daily.code.accepted"), UIPalette.Primary);
            return;
        }
        popup?.ShowNote(DailyTexts.Refusal(verdict, day), UIPalette.Danger);
    }
}
