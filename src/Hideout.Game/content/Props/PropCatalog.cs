namespace Hideout.Game;

/// <summary>
/// Every prop kind of every theme, as parts on the floor origin. Scaled, every footprint fits a
/// layout cell with room to spare, so a prop next to an empty cell leaves a lane to run.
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

    /// <summary>Props are written at 1:1 and shown a fifth larger, so furniture stands up to the 3.8-unit characters.</summary>
    public const float Scale = 1.2f;

    static void Add(string name, float width, float depth, float height, params Part[] parts) =>
        Kinds.Add(name, new PropKind(name, new Vector2(width, depth) * Scale, height * Scale,
            Array.ConvertAll(parts, p => p with { position = p.position * Scale, size = p.size * Scale })));

}
