/*
 * Lists the gallery's shots in the order GalleryDirector plays them. All only records names,
 * camera placements, settle times and build delegates; the objects appear later, when the director
 * invokes a delegate. The builders in the other half of this class do that work.
 */
namespace Hideout.Game;

/// <summary>The gallery's shots: every stage from the start camera, every animator state on every character, hammers, effects, items, props and pictures.</summary>
public static partial class GalleryShots
{
    /// <summary>
    /// Each name goes unchanged to Animator.Play and into a shot name. Lineup also compares against
    /// "Catch" to hand out hammers, so renaming that entry alone would leave the characters
    /// empty-handed.
    /// </summary>
    public static readonly string[] States =
    [
        "Idle", "Run", "HideRun", "MoveBack", "Catch", "CountPose", "Fail", "IdleStand",
        "Dance1", "Dance2", "Dance3", "Die1", "Die2", "Die3", "Die4", "Die5",
    ];

    /// <summary>
    /// Makes a new array on each read, with the event look after the table's own.
    /// </summary>
    static CharacterLook[] AllLooks => [.. CharacterLooks.Table, CharacterLooks.Event];

    public static List<GalleryShot> All()
    {
        var shots = new List<GalleryShot>();
        AddStages(shots, GameContent.ListA, StagePrefabs.A, StageCatalog.ListA);
        AddStages(shots, GameContent.ListB, StagePrefabs.B, StageCatalog.ListB);
        foreach (var state in States)
            shots.Add(new GalleryShot($"State_{state}", root => Lineup(root, state), new Vector3(0f, 9f, -14f), new Vector3(0f, 1.8f, 3.5f), 0.6f));
        foreach (var look in AllLooks)
            shots.Add(new GalleryShot($"Character_{look.name}", root => Portrait(root, look), new Vector3(2.5f, 4.2f, -7.5f), new Vector3(0f, 2.1f, 0f), 0.4f, look.pictureBackground));
        // Counts by index because the shot name carries a number from 1, padded to two digits:
        // Hammer_01 for the first.
        for (var i = 0; i < HammerLooks.Table.Length; i++)
        {
            var look = HammerLooks.Table[i];
            shots.Add(new GalleryShot($"Hammer_{i + 1:00}", root => Hammer(root, look), new Vector3(0f, 1.6f, 4.2f), new Vector3(0f, 1.1f, 0f), 0.3f, Color.Hex(look.pictureColor)));
        }
        foreach (var effect in Effects.Table)
        {
            var type = effect.type;
            // An aura gets a fixed half second; other effects are caught 35% into their period, so
            // a period of 2 gives 0.7 seconds.
            var settle = effect.style == BurstStyle.Aura ? 0.5f : effect.period * 0.35f;
            shots.Add(new GalleryShot($"Effect_{type}", root => Effect(root, type), new Vector3(0f, 5.5f, -11f), new Vector3(0f, 1.8f, 0f), settle));
        }
        shots.Add(new GalleryShot("Items", ItemRow, new Vector3(0f, 12f, -14f), new Vector3(0f, 0.5f, 4f), 0.5f));
        foreach (var theme in Themes.All)
            shots.Add(new GalleryShot($"Props_{theme.name}", root => PropRow(root, theme), new Vector3(0f, 11f, -14f), new Vector3(0f, 1f, 1.8f), 0.2f, theme.background));
        shots.Add(new GalleryShot("Pictures", PictureSheet, new Vector3(0f, 0f, -10f), Vector3.Zero, 0.3f, Color.Hex("#2E3440")));
        return shots;
    }

    /// <summary>
    /// Pairs prefabs and definitions by index, so both arrays must keep the same order and defs
    /// must be at least as long as prefabs.
    /// </summary>
    static void AddStages(List<GalleryShot> shots, string list, Prefab[] prefabs, StageDef[] defs)
    {
        for (var i = 0; i < prefabs.Length; i++)
        {
            var prefab = prefabs[i];
            var layout = defs[i].layout;
            // Far enough back that the walls fit the narrow portrait view, looking down at about 55 degrees.
            var distance = (layout.width * 0.5f + 1.5f) / 0.325f;
            // The offsets are taken from the target at z = -2. A width of 12 gives a distance of
            // 7.5 / 0.325, about 23.1, and an eye near (0, 18.9, -15.2).
            var eye = new Vector3(0f, distance * 0.82f, -2f - distance * 0.57f);
            shots.Add(new GalleryShot($"Stage_{list}{i + 1:00}_{defs[i].theme.name}", root => Stage(root, prefab), eye,
                new Vector3(0f, 0f, -2f), 0.6f, defs[i].theme.background));
        }
    }
}
