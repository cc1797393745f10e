namespace Hideout.Game;

/// <summary>
/// Registers every asset of the game in a world and fills the managers' content lists (stage
/// catalogues, effects, sounds). Called once while the main scene is built, after the managers exist.
/// </summary>
public static class GameContent
{
    public const string ListA = "A";
    public const string ListB = "B";

    public static void Install(World world)
    {
        GameLayers.Define(world);
        Register(world);
        FillScene();
    }

    /// <summary>The asset registry alone: what "Asset/..." and "Image/..." paths load.</summary>
    public static void Register(World world)
    {
        var assets = world.Assets;
        TableDataAsset.Register(assets);
        Characters.Register(assets);
        Hammers.Register(assets);
        HideProps.Register(assets);
        Items.Register(assets);
        Emotes.Register(assets);
        WorldScrollTemplate.Register(assets);
        assets.Register(SeekerIndicator.Template.path, SeekerIndicator.Template);
        assets.Register(SoundCatalog.AudioSourceTemplate.path, SoundCatalog.AudioSourceTemplate);
        foreach (var prefab in StagePrefabs.A) assets.Register(prefab.path, prefab);
        foreach (var prefab in StagePrefabs.B) assets.Register(prefab.path, prefab);
        Pictures.Register(world);
    }

    static void FillScene()
    {
        if (EngineObject.FindObjectOfType<StageManager>() is { } stages)
        {
            stages.m_stageList = new List<Prefab>(StagePrefabs.A);
            stages.m_stageListB = new List<Prefab>(StagePrefabs.B);
            stages.m_eventStageNoList = new List<int>(StageCatalog.EventStageNumbers);
            if (stages.m_stageClearGoldValueList.Count < StagePrefabs.A.Length)
                stages.m_stageClearGoldValueList = StageCatalog.ClearGoldValues();
        }
        if (EngineObject.FindObjectOfType<GameManager>() is { } game) game.loadWorldScroll = WorldScrollTemplate.Template;
        if (EngineObject.FindObjectOfType<EffectManager>() is { } effects) effects.m_effectList = Effects.NewEffectList();
        if (EngineObject.FindObjectOfType<SoundManager>() is { } sounds) sounds.soundDatas = SoundCatalog.NewSoundList();
    }
}
