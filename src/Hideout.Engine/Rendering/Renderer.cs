namespace Hideout.Engine;

/// <summary>Something the backend draws with a material; listed for drawing while enabled and active.</summary>
public abstract class Renderer : Component
{
    Material? shared;
    bool ownsMaterial;

    /// <summary>The material as given; shared by every renderer that was given it.</summary>
    public Material? sharedMaterial
    {
        get => shared;
        set { shared = value; ownsMaterial = false; }
    }

    /// <summary>This renderer's own copy of the material, made on first read so edits stay local.</summary>
    public Material? material
    {
        get
        {
            if (shared is not null && !ownsMaterial)
            {
                shared = new Material(shared);
                ownsMaterial = true;
            }
            return shared;
        }
        set => sharedMaterial = value;
    }

    /// <summary>Set by an <see cref="Outline"/> above this renderer while the outline is enabled.</summary>
    public Outline? outline { get; internal set; }

    protected internal override void OnEnable() => RenderScene.Of(world).renderers.Add(this);
    protected internal override void OnDisable() => RenderScene.Of(world).renderers.Remove(this);
}
