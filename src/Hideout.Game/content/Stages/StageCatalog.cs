namespace Hideout.Game;

/// <summary>
/// The two stage lists, in play order. Both put the winter event at the same numbers (the event list
/// is by number). The first three stages are small with four characters; the roster grows to eight
/// and the floor plans get larger and more crowded, with a clear needing about half the hiders.
/// </summary>
public static class StageCatalog
{
    static readonly Theme L = Themes.LivingRoom, K = Themes.Kitchen, G = Themes.Garden,
        O = Themes.Office, Y = Themes.Playground, W = Themes.Warehouse;

    public static readonly int[] EventStageNumbers = [8, 16, 24];

    public static readonly StageDef[] ListA =
    [
        new(L, Layouts.Small1, 4, 1), new(K, Layouts.Small2, 4, 1), new(G, Layouts.Small3, 4, 2),
        new(O, Layouts.Medium1, 5, 2), new(Y, Layouts.Medium2, 5, 2), new(W, Layouts.Medium3, 5, 2),
        new(L, Layouts.Medium2, 6, 3), StageDef.Event(Layouts.Winter1, 6),
        new(K, Layouts.Large1, 6, 3), new(G, Layouts.Large2, 6, 3), new(O, Layouts.Large3, 7, 3),
        new(Y, Layouts.Large1, 7, 3), new(W, Layouts.Large2, 7, 4), new(L, Layouts.Large3, 7, 4),
        new(K, Layouts.Huge1, 8, 4), StageDef.Event(Layouts.Winter2, 8),
        new(G, Layouts.Huge2, 8, 4), new(O, Layouts.Huge1, 8, 4), new(Y, Layouts.Huge2, 8, 4),
        new(W, Layouts.Huge1, 8, 5), new(L, Layouts.Huge2, 8, 5), new(K, Layouts.Large2, 8, 5),
        new(G, Layouts.Large3, 8, 5), StageDef.Event(Layouts.Winter1, 8), new(O, Layouts.Huge2, 8, 5),
    ];

    /// <summary>The second group: the same growth with themes and plans met in another order.</summary>
    public static readonly StageDef[] ListB =
    [
        new(G, Layouts.Small2, 4, 1), new(L, Layouts.Small3, 4, 1), new(W, Layouts.Small1, 4, 2),
        new(K, Layouts.Medium2, 5, 2), new(O, Layouts.Medium3, 5, 2), new(Y, Layouts.Medium1, 5, 2),
        new(G, Layouts.Medium3, 6, 3), StageDef.Event(Layouts.Winter2, 6),
        new(W, Layouts.Large2, 6, 3), new(L, Layouts.Large3, 6, 3), new(Y, Layouts.Large1, 7, 3),
        new(K, Layouts.Large3, 7, 3), new(O, Layouts.Large1, 7, 4), new(G, Layouts.Large2, 7, 4),
        new(L, Layouts.Huge2, 8, 4), StageDef.Event(Layouts.Winter1, 8),
        new(Y, Layouts.Huge1, 8, 4), new(W, Layouts.Huge2, 8, 4), new(K, Layouts.Huge1, 8, 4),
        new(O, Layouts.Huge2, 8, 5), new(G, Layouts.Huge1, 8, 5), new(Y, Layouts.Large3, 8, 5),
        new(L, Layouts.Large1, 8, 5), StageDef.Event(Layouts.Winter2, 8), new(W, Layouts.Huge1, 8, 5),
    ];

    /// <summary>Clear gold by stage number: rising gently; event stages pay per catch instead.</summary>
    public static List<int> ClearGoldValues()
    {
        var values = new List<int>(ListA.Length);
        for (var i = 0; i < ListA.Length; i++) values.Add(ListA[i].isEvent ? 0 : 50 + 10 * i);
        return values;
    }

    public static string PathOf(string list, int stageNo) => AssetPaths.Format(AssetPaths.StageTemplate, list, stageNo);
}
