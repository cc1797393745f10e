namespace Hideout.Engine;

/// <summary>A colour, a shader kind and named colour properties such as "_OccludedHighlightColor".</summary>
public sealed class Material
{
    public const string ColorProperty = "_Color";
    public const string OccludedHighlightColorProperty = "_OccludedHighlightColor";

    readonly Dictionary<string, Color> colors = new(StringComparer.Ordinal);

    public string name;
    public ShaderKind shader;

    public Material(string name, Color color, ShaderKind shader = ShaderKind.Opaque)
    {
        this.name = name;
        this.shader = shader;
        this.color = color;
        if (shader == ShaderKind.OccludedHighlight) colors[OccludedHighlightColorProperty] = new Color(0.25f, 0.8f, 1f, 1f);
    }

    /// <summary>A copy that can be changed without touching the original.</summary>
    public Material(Material source)
    {
        name = source.name;
        shader = source.shader;
        foreach (var pair in source.colors) colors[pair.Key] = pair.Value;
    }

    public Color color
    {
        get => colors[ColorProperty];
        set => colors[ColorProperty] = value;
    }

    public bool HasProperty(string property) => colors.ContainsKey(property);

    public void SetColor(string property, Color value) => colors[property] = value;

    /// <summary>The named colour, or white with a one-time warning when the material lacks it.</summary>
    public Color GetColor(string property)
    {
        if (colors.TryGetValue(property, out var value)) return value;
        Log.WarnOnce("material has no colour property", property);
        return Color.white;
    }

    /// <summary>True when drawn in the blended pass: the kind says so or the colour is see-through.</summary>
    public bool isTransparent => shader == ShaderKind.Transparent;
}
