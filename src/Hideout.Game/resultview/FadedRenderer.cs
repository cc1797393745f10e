namespace Hideout.Game;

/// <summary>A renderer drawn faint in front of the character, with the look it is given back.</summary>
internal readonly record struct FadedRenderer(Renderer renderer, ShaderKind shader, Color color)
{
    public static FadedRenderer? Fade(Renderer renderer, float alpha)
    {
        if (renderer.material is not { } material) return null;
        var was = new FadedRenderer(renderer, material.shader, material.color);
        material.shader = GameManager.instance?.TransparentShader ?? ShaderKind.Transparent;
        material.color = material.color.WithAlpha(alpha);
        return was;
    }

    /// <summary>Gives the look back, unless the renderer is gone with its stage.</summary>
    public void Restore()
    {
        if (renderer == null || renderer.material is not { } material) return;
        material.shader = shader;
        material.color = color;
    }
}
