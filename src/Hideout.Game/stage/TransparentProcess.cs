namespace Hideout.Game;

/// <summary>Switches one renderer between opaque and transparent and makes it blink or stay faint.</summary>
public sealed class TransparentProcess : Component
{
    internal bool isProcess;
    internal bool isInit;

    public bool IsProcess => isProcess;
}
