namespace Hideout.Game;

/// <summary>Draws a day's arena from its date: the same plan for every player on that UTC day.</summary>
public static class DailyDraw
{
    /// <summary>Eight characters at most stand on a stage; the user is one of them.</summary>
    public const int RosterSize = 7;

    /// <summary>
    /// The plan of <paramref name="day"/> from the stages that may be drawn and the character ids the
    /// computer may play; null when either list is empty.
    /// </summary>
    public static DailyPlan? Draw(DateOnly day, IReadOnlyList<int> stageNumbers, IReadOnlyList<int> computerCharacters)
    {
        if (stageNumbers.Count == 0 || computerCharacters.Count == 0) return null;
        var random = new DailyRandom(day);
        var stageNo = stageNumbers[random.Index(stageNumbers.Count)];
        var role = random.Index(2) == 0 ? PlayerType.Seek : PlayerType.Hide;
        var roster = new int[RosterSize];
        for (var i = 0; i < roster.Length; i++) roster[i] = computerCharacters[random.Index(computerCharacters.Count)];
        return new DailyPlan(day, stageNo, role, roster, random.Index(RosterSize));
    }

    /// <summary>
    /// The running game's plan: any normal stage of the shipped catalogue but the first (the game's
    /// introduction, with its first-clear rating question), played by the characters of the table
    /// after its first row, which is the user's starting character.
    /// </summary>
    public static DailyPlan? OfGame(DateOnly day)
    {
        var stages = StageManager.instance!;
        var numbers = Enumerable.Range(2, Math.Max(0, stages.StageListCount - 1)).Where(n => !stages.IsEventStage(n)).ToList();
        var characters = TableManager.instance!.ChInfoList.Skip(1).Select(c => c.id).ToList();
        return Draw(day, numbers, characters);
    }
}
