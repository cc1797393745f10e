namespace Hideout.Game;

public sealed partial class Player
{
    internal Animator? animator;

    public Animator? PlayerAnimator { get => animator; set => animator = value; }

    void BindModel() => animator = GetComponentInChildren<Animator>(true);

    /// <summary>A random dance while the stage is being shown; nothing without an animator.</summary>
    public void Dance() => animator?.Play("Dance" + Rand.Int(1, 3));

    /// <summary>Hands this character's model to <paramref name="parentPlayer"/>, a hider whose body is a prop; only with an animator.</summary>
    public void SetEmptyPlayer(Player parentPlayer)
    {
        if (animator == null || parentPlayer.aiHide == null) return;
        var hide = parentPlayer.aiHide;
        hide.PlayerAnimator = animator;
        hide.ChOutline = animator.GetComponentInChildren<Outline>(true);
        hide.ChMeshRenderer = animator.GetComponentInChildren<SkinnedMeshRenderer>(true);
        if (hide.ChOutline != null) hide.ChOutline.enabled = false;
        var model = animator.gameObject;
        model.transform.SetParent(parentPlayer.transform, true);
        model.transform.localRotation = Quaternion.Identity;
        model.SetActive(false);
    }

    /// <summary>Shows the character through props.</summary>
    public void SetShaderOccluded()
    {
        if (GetComponentInChildren<SkinnedMeshRenderer>(true)?.material is not { } material) return;
        var gm = GameManager.instance!;
        material.shader = gm.OccludedShader;
        var c = gm.OccludedColor;
        material.SetColor(Material.OccludedHighlightColorProperty, new Color(c.X, c.Y, c.Z, c.W));
    }
}
