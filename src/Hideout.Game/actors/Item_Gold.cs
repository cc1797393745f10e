namespace Hideout.Game;

/// <summary>A gold coin on the field; taken once by walking into its trigger.</summary>
public sealed class Item_Gold : Component
{
    internal bool isEnter;
    internal bool isAi;

    public bool IsEnter => isEnter;
    public bool IsAi => isAi;
}
