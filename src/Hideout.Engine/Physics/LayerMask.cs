namespace Hideout.Engine;

/// <summary>A set of layers as bits; names resolve through the running world's layer table.</summary>
public struct LayerMask
{
    public int value;

    public LayerMask(int value) => this.value = value;

    public static implicit operator int(LayerMask mask) => mask.value;
    public static implicit operator LayerMask(int value) => new(value);

    public readonly bool Contains(int layer) => layer is >= 0 and < 32 && (value & (1 << layer)) != 0;

    /// <summary>The layer index of a name, or -1 when no layer has that name.</summary>
    public static int NameToLayer(string layerName) => World.Current.Physics.layers.NameToLayer(layerName);

    public static string LayerToName(int layer) => World.Current.Physics.layers.LayerToName(layer);

    /// <summary>The mask of the named layers; unknown names add nothing and are logged once.</summary>
    public static int GetMask(params ReadOnlySpan<string> layerNames)
    {
        var mask = 0;
        foreach (var name in layerNames)
        {
            var layer = NameToLayer(name);
            if (layer >= 0) mask |= 1 << layer;
            else Log.WarnOnce("unknown layer name", name);
        }
        return mask;
    }
}
