/*
 * Registers a builder method for each marker under its path, then loads the resulting prefabs into
 * the UI manager's fields. Each builder starts from a parentless root of fixed size, adds the
 * marker's component, draws the shapes under it and passes the component the parts it refers to.
 * The two bars share one generic builder, and their own methods then add offsets, badges and cues.
 */
namespace Hideout.Game;

/// <summary>The templates the UI manager copies: flying coin and key, alarm bell, name plate, hammer gauge and move alert.</summary>
internal static class MarkerTemplates
{
    public const string DropItemPath = "UI/Item_Drop";
    public const string MoveAlertBellPath = "UI/Item_MoveAlertBell";
    public const string PlayerInfoPath = "UI/Item_PlayerInfo";
    public const string HammerSwingPath = "UI/Item_HammerSwing";
    public const string MoveAlertPath = "UI/Item_MoveAlert";

    public static void Register(UIManager ui)
    {
        // Registration comes before loading because the loads below ask for these same paths; a
        // new template needs both a registration and a load with one shared constant.
        var assets = ui.world.Assets;
        assets.RegisterPrefab(DropItemPath, DropItem);
        assets.RegisterPrefab(MoveAlertBellPath, Bell);
        assets.RegisterPrefab(PlayerInfoPath, PlayerInfo);
        assets.RegisterPrefab(HammerSwingPath, HammerGauge);
        assets.RegisterPrefab(MoveAlertPath, MoveAlert);
        ui.m_dropItem = assets.Load<Prefab>(DropItemPath);
        ui.m_moveAlertBell = assets.Load<Prefab>(MoveAlertBellPath);
        ui.m_playerInfo = assets.Load<Prefab>(PlayerInfoPath);
        ui.m_hammerSwingNoti = assets.Load<Prefab>(HammerSwingPath);
        ui.m_moveAlert = assets.Load<Prefab>(MoveAlertPath);
    }

    static RectTransform Root(string name, Vector2 size)
    {
        // The RectTransform is passed in as the object's transform, which is what lets the cast
        // succeed on an object that has no parent.
        var rt = (RectTransform)new GameObject(name, null, new RectTransform()).transform;
        rt.At(new Vector2(0.5f), Vector2.Zero, size);
        return rt;
    }

    static GameObject DropItem()
    {
        var rt = Root("Item_Drop", new Vector2(UILayout.DropSize));
        var item = rt.AddComponent<Item_Drop>();
        var gold = UIFactory.Node("Gold", rt);
        gold.Stretch();
        Icons.Coin(gold);
        var key = UIFactory.Node("Key", rt);
        key.Stretch();
        // Coin and key fill the same square and are both left active here, so they overlap until
        // one is switched off through the references given to the item below.
        Icons.Key(key, UIPalette.Key);
        (item.m_gold, item.m_key, item.m_time01, item.m_time02) = (gold.gameObject, key.gameObject, UILayout.DropPhase1, UILayout.DropPhase2);
        return rt.gameObject;
    }

    static GameObject Bell()
    {
        var rt = Root("Item_MoveAlertBell", new Vector2(110f));
        rt.AddComponent<Item_MoveAlertBell>();
        // The corner radius is half of the 110 side, which makes the box a circle; the bell's
        // inset of 18 then leaves it a square of 74. Changing the root's size means changing both.
        var back = UIFactory.Box("Back", rt, UIPalette.Danger, 55f);
        back.rectTransform.Stretch();
        var bell = UIFactory.Node("Bell", back.transform);
        bell.Stretch(18f);
        Icons.Bell(bell, UIPalette.White);
        rt.AddComponent<UIAnimation>();
        rt.AddComponent<UIPulse>();
        return rt.gameObject;
    }

    static GameObject PlayerInfo()
    {
        var rt = Root("Item_PlayerInfo", new Vector2(360f, 70f));
        var info = rt.AddComponent<Item_PlayerInfo>();
        // Lower than the offsets of the stand-still bar (3.4) and the hammer gauge (4.1), which
        // keeps the three apart; move one only with the others in mind.
        info.offsetY = 2.4f;
        info.text_name = UIFactory.Label("Name", rt, "", 44f, UIPalette.White, 4f);
        info.text_name.rectTransform.Stretch();
        return rt.gameObject;
    }

    /// <summary>
    /// Builds the bar both gauges share and wires it to the marker type given. The type must be a
    /// ScreenMarker with a parameterless constructor.
    /// </summary>
    static GameObject Gauge<T>(string name, Color color) where T : ScreenMarker, new()
    {
        var rt = Root(name, new Vector2(160f, 34f));
        var marker = rt.AddComponent<T>();
        var back = UIFactory.Box("Back", rt, UIPalette.Outline, 17f);
        back.rectTransform.Stretch();
        var fill = UIFactory.Box("Fill", back.transform, color, 13f);
        // The inset of 4 leaves a rim of the outline colour: inside the 160 by 34 plate the fill
        // is 152 by 26, so its radius of 13 is again half its height.
        fill.rectTransform.Stretch(4f);
        fill.fillMethod = FillMethod.Horizontal;
        // Each marker type has its own fields, so they are set by type here. A further marker type
        // would compile but get no reference to its fill until it has a branch of its own.
        if (marker is Item_HammerSwing swing) (swing.m_gauge, swing.m_plate) = (fill, back.transform);
        else if (marker is Item_MoveAlert alert) (alert.m_gauge, alert.m_low) = (fill, StateBadge(back.transform, "Low", UIPalette.Danger, Icons.Bell));
        return rt.gameObject;
    }

    /// <summary>The user's stand-still bar, a line above the "YOU" plate so neither hides the other.</summary>
    static GameObject MoveAlert()
    {
        var gauge = Gauge<Item_MoveAlert>("Item_MoveAlert", UIPalette.Video);
        var alert = gauge.GetComponent<Item_MoveAlert>()!;
        alert.offsetY = 3.4f;
        // Comes after Gauge has set the alert's bar and low badge, so the cues are built on a
        // marker that already has its parts.
        GaugeGuideCues.Build(alert, (RectTransform)gauge.transform);
        return gauge;
    }

    /// <summary>The charge bar with a hammer at its left end, so it reads as the hammer's.</summary>
    static GameObject HammerGauge()
    {
        var gauge = Gauge<Item_HammerSwing>("Item_HammerSwing", UIPalette.Video);
        var swing = gauge.GetComponent<Item_HammerSwing>()!;
        // Over the head, clear of the face, under the marks that show above it.
        (swing.offsetY, swing.offsetYCameraFPP) = (4.1f, 4.5f);
        // Never null here, since Gauge sets the plate for this marker type; the badges hang on it
        // rather than on the root.
        var plate = swing.m_plate!;
        var badge = UIFactory.Box("Badge", plate, UIPalette.Outline, 30f);
        // Set at the middle of the plate's left edge and moved 18 further left; at 60 it stands
        // taller than the 34 bar.
        badge.rectTransform.At(new Vector2(0f, 0.5f), new Vector2(-18f, 0f), new Vector2(60f));
        var icon = UIFactory.Node("Hammer", badge.transform);
        icon.Stretch(9f);
        Icons.Hammer(icon, UIPalette.White);
        // Ready and Early take the same spot at the right end, so only one should be shown at a
        // time; icon and colour tell them apart.
        swing.m_ready = StateBadge(plate, "Ready", UIPalette.Primary, Icons.Check);
        swing.m_early = StateBadge(plate, "Early", UIPalette.Danger, Icons.Cross);
        return gauge;
    }

    /// <summary>A round badge at the bar's right end whose icon tells a state without its colour.</summary>
    static GameObject StateBadge(Transform plate, string name, Color color, Action<Transform, Color> icon)
    {
        var badge = UIFactory.Box(name, plate, color, 26f);
        badge.rectTransform.At(new Vector2(1f, 0.5f), new Vector2(20f, 0f), new Vector2(52f));
        var mark = UIFactory.Node("Mark", badge.transform);
        mark.Stretch(10f);
        icon(mark, UIPalette.White);
        // Starts hidden, so a bar shows no state until the badge is activated through the returned
        // object, which the callers store on the marker.
        badge.gameObject.SetActive(false);
        return badge.gameObject;
    }
}
