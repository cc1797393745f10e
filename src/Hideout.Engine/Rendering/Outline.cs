namespace Hideout.Engine;

/// <summary>Draws a flat-coloured rim around every renderer on this object and its children.</summary>
public sealed class Outline : Component
{
    readonly List<Renderer> targets = new();

    public Color outlineColor = new(0.05f, 0.05f, 0.08f);
    /// <summary>Rim thickness in world units.</summary>
    public float outlineWidth = 0.035f;

    protected internal override void OnEnable()
    {
        RenderScene.Of(world).outlines.Add(this);
        Refresh();
    }

    protected internal override void OnDisable()
    {
        RenderScene.Of(world).outlines.Remove(this);
        foreach (var r in targets)
            if (ReferenceEquals(r.outline, this)) r.outline = null;
        targets.Clear();
    }

    /// <summary>Picks up renderers added under this object since it was enabled.</summary>
    public void Refresh()
    {
        targets.Clear();
        targets.AddRange(gameObject.GetComponentsInChildren<Renderer>(true));
        foreach (var r in targets) r.outline = this;
    }
}
