namespace Hideout.Game;

/// <summary>Wet footprints: follow a hider for a while, then stay where they fell until they dry.</summary>
public sealed class Item_StepLiquid : Component
{
    internal float m_attachTime;
    internal float m_showTime;
    internal Player? player;
    internal bool isAttach;

    public bool IsAttach => isAttach;
}
