namespace Hideout.Game;

public sealed partial class Player
{
    // The character model (animator, skinned mesh, outline) is bound once the animation pieces are in the engine.
    void BindModel() { }

    /// <summary>A random dance while the stage is being shown; nothing without an animator.</summary>
    public void Dance() { }

    /// <summary>Hands this character's model to <paramref name="parentPlayer"/>, a hider whose body is a prop; only with an animator.</summary>
    public void SetEmptyPlayer(Player parentPlayer) { }

    /// <summary>Shows the character through props.</summary>
    public void SetShaderOccluded() { }
}
