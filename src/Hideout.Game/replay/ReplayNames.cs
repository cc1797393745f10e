namespace Hideout.Game;

/// <summary>Names and figures as the replay's sentences show them, the same whatever the system's culture.</summary>
internal static class ReplayNames
{
    /// <summary>A prop's object name ("FlowerPot(Clone)") as the player's language names it ("Flower Pot").</summary>
    public static string Prop(string objectName) =>
        UIHideSelectRandom.PropLabel(objectName.Replace("(Clone)", "", StringComparison.Ordinal).Trim());

    public static string Metres(float distance) => distance.ToString("0.0", GameNumbers.Format);
}
