/*
 * Defines the prefabs of the field items and registers them by path. Collectable items share
 * Pickup, which assembles trigger, item component, clip and model; the puddle, footprints and find
 * zone have builders of their own. GameContent calls Register for a world, and the gallery
 * instantiates the same prefabs.
 */
namespace Hideout.Game;

/// <summary>
/// The field items: each a trigger on the "Item" layer with its component, a simple animation
/// player holding its pick-up clip, and a spinning model. Made once, registered in every world.
/// </summary>
public static class Items
{
    // Tagged so the stage finds every coin when it swaps them for the gold bars.
    public static readonly Prefab Gold = new(AssetPaths.ItemGold, () => Tagged(Pickup<Item_Gold>("Item_Gold", ItemParts.CoinParts, ItemClips.ThrowUp(ItemClips.Gold, 1.2f, 0.5f), 0.9f), "Gold"));
    /// <summary>
    /// The last number is the trigger's radius; the two before it are the jump height and the
    /// clip's length in seconds. This bar rises from 0.6 to 2.2 halfway through and ends at 2.52.
    /// </summary>
    public static readonly Prefab GoldBar = new(AssetPaths.ItemGoldBar, () => Pickup<Item_GoldBar>("Item_GoldBar", ItemParts.BarParts, ItemClips.ThrowUp(ItemClips.GoldBar, 1.6f, 0.6f), 1.1f));
    public static readonly Prefab SpeedUp = new(AssetPaths.ItemSpeedUp, () => Pickup<Item_SpeedUp>("Item_SpeedUp", ItemParts.SpeedParts, ItemClips.ThrowUp(ItemClips.SpeedUp, 1.5f, 0.6f), 1.2f));
    public static readonly Prefab HammerTime = new(AssetPaths.ItemHammerTime, () => Pickup<Item_HammerTime>("Item_HammerTime", ItemParts.HammerTimeParts, ItemClips.ThrowUp(ItemClips.HammerTime, 1.5f, 0.6f), 1.2f));
    public static readonly Prefab Key = new(AssetPaths.ItemKey, () => Pickup<Item_Key>("Item_Key", ItemParts.KeyParts, ItemClips.ThrowUp(ItemClips.Key, 1.8f, 0.7f), 1.1f));
    public static readonly Prefab Footprints = new(AssetPaths.ItemStepLiquid, BuildFootprints);
    public static readonly Prefab Puddle = new(AssetPaths.ItemLiquid, BuildPuddle);
    public static readonly Prefab FindZone = new(AssetPaths.PlayerFindZone, BuildFindZone);

    /// <summary>
    /// Static fields are set in textual order, so an item must be declared above this array or it
    /// would enter as null. One left out is not registered.
    /// </summary>
    public static readonly Prefab[] All = [Gold, GoldBar, SpeedUp, HammerTime, Key, Footprints, Puddle, FindZone];

    public static void Register(AssetRegistry assets)
    {
        foreach (var prefab in All) assets.Register(prefab.path, prefab);
    }

    /// <summary>
    /// The trigger's centre is 0.8 up, so a reach of 0.9 covers heights from -0.1 to 1.7.
    /// </summary>
    static GameObject Pickup<T>(string name, Part[] parts, AnimationClip clip, float reach) where T : Component, new()
    {
        var go = new GameObject(name) { layer = GameLayers.Item };
        var trigger = go.AddComponent<SphereCollider>();
        trigger.isTrigger = true;
        trigger.radius = reach;
        trigger.center = new Vector3(0f, 0.8f, 0f);
        go.AddComponent<T>();
        go.AddComponent<SimpleAnimation>().AddClip(clip);
        // The child must carry this name, because the clip's curves find the model by it.
        var model = ModelBuilder.Build(ItemClips.ModelPath, go.transform, parts);
        // Matches the clip's first key and Spin.baseHeight. Spin rewrites the height each update,
        // so changing only this value would not last.
        model.transform.localPosition = new Vector3(0f, 0.6f, 0f);
        // Spin sits on the model rather than the root, so the trigger stays still.
        model.AddComponent<Spin>();
        go.AddComponent<BlobShadow>().radius = 0.5f;
        return go;
    }

    /// <summary>
    /// Returns the object it was given, so tagging fits inside a prefab's lambda.
    /// </summary>
    static GameObject Tagged(GameObject go, string tag)
    {
        go.tag = tag;
        return go;
    }

    static GameObject BuildPuddle()
    {
        var go = new GameObject("Item_Liquid") { layer = GameLayers.Item };
        var trigger = go.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        trigger.size = new Vector3(2.6f, 1f, 2.2f);
        trigger.center = new Vector3(0f, 0.5f, 0f);
        // The puddle carries the footprints prefab for its component to use.
        go.AddComponent<Item_Liquid>().m_step = Footprints;
        ModelBuilder.Build("Model", go.transform, ItemParts.PuddleParts);
        return go;
    }

    /// <summary>
    /// Unlike the pickups, this gets no collider, layer or clip here; its component works from the
    /// two times set below.
    /// </summary>
    static GameObject BuildFootprints()
    {
        var go = new GameObject("Item_StepLiquid");
        var steps = go.AddComponent<Item_StepLiquid>();
        steps.m_attachTime = 2f;
        steps.m_showTime = 6f;
        ModelBuilder.Build("Model", go.transform, ItemParts.FootprintParts);
        return go;
    }

    static GameObject BuildFindZone()
    {
        var go = new GameObject("PlayerFindZone");
        go.AddComponent<PlayerFindZone>();
        ModelBuilder.Build("Model", go.transform, ItemParts.FindZoneParts);
        return go;
    }
}
