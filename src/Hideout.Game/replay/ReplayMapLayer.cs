namespace Hideout.Game;

/// <summary>
/// The moving part of a replay map for one clip: props as blocks, every character as a marker
/// (a square while disguised, a cross once caught, "YOU" over the user), the seekers' view cones
/// and the first seeker's trail. Built once per clip, moved by <see cref="Show"/>.
/// </summary>
internal sealed class ReplayMapLayer
{
    const float MarkerSize = 44f;
    const float SeekerSize = 56f;
    const float DotSize = 12f;
    static readonly Color ConeCalm = new(1f, 0.9f, 0.35f, 0.28f);
    static readonly Color ConeSeeing = new(1f, 0.6f, 0.15f, 0.45f);
    static readonly Color ConeAlarm = new(0.95f, 0.25f, 0.3f, 0.5f);
    static readonly Color CaughtGrey = new(0.55f, 0.57f, 0.62f);

    readonly RectTransform root;
    readonly ReplayClip clip;
    readonly float scale;
    readonly Vector2 centre;
    readonly List<Marker> markers = new();
    readonly List<(Image Dot, float At)> trail = new();
    readonly ReplayTrack? trailOf;
    readonly RectTransform cones;

    sealed record Marker(ReplayTrack Track, Image Body, Text Cross, Image? Cone, Color Colour);

    public ReplayMapLayer(RectTransform map, ReplayClip clip, int dots)
    {
        this.clip = clip;
        root = UIFactory.Node("Layer", map);
        root.Stretch();
        var extent = clip.Map.Max - clip.Map.Min;
        var size = map.size;
        Size = size;
        scale = MathF.Min(size.X / MathF.Max(1f, extent.X), size.Y / MathF.Max(1f, extent.Y));
        centre = (clip.Map.Min + clip.Map.Max) * 0.5f;
        foreach (var prop in clip.Map.Props)
        {
            var block = UIFactory.Box("Prop", root, UIPalette.Shade(UIPalette.Neutral, 0.2f), 6f);
            block.rectTransform.At(new Vector2(0.5f), ToMap(prop.Center), prop.Size * scale);
            block.transform.localRotation = Quat.Euler(0f, 0f, -prop.Heading);
        }
        trailOf = clip.Tracks.Find(t => t.Role == PlayerType.Seek);
        // Each dot stands where the seeker was at its own moment of the clip, so only its showing changes as the clip plays.
        var step = (clip.End - clip.Start) / Math.Max(1, dots);
        for (var i = 0; i < dots && trailOf != null; i++)
        {
            var at = clip.Start + step * i;
            trail.Add((UIFactory.Circle("Trail", root, UIPalette.Danger.WithAlpha(0.55f), DotSize, ToMap(trailOf.At(at).position)), at));
        }
        // Cones lie under every marker, so a cone never hides the character it covers.
        cones = UIFactory.Node("Cones", root);
        cones.Stretch();
        foreach (var track in clip.Tracks)
            if (track.Count > 0) markers.Add(MakeMarker(track));
    }

    /// <summary>The map size the layer was built for; a map laid out anew needs a new layer.</summary>
    public Vector2 Size { get; }

    Vector2 ToMap(Vector2 floor) => (floor - centre) * scale;

    Marker MakeMarker(ReplayTrack track)
    {
        var seeker = track.Role == PlayerType.Seek;
        Image? cone = null;
        if (seeker && track.ViewRadius > 0f)
        {
            cone = UIFactory.Box("Cone", cones, ConeCalm, track.ViewRadius * scale);
            cone.rectTransform.At(new Vector2(0.5f), Vector2.Zero, new Vector2(2f * track.ViewRadius * scale));
            cone.fillMethod = FillMethod.Radial360;
            cone.fillAmount = track.ViewAngle / 360f;
        }
        var isUser = track.Index == clip.UserIndex;
        var colour = seeker ? UIPalette.Danger : isUser ? UIPalette.Primary : UIPalette.Blue;
        var size = seeker ? SeekerSize : MarkerSize;
        var body = UIFactory.Circle(seeker ? "Seeker" : "Hider", root, colour, size, Vector2.Zero);
        var cross = UIFactory.Label("Caught", body.transform, "X", size * 0.9f, UIPalette.White, 4f);
        cross.rectTransform.Stretch();
        // The user wears "YOU"; on the got-away replay every hider wears its name, so the line under the map can be found on it.
        var name = isUser ? ReplayTexts.You : clip.Kind == ReplayKind.GotAway && !seeker ? track.Name : "";
        if (name.Length > 0)
        {
            var tag = UIFactory.Label("Name", body.transform, name, 34f, UIPalette.White, 4f);
            tag.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, 26f), new Vector2(220f, 44f));
        }
        return new Marker(track, body, cross, cone, colour);
    }

    public void Show(float time)
    {
        foreach (var m in markers)
        {
            var pose = m.Track.At(time);
            var present = m.Track.Poses[0].time <= time + 0.05f;
            var caught = (pose.flags & PoseFlags.Caught) != 0;
            m.Body.gameObject.SetActive(present);
            m.Cone?.gameObject.SetActive(present && !caught);
            if (!present) continue;
            var at = ToMap(pose.position);
            m.Body.rectTransform.anchoredPosition = at;
            var size = m.Body.rectTransform.sizeDelta.X;
            // Shape tells the state as well as colour: square while disguised, a cross once caught.
            m.Body.cornerRadius = (pose.flags & PoseFlags.Disguised) != 0 ? 8f : size * 0.5f;
            m.Body.color = caught ? CaughtGrey : m.Colour;
            m.Cross.gameObject.SetActive(caught);
            if (m.Cone is { } cone)
            {
                cone.rectTransform.anchoredPosition = at;
                cone.transform.localRotation = Quat.Euler(0f, 0f, m.Track.ViewAngle * 0.5f - pose.heading);
                cone.color = (pose.flags & PoseFlags.Alarm) != 0 ? ConeAlarm : (pose.flags & PoseFlags.SeesUser) != 0 ? ConeSeeing : ConeCalm;
            }
        }
        ShowTrail(time);
    }

    void ShowTrail(float time)
    {
        if (trailOf == null) return;
        foreach (var (dot, at) in trail) dot.gameObject.SetActive(at <= time && trailOf.Poses[0].time <= at);
    }

    public void Destroy() => EngineObject.Destroy(root.gameObject);
}
