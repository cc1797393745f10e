namespace Hideout.Game;

/// <summary>The stage's key, for the user only; taken once by walking into its trigger.</summary>
public sealed class Item_Key : Component
{
    internal bool isEnter;
    internal bool isAi;

    public bool IsEnter => isEnter;
    public bool IsAi => isAi;
}
