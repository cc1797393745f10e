namespace Hideout.Game;

/// <summary>Prop kinds as hiders and static props share them: a hider disguised as a barrel and a stage barrel are one kind.</summary>
public static class PropKinds
{
    /// <summary>The kind behind an object name ("Barrel(Clone)" is a "Barrel").</summary>
    public static string Of(string objectName) => objectName.Replace("(Clone)", "", StringComparison.Ordinal).Trim();

    /// <summary>How many static props of each kind the stage stands.</summary>
    public static Dictionary<string, int> CountOnStage(Stage stage)
    {
        var counts = new Dictionary<string, int>();
        foreach (var structure in stage.GetComponentsInChildren<Structure>())
        {
            var kind = Of(structure.gameObject.name);
            counts[kind] = counts.GetValueOrDefault(kind) + 1;
        }
        return counts;
    }
}
