namespace Hideout.Game;

/// <summary>The data asset "Asset/TableData": the nicknames that ship inside the game.</summary>
public sealed class TableData : Component
{
    public TableNickNameInfo[] nickNameTable = [];
}
