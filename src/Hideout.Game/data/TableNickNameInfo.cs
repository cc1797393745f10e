namespace Hideout.Game;

/// <summary>One nickname for a computer-controlled character.</summary>
public sealed class TableNickNameInfo
{
    public string nickName = "";
}
