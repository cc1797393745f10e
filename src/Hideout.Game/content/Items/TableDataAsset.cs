/*
 * Builds the nickname table as a prefab: Register ties Build to TableManager.TableDataPath, and
 * Build turns the fixed name list into a TableData component on a new object.
 */
namespace Hideout.Game;

/// <summary>The nickname asset "Asset/TableData": friendly names for computer-controlled characters.</summary>
public static class TableDataAsset
{
    static readonly string[] NickNames =
    [
        "Sunny", "Pickle", "Biscuit", "Noodle", "Pepper", "Maple", "Dumpling", "Sprout",
        "Bubbles", "Waffle", "Clover", "Peanut", "Mochi", "Pudding", "Ziggy", "Tofu",
        "Button", "Marble", "Juniper", "Comet", "Pebble", "Muffin", "Rascal", "Willow",
        "Toffee", "Nugget", "Sparky", "Hazel", "Jellybean", "Poppy", "Bean", "Cricket",
        "Doodle", "Figgy", "Gizmo", "Honey", "Kiwi", "Lolly", "Mango", "Olive",
        "Pumpkin", "Quokka", "Rolo", "Scout", "Tater", "Wobble",
    ];

    public static void Register(AssetRegistry assets) => assets.RegisterPrefab(TableManager.TableDataPath, Build);

    static GameObject Build()
    {
        var go = new GameObject("TableData");
        var data = go.AddComponent<TableData>();
        // Each name gets its own TableNickNameInfo, in list order, so the table is as long as
        // NickNames and a name added there needs no change here.
        data.nickNameTable = Array.ConvertAll(NickNames, name => new TableNickNameInfo { nickName = name });
        return go;
    }
}
