namespace Hideout.Game;

public sealed partial class AISeek
{
    // How the computer seeker's cone looks on the floor while the user hides.
    const float ConeHeight = 0.05f;
    const float ConeRaysPerDegree = 0.5f;
    static readonly Color ConeColor = new(1f, 0.85f, 0.3f, 0.3f);

    internal FieldOfView? viewCone;

    /// <summary>Lays the seeker's view cone on the floor, so a hiding user sees where it looks; it stops at props.</summary>
    void ShowViewCone()
    {
        if (viewCone != null) return;
        var cone = new GameObject("ViewCone", transform);
        cone.transform.localPosition = new Vector3(0f, ConeHeight, 0f);
        var renderer = cone.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = new Material("ViewCone", ConeColor, ShaderKind.Transparent);
        viewCone = cone.AddComponent<FieldOfView>();
        viewCone.viewRadius = viewRadius;
        viewCone.viewAngle = viewAngle;
        viewCone.targetMask = targetMask;
        viewCone.obstacleMask = obstacleMask;
        viewCone.meshResolution = ConeRaysPerDegree;
        viewCone.viewMeshFilter = renderer;
    }
}
