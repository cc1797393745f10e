/*
 * Drives the alpha of one renderer's material. OnProcess swaps in the transparent shader and
 * starts a routine that steps the alpha until OffProcess stops it and restores the shader and full
 * alpha, while OnTransparent sets a fixed alpha of 0.1. These three first call TakeShaders, so
 * they work even before Start has run.
 */
namespace Hideout.Game;

/// <summary>Switches one renderer between opaque and transparent and makes it blink or stay faint.</summary>
public sealed class TransparentProcess : Component
{
    /// <summary>
    /// Seconds per alpha step; a full cycle of 20 steps takes at least 20 × 0.02 = 0.4 s.
    /// </summary>
    const float BlinkStep = 0.02f;

    internal ShaderKind OriginShader = ShaderKind.Opaque;
    internal ShaderKind TransparentShader = ShaderKind.Transparent;
    internal Renderer? renderer;
    internal bool isProcess;
    internal bool isInit;
    Routine? blink;

    public bool IsProcess => isProcess;

    protected override void Start() => TakeShaders();

    /// <summary>
    /// Runs once. isInit is set even when no renderer was found, so a renderer added later is not
    /// picked up.
    /// </summary>
    void TakeShaders()
    {
        if (isInit) return;
        renderer = GetComponent<Renderer>();
        var gm = GameManager.instance!;
        if (renderer != null) OriginShader = gm.OriginShader;
        TransparentShader = gm.TransparentShader;
        isInit = true;
    }

    protected override void OnEnable()
    {
        // Re-enabling resets the look unless the stage's player is transparent; with no stage or
        // no player the pattern also matches and the reset runs.
        if (isInit && StageManager.instance!.CurrentStage?.Player is not { IsTransparent: true }) OffProcess();
    }

    /// <summary>Starts blinking: <paramref name="reverse"/> fades in first, so two of them alternate.</summary>
    public void OnProcess(bool reverse)
    {
        TakeShaders();
        if (renderer?.material is not { } material) return;
        isProcess = true;
        material.shader = TransparentShader;
        // Without this stop, a second call would leave two routines writing alpha to the same
        // material.
        blink?.Stop();
        blink = StartCoroutine(Blink(material, reverse));
    }

    IEnumerator<Wait> Blink(Material material, bool reverse)
    {
        while (isProcess)
        {
            for (var i = 0; i < 20; i++)
            {
                SetAlpha(material, BlinkAlpha(i, reverse));
                yield return Wait.Seconds(BlinkStep);
            }
        }
    }

    /// <summary>Step <paramref name="i"/> of 20: 0.9 down to 0 then 0.1 up to 1, or the mirror of that.</summary>
    internal static float BlinkAlpha(int i, bool reverse)
    {
        // Dividing by 10f keeps the fraction. Steps 0, 9, 10 and 19 give 0.9, 0, 0.1 and 1;
        // reversed they give 0.1, 1, 0.9 and 0.
        var forward = i < 10 ? (9 - i) / 10f : (i - 9) / 10f;
        return reverse ? 1f - forward : forward;
    }

    public void OffProcess()
    {
        TakeShaders();
        isProcess = false;
        blink?.Stop();
        blink = null;
        if (renderer?.material is not { } material) return;
        material.shader = OriginShader;
        SetAlpha(material, 1f);
    }

    public void OnTransparent()
    {
        TakeShaders();
        if (renderer?.material is not { } material) return;
        material.shader = OriginShader;
        SetAlpha(material, 0.1f);
    }

    static void SetAlpha(Material material, float alpha) => material.color = material.color.WithAlpha(alpha);
}
