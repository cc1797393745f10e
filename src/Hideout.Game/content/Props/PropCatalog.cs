namespace Hideout.Game;

/// <summary>
/// Every prop kind of every theme, as parts on the floor origin. Props are sized against the
/// 3.8-unit characters and fit a 3-unit layout cell, so adjacent cells still leave lanes to run.
/// </summary>
public static partial class PropCatalog
{
    static readonly Dictionary<string, PropKind> Kinds = new(StringComparer.Ordinal);

    static PropCatalog()
    {
        AddLivingRoom();
        AddKitchen();
        AddGarden();
        AddOffice();
        AddPlayground();
        AddWarehouse();
        AddWinter();
    }

    public static PropKind Get(string name) =>
        Kinds.TryGetValue(name, out var kind) ? kind : throw new KeyNotFoundException($"No prop kind '{name}'.");

    public static IReadOnlyCollection<PropKind> All => Kinds.Values;

    static void Add(string name, float width, float depth, float height, params Part[] parts) =>
        Kinds.Add(name, new PropKind(name, new Vector2(width, depth), height, parts));

    static Part P(Shape shape, string color, float x, float y, float z, float sx, float sy, float sz, float rx = 0f, float ry = 0f, float rz = 0f) =>
        new(shape, color, new Vector3(x, y, z), new Vector3(sx, sy, sz), new Vector3(rx, ry, rz));
}
