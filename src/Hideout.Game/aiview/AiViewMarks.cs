/*
 * Keeps one character's cone, plan and state label in step with it. The constructor reads the
 * vision values and picks the colours by role once, so they stay as they were until AiView builds
 * new marks. Update, called from AiView's LateUpdate, moves everything to the character and takes
 * the state key from AiStateName. The cone and strips hang under the world parent and the plate
 * under the canvas layer, so Destroy removes each separately.
 */
namespace Hideout.Game;

/// <summary>What the AI view draws for one computer character: its view cone, its target line and path, and its state over its head.</summary>
internal sealed class AiViewMarks
{
    /// <summary>
    /// Lower than the 0.08 of the strips in AiViewLines, so the lines lie over the cone.
    /// </summary>
    const float ConeHeight = 0.06f;
    // Under the feet, so the state never sits on the name plates over the heads.
    const float LabelHeight = -0.9f;
    static readonly Color SeekerCone = new(1f, 0.35f, 0.3f, 0.22f);
    static readonly Color HiderCone = new(0.35f, 0.7f, 1f, 0.18f);
    static readonly Color TargetColour = new(1f, 0.92f, 0.3f, 0.8f);
    static readonly Color PathColour = new(1f, 1f, 1f, 0.55f);

    readonly Player player;
    readonly PathAgent? agent;
    readonly DestinationSetter? destinationSetter;
    readonly GameObject cone;
    readonly AiViewLines lines;
    readonly Text label;
    readonly Image plate;
    readonly Canvas canvas;
    /// <summary>
    /// The key and the hunted player behind the current text; Update compares both, so the label is
    /// rewritten only when one changes.
    /// </summary>
    string shownKey = "";
    Player? shownHunted;

    public AiViewMarks(Player player, Transform world, Transform ui, Canvas canvas)
    {
        this.player = player;
        this.canvas = canvas;
        agent = player.GetComponent<PathAgent>();
        destinationSetter = player.GetComponent<DestinationSetter>();
        var seeker = player.playerType == PlayerType.Seek;
        cone = new GameObject("AiViewCone", world);
        var renderer = cone.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = new Material("AiViewCone", seeker ? SeekerCone : HiderCone, ShaderKind.Transparent);
        var fan = cone.AddComponent<FieldOfView>();
        var (radius, angle, obstacles) = Vision(player);
        fan.viewRadius = radius;
        fan.viewAngle = angle;
        fan.obstacleMask = obstacles;
        fan.meshResolution = 0.25f;
        fan.viewMeshFilter = renderer;
        lines = new AiViewLines(world, TargetColour, PathColour);
        plate = UIFactory.Box("AiState", ui, UIPalette.HudPlate, 26f);
        plate.rectTransform.At(new Vector2(0.5f), Vector2.Zero, new Vector2(440f, 56f));
        label = UIFactory.Label("Text", plate.transform, "", 36f, seeker ? new Color(1f, 0.6f, 0.55f) : UIPalette.White, 0f);
        label.rectTransform.Stretch();
    }

    /// <summary>The same radius, angle and blockers the character's behaviour looks with.</summary>
    static (float radius, float angle, int obstacles) Vision(Player p) =>
        p.playerType == PlayerType.Seek && p.aiSeek is { } seek ? (seek.viewRadius, seek.viewAngle, seek.obstacleMask)
        : p.aiHide is { } hide ? (hide.viewRadius, hide.viewAngle, hide.obstacleMask) : (0f, 0f, 0);

    public void Update()
    {
        // A caught character loses its cone and lines but keeps its plate, which then shows the
        // aiview.caught text. Once the player object is gone the plate is hidden too, and Update
        // returns before it reads the transform.
        var alive = player && !player.isCatch;
        cone.SetActive(alive);
        lines.Show(alive);
        plate.gameObject.SetActive(player);
        if (!player) return;
        var t = player.transform;
        if (alive)
        {
            cone.transform.SetPositionAndRotation(new Vector3(t.position.X, ConeHeight, t.position.Z), t.rotation);
            var destination = destinationSetter?.target;
            // An agent that is missing, disabled or not allowed to move yields an empty path,
            // which makes Draw hide the path strips. A null destination hides the target line in
            // the same way.
            var walking = agent != null && agent.enabled && agent.canMove;
            lines.Draw(t.position, destination != null ? destination.position : null,
                walking ? agent!.path : Array.Empty<Vector3>(), agent?.nextCorner ?? 0);
        }
        var key = AiStateName.KeyOf(player);
        // The hunt names its hider, so a new target changes the line even while the state stays the same.
        var hunted = key == "aiview.hunt" ? player.aiSeek?.targetHidePlayer : null;
        if (key != shownKey || !ReferenceEquals(hunted, shownHunted))
        {
            shownKey = key;
            shownHunted = hunted;
            label.text = hunted != null ? Texts.Format(key, hunted.playerName) : Texts.Get(key);
        }
        // Runs each frame even when the text is unchanged, because the character or the camera may
        // have moved.
        plate.transform.localPosition = new Vector3(CommonFunc.WorldToUISpace(canvas, t.position, 0f, LabelHeight), 0f);
    }

    public void Destroy()
    {
        EngineObject.Destroy(cone);
        lines.Destroy();
        // The label is a child of the plate and goes with it.
        EngineObject.Destroy(plate.gameObject);
    }
}
