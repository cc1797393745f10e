namespace Hideout.Game;

/// <summary>
/// Picks the stage sub-area an AI walks to next: a uniform draw different from the last one and, the
/// first time, outside the start areas. A stage whose areas cannot satisfy that draws from what is
/// possible instead of drawing for ever, and says so once.
/// </summary>
public static class SubAreaDraw
{
    /// <summary>The next sub-area index, or -1 when the stage has no sub-areas at all.</summary>
    public static int Next(Stage stage, int lastIndex, bool firstChoice)
    {
        var areas = stage.m_stageBoderPoints.Count;
        if (areas == 0)
        {
            Log.WarnOnce("stage has no sub-areas to walk to", stage.name);
            return -1;
        }
        var allowed = CountAllowed(stage, lastIndex, firstChoice, areas);
        if (allowed == 0 && firstChoice)
        {
            Log.WarnOnce("every other sub-area is a start area, first walk may start there", stage.name);
            firstChoice = false;
            allowed = CountAllowed(stage, lastIndex, false, areas);
        }
        if (allowed == 0)
        {
            Log.WarnOnce("stage has a single sub-area, walks stay in it", stage.name);
            return 0;
        }
        // Same outcome as drawing until an allowed index comes up, in one draw.
        var pick = Rand.Index(allowed);
        for (var i = 0; i < areas; i++)
        {
            if (!Allowed(stage, i, lastIndex, firstChoice)) continue;
            if (pick-- == 0) return i;
        }
        return 0;
    }

    static int CountAllowed(Stage stage, int lastIndex, bool firstChoice, int areas)
    {
        var count = 0;
        for (var i = 0; i < areas; i++)
            if (Allowed(stage, i, lastIndex, firstChoice)) count++;
        return count;
    }

    static bool Allowed(Stage stage, int index, int lastIndex, bool firstChoice) =>
        index != lastIndex && !(firstChoice && stage.m_startBorderIndexs.Contains(index));
}
