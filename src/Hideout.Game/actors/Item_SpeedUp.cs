namespace Hideout.Game;

/// <summary>The speed pickup; taken once by walking into its trigger.</summary>
public sealed class Item_SpeedUp : Component
{
    internal bool isEnter;
    internal bool isAi;

    public bool IsEnter => isEnter;
    public bool IsAi => isAi;
}
