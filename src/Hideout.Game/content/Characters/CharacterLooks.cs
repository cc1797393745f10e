/*
 * Defines the fixed looks from colours and the silhouette pieces in Features, joining sets where a
 * character wears more than one. Characters turns each look into a prefab whose path is made from
 * its name, and CharacterModel reads the colours and accents when that prefab is built.
 */
using static Hideout.Game.Features;

namespace Hideout.Game;

/// <summary>One look per row of the character table (matched by name), plus the winter event's snow sprite.</summary>
public static class CharacterLooks
{
    /// <summary>
    /// The first row doubles as the fallback: Characters registers its prefab a second time under
    /// the default name, Player_01.
    /// </summary>
    public static readonly CharacterLook[] Table =
    [
        new("Bobby", "Player_01", "#4DA3FF", "#1F5FAF", Cap("#E94F37")),
        new("Lulu", "Player_02", "#FF9EC7", "#D95C95", Join(BunnyEars("#FF9EC7", "#FFFFFF"), PuffTail("#FFFFFF"))),
        new("Rex", "Player_03", "#6CCB5F", "#3D8C35", Join(Spikes("#F6AE2D"), Tail("#6CCB5F", 1.3f, 0.5f))),
        new("Kiki", "Player_04", "#FF9F43", "#C46A12", Join(CatEars("#FF9F43"), Tail("#FF9F43", 1.5f, 0.22f))),
        new("Toto", "Player_05", "#A47148", "#6B4423", Join(RoundEars("#A47148"), PuffTail("#6B4423"))),
        new("Nana", "Player_06", "#FFD93D", "#E0A800", Join(Bow("#EE4266"), Headphones("#2E3440", "#EE4266"))),
        new("Bolt", "Player_07", "#9AA5B1", "#3C4654", Join(Antenna("#3C4654", "#FF4136"), Mask("#7FDBFF"))),
        new("Momo", "Player_08", "#C08552", "#8C5A2B", Join(SideEars("#F2D0A4"), Tail("#C08552", 1.6f, 0.2f))),
        new("Ziggy", "Player_09", "#9B5DE5", "#5E2CA5", PointedHat("#3A0CA3", "#FFD23F")),
        new("Pip", "Player_10", "#2E3440", "#FFFFFF", Join(Beak("#FF9F43"), Scarf("#3F88C5"))),
        new("Duke", "Player_11", "#E94F37", "#9E2A1B", Crown("#FFD23F", "#3F88C5")),
        new("Coco", "Player_12", "#FFFFFF", "#F6AE2D", Join(Beak("#FF9F43"), Comb("#E94F37"), PuffTail("#FFFFFF"))),
    ];

    /// <summary>
    /// Kept out of Table, so a walk over Table does not meet it; Characters registers it
    /// separately.
    /// </summary>
    public static readonly CharacterLook Event = new(AssetPaths.EventCharacterName, "Player_Snowy", "#F4F8FF", "#6CA0DC", Join(SantaHat(), Scarf("#2E8B57")));
}
