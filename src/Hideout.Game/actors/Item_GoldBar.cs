namespace Hideout.Game;

/// <summary>A gold bar, shown late in a hider's stage; taken once by walking into its trigger.</summary>
public sealed class Item_GoldBar : Component
{
    internal bool isEnter;
    internal bool isAi;

    public bool IsEnter => isEnter;
    public bool IsAi => isAi;
}
