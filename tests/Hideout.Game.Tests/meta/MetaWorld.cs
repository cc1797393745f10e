using Hideout.Engine;

namespace Hideout.Game.Tests.Meta;

/// <summary>A loaded game past its start-up (ads ready to be asked), with helpers to answer videos and set tables.</summary>
internal sealed class MetaWorld : IDisposable
{
    public readonly World World;

    public MetaWorld(MemoryPrefs? prefs = null)
    {
        World = GameWorld.Loaded(prefs);
        World.RunFor(5f);
    }

    public ScriptedAdSdk Sdk => (ScriptedAdSdk)World.Services.Get<IAdSdk>()!;
    public UIManager UI => UIManager.instance!;
    public UserDataManager User => UserDataManager.instance!;
    public TableManager Tables => TableManager.instance!;

    /// <summary>Runs a tap whose handler asks for a video, and answers it: 1 watched, 0 closed early.</summary>
    public void WithVideo(int answer, Action tap)
    {
        Sdk.RewardedReady = true;
        tap();
        if (answer == 1) Sdk.WatchRewarded();
        else Sdk.CloseRewarded();
        RunReal(0.2f);
    }

    public void RunReal(float seconds)
    {
        var end = World.Clock.unscaledTimeAsDouble + seconds - 1e-6;
        while (World.Clock.unscaledTimeAsDouble < end) World.Step(GameWorld.Dt);
    }

    public void Run(float seconds) => World.RunFor(seconds);

    /// <summary>Replaces the reward table with one row.</summary>
    public void OneRewardRow(ItemType itemType, int id, int getStep)
    {
        Tables.RewardInfoList.Clear();
        Tables.RewardInfoList.Add(new TableRewardInfo { index = 1, itemType = (int)itemType, id = id, getStep = getStep });
    }

    /// <summary>Registers a picture under an asset path, in place of the rendered one.</summary>
    public Sprite Picture(string path)
    {
        var sprite = Sprite.Placeholder(path, Color.white, 8);
        World.Assets.Register(path, sprite);
        return sprite;
    }

    public void Dispose() => World.Dispose();
}
