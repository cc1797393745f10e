namespace Hideout.Game;

/// <summary>The hammer-time pickup, for seekers; taken once by walking into its trigger.</summary>
public sealed class Item_HammerTime : Component
{
    internal bool isEnter;
    internal bool isAi;

    public bool IsEnter => isEnter;
    public bool IsAi => isAi;
}
