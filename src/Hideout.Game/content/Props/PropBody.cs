namespace Hideout.Game;

/// <summary>The visible body of a prop: its parts, an outline (off until the game turns it on) and a soft shadow.</summary>
public static class PropBody
{
    public static readonly Color OutlineColor = Color.Hex("#FFFFFF");

    /// <summary>Adds the parts under <paramref name="owner"/> as a child named "Body"; returns that child.</summary>
    public static GameObject Add(Transform owner, PropKind kind)
    {
        var body = ModelBuilder.Build("Body", owner, kind.parts);
        var outline = body.AddComponent<Outline>();
        outline.outlineColor = OutlineColor;
        outline.outlineWidth = 0.06f;
        outline.enabled = false;
        var shadow = owner.gameObject.AddComponent<BlobShadow>();
        shadow.radius = kind.shadowRadius;
        return body;
    }

    /// <summary>A box collider covering the prop's footprint and height, standing on the floor.</summary>
    public static BoxCollider AddCollider(GameObject owner, PropKind kind)
    {
        var box = owner.AddComponent<BoxCollider>();
        box.size = new Vector3(kind.footprint.X, kind.height, kind.footprint.Y);
        box.center = new Vector3(0f, kind.height * 0.5f, 0f);
        return box;
    }
}
