namespace Hideout.Engine;

/// <summary>The names of a world's 32 layers; the built-in ones are set, the game names the rest at start-up.</summary>
public sealed class LayerTable
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;

    readonly string[] names = new string[32];

    internal LayerTable()
    {
        Array.Fill(names, "");
        names[0] = "Default";
        names[1] = "TransparentFX";
        names[IgnoreRaycast] = "Ignore Raycast";
        names[4] = "Water";
        names[5] = "UI";
    }

    /// <summary>Names a layer; an index outside 0..31 or an empty name is refused with a log line.</summary>
    public void Define(int layer, string name)
    {
        if (layer is < 0 or >= 32 || string.IsNullOrEmpty(name))
        {
            Log.Warn("layer definition refused", layer);
            return;
        }
        names[layer] = name;
    }

    public int NameToLayer(string name)
    {
        if (string.IsNullOrEmpty(name)) return -1;
        for (var i = 0; i < names.Length; i++)
            if (names[i] == name) return i;
        return -1;
    }

    public string LayerToName(int layer) => layer is >= 0 and < 32 ? names[layer] : "";
}
