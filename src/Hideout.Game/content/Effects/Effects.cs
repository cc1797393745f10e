/*
 * Holds the table of effect looks and turns each row into a prefab stored by effect type. Building
 * a prefab creates the object with its Effect and EffectMotion, places the coloured pieces round
 * the centre and lets the motion capture them. NewEffectList pairs those same prefabs with the
 * durations from the table. The static fields depend on their order: palettes first, then Table,
 * then Templates, since each is read while the next is initialised.
 */
namespace Hideout.Game;

/// <summary>One particle-like effect per <see cref="EffectType"/>, and the manager's list of them with their stays.</summary>
public static class Effects
{
    static readonly string[] Puff = ["#FFFFFF", "#F4F1EA", "#E6E1D6"];
    static readonly string[] Gold = ["#FFD23F", "#FFC93C", "#FFF1B0"];
    static readonly string[] Sky = ["#7FDBFF", "#BDE0FE", "#FFFFFF"];
    static readonly string[] Fire = ["#FF6B6B", "#FF9F43", "#FFD23F"];
    /// <summary>
    /// The last two digits are alpha: CC is 204 of 255, or 80 per cent opaque.
    /// </summary>
    static readonly string[] Water = ["#5BC0EBCC", "#9BE1FFCC", "#FFFFFFCC"];
    static readonly string[] Mint = ["#6FCF97", "#B8F2C8", "#FFFFFF"];

    /// <summary>
    /// Columns follow EffectLook: the first row plays for 0.5 s at speed 1.6 with ten balls of size
    /// 0.9 at height 1.2, and stays 0.6 s. Every style but Aura has a stay longer than its period,
    /// so the motion can finish; an aura repeats, 5 / 0.8 giving just over six loops.
    /// </summary>
    public static readonly EffectLook[] Table =
    [
        new(EffectType.CreateHide, BurstStyle.Burst, 0.5f, 1.6f, Shape.Ball, Puff, 10, 0.9f, 1.2f, 0.6f),
        new(EffectType.SwingHammer, BurstStyle.Ripple, 0.35f, 1.5f, Shape.Ring, ["#FFFFFF"], 1, 2.5f, 0.1f, 0.4f),
        new(EffectType.FindPlayer, BurstStyle.Burst, 0.7f, 2.4f, Shape.Star, Gold, 8, 0.7f, 2.5f, 1f),
        new(EffectType.GetSpeedUp, BurstStyle.Fountain, 0.7f, 2.5f, Shape.Bead, Sky, 10, 0.35f, 0.5f, 0.8f),
        new(EffectType.SpeedUp, BurstStyle.Aura, 0.8f, 2.5f, Shape.Bead, Sky, 6, 0.3f, 0.3f, 5f),
        new(EffectType.GetHammerUp, BurstStyle.Fountain, 0.7f, 2.5f, Shape.Star, Fire, 8, 0.45f, 0.5f, 0.8f),
        new(EffectType.HammerUp, BurstStyle.Aura, 0.9f, 2.8f, Shape.Star, Fire, 5, 0.35f, 0.3f, 5f),
        new(EffectType.WaterSplash, BurstStyle.Fountain, 0.5f, 2f, Shape.Bead, Water, 7, 0.3f, 0.1f, 0.6f),
        new(EffectType.UpgradeSpeed, BurstStyle.Fountain, 1f, 3f, Shape.Star, Mint, 12, 0.45f, 0.4f, 1.2f),
        new(EffectType.UpgradeTime, BurstStyle.Fountain, 1f, 3f, Shape.Star, Gold, 12, 0.45f, 0.4f, 1.2f),
        new(EffectType.UpgradeSpeedUI, BurstStyle.Ripple, 0.8f, 2f, Shape.Ring, ["#6FCF97"], 1, 2.5f, 0.2f, 1f),
        new(EffectType.UpgradeTimeUI, BurstStyle.Ripple, 0.8f, 2f, Shape.Ring, ["#FFD23F"], 1, 2.5f, 0.2f, 1f),
    ];

    /// <summary>
    /// Must stay below Table, because Create walks Table during static initialisation and would
    /// otherwise find it null.
    /// </summary>
    static readonly Dictionary<EffectType, Prefab> Templates = Create();

    /// <summary>
    /// Throws KeyNotFoundException for a type without a row in Table, so a new effect type needs a
    /// row before it is requested.
    /// </summary>
    public static Prefab Of(EffectType type) => Templates[type];

    /// <summary>A fresh list for the manager: its durations change when a caller passes its own.</summary>
    public static List<EffectData> NewEffectList()
    {
        var list = new List<EffectData>(Table.Length);
        foreach (var look in Table) list.Add(new EffectData { effectType = look.type, asset = Of(look.type), duration = look.duration });
        return list;
    }

    static Dictionary<EffectType, Prefab> Create()
    {
        var templates = new Dictionary<EffectType, Prefab>();
        // Each lambda captures its own row, and a second row of the same type would replace the
        // first.
        foreach (var look in Table)
            templates[look.type] = new Prefab(AssetPaths.Format(AssetPaths.EffectAsset, look.type), () => Build(look));
        return templates;
    }

    static GameObject Build(EffectLook look)
    {
        var go = new GameObject(look.type.ToString());
        go.AddComponent<Effect>();
        var motion = go.AddComponent<EffectMotion>();
        motion.style = look.style;
        motion.period = look.period;
        motion.speed = look.speed;
        for (var i = 0; i < look.count; i++)
        {
            // Directions spread evenly round the circle, alternately high and low.
            var angle = MathF.Tau * i / look.count;
            var up = look.style == BurstStyle.Ripple ? 0f : 0.35f + 0.3f * (i % 2);
            // The horizontal part has length 1, so the motion's speed alone decides how far a
            // piece travels. For ten pieces, piece 1 sits at 36 degrees with up = 0.65.
            var dir = new Vector3(MathF.Cos(angle), up, MathF.Sin(angle));
            if (look.style == BurstStyle.Aura) dir *= 0.9f;
            // Height shifts only y, which EffectMotion uses as the starting level; x and z stay a
            // pure direction.
            var at = dir + new Vector3(0f, look.height, 0f);
            // A ripple only scales, so its ring must sit on the centre axis.
            if (look.style == BurstStyle.Ripple) at = new Vector3(0f, look.height, 0f);
            // The modulo reuses colours when there are more pieces than colours.
            ModelBuilder.AddPart(go.transform, new Part(look.shape, look.colors[i % look.colors.Length], at, new Vector3(look.pieceSize)));
        }
        // Has to follow the loop, since it records the children present at this moment.
        motion.Capture();
        return go;
    }
}
