/*
 * Exercises the reuse of effect objects by EffectManager and of sound players by SoundManager.
 * Most tests load a game world, replace the manager's data list with entries of known length,
 * request objects, and run the world past that length to see them come back. The per-type
 * dictionaries hold the evidence: their contents and order show which instances are idle and which
 * is handed out next. The start-up test builds a bare world instead, so that its counts come from
 * EffectManager alone.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Game.Tests.Actors;

public class PoolTests
{
    /// <summary>
    /// Gives the prefab a scale of 2 on each axis, so a test can tell that a taken effect got its
    /// scale from m_effectScale and not from a default of 1.
    /// </summary>
    static EffectData Data(EffectType type, float duration) => new()
    {
        effectType = type,
        duration = duration,
        asset = new Prefab($"Effect/{type}", () => { var go = new GameObject(type.ToString()); go.AddComponent<Effect>().m_effectScale = new Vector3(2f, 2f, 2f); return go; }),
    };

    [Fact]
    public void Effects_come_from_the_pool_in_order_and_all_go_back_after_their_duration()
    {
        using var world = GameWorld.Loaded();
        var effects = EffectManager.instance!;
        // With the loaded entries gone, the 0.5 s entry added next is the only one a SpeedUp
        // request can find.
        effects.m_effectList.Clear();
        effects.m_effectList.Add(Data(EffectType.SpeedUp, 0.5f));
        var holder = new GameObject("Holder").transform;
        var warmA = effects.CreateEffect(holder, EffectType.SpeedUp, Vector3.Zero, true, true, 0f)!;
        var warmB = effects.CreateEffect(holder, EffectType.SpeedUp, Vector3.Zero, true, true, 0f)!;
        Assert.NotSame(warmA, warmB);
        // 0.6 s outlasts the stored 0.5 s, so both effects are back, in the order in which they
        // were created.
        world.RunFor(0.6f);
        Assert.Equal(new[] { warmA, warmB }, effects.m_effectDictionary[EffectType.SpeedUp]);

        // Without a parent the taken instance goes straight back, idle.
        var idle = effects.CreateEffect(null, EffectType.SpeedUp, Vector3.Zero, false, false, 0f)!;
        // The instance is taken from the front and returned to the back, which turns A, B into B,
        // A.
        Assert.Same(warmA, idle);
        Assert.False(idle.gameObject.activeSelf);
        Assert.Equal(new[] { warmB, warmA }, effects.m_effectDictionary[EffectType.SpeedUp]);

        // These two requests must drain the queue as B, then A. A newly built instance would fail
        // the identity checks, and a leftover one the empty check.
        var first = effects.CreateEffect(holder, EffectType.SpeedUp, Vector3.Zero, true, true, 0f);
        var second = effects.CreateEffect(holder, EffectType.SpeedUp, Vector3.Zero, true, true, 0f);
        Assert.Same(warmB, first);
        Assert.Same(warmA, second);
        Assert.Same(holder, first!.transform.parent);
        Assert.Equal(new Vector3(2f, 2f, 2f), first.transform.localScale);
        Assert.Empty(effects.m_effectDictionary[EffectType.SpeedUp]);

        world.RunFor(0.6f);
        Assert.Equal(2, effects.m_effectDictionary[EffectType.SpeedUp].Count);
        // Going back means a move under the manager as well as deactivation, so a returned effect
        // no longer hangs on the holder.
        Assert.All(effects.m_effectDictionary[EffectType.SpeedUp], e => Assert.Same(effects.transform, e.transform.parent));
        Assert.All(effects.m_effectDictionary[EffectType.SpeedUp], e => Assert.False(e.gameObject.activeSelf));
    }

    [Fact]
    public void A_given_duration_replaces_the_stored_one_and_an_unknown_type_is_reported()
    {
        using var world = GameWorld.Loaded();
        var effects = EffectManager.instance!;
        var data = Data(EffectType.HammerUp, 0.5f);
        effects.m_effectList.Clear();
        effects.m_effectList.Add(data);
        // A duration of 3 is written into the list entry itself, while the 0 passed in the other
        // tests leaves the stored value in force.
        effects.CreateEffect(new GameObject("Seeker").transform, EffectType.HammerUp, Vector3.Zero, true, true, 3f);
        Assert.Equal(3f, data.duration);

        // The list holds only HammerUp, so this lookup finds no data: the result is null and
        // exactly one error is logged.
        Assert.Null(effects.CreateEffect(null, EffectType.UpgradeTime, Vector3.Zero, false, false, 0f));
        Assert.Equal(1, world.Log.ErrorCount);
    }

    [Fact]
    public void Start_up_pre_creates_sixteen_effects_out_of_sight_that_end_up_idle()
    {
        using var world = new World(TestWorldOptions.Create(3));
        world.MakeCurrent();
        EffectManager effects;
        // The build scope holds back the created hooks until it closes, so the list is already
        // full when the manager starts up and reads it.
        using (world.Scene.BeginBuild())
        {
            effects = new GameObject("EffectManager").AddComponent<EffectManager>();
            foreach (var type in new[] { EffectType.CreateHide, EffectType.FindPlayer, EffectType.GetSpeedUp, EffectType.WaterSplash })
                effects.m_effectList.Add(Data(type, 0.2f));
        }
        // 0.3 s outlasts the 0.2 s duration, so the pre-created effects have had time to return
        // and be counted as idle.
        world.RunFor(0.3f);
        var idle = effects.m_effectDictionary.ToDictionary(p => p.Key, p => p.Value.Count);
        // The counts add up to sixteen: 6 + 6 + 1 + 3.
        Assert.Equal(new Dictionary<EffectType, int>
        {
            [EffectType.CreateHide] = 6,
            [EffectType.FindPlayer] = 6,
            [EffectType.GetSpeedUp] = 1,
            [EffectType.WaterSplash] = 3,
        }, idle);
    }

    static SoundManager Sounds(World world, bool withPlayerAsset = true)
    {
        // Either way the path is registered before the first Play. The plain object in the other
        // branch occupies the path without being a prefab a player could be built from.
        if (withPlayerAsset)
            world.Assets.RegisterPrefab(SoundManager.PlayerAssetPath, () =>
            {
                var go = new GameObject("AudioSource");
                go.AddComponent<AudioSource>();
                go.AddComponent<SoundPlay>();
                return go;
            });
        else world.Assets.Register(SoundManager.PlayerAssetPath, new object()); // hides the shipped player asset
        var sounds = SoundManager.instance!;
        sounds.soundDatas.Clear();
        // Half the sample rate in samples lasts 0.5 s, which the 0.6 s run in the overlap test
        // outlasts.
        var clip = new AudioClip("beep", new short[AudioClip.SampleRate / 2]);
        sounds.soundDatas.Add(new SoundData { soundType = SoundType.HideAlarm, audioClip = clip, loop = true });
        sounds.soundDatas.Add(new SoundData { soundType = SoundType.Gold, audioClip = clip, autoStop = true });
        return sounds;
    }

    [Fact]
    public void A_sound_without_auto_stop_has_one_player_that_replays_and_stops_by_type()
    {
        using var world = GameWorld.Loaded();
        var sounds = Sounds(world);
        var first = sounds.Play(SoundType.HideAlarm);
        var second = sounds.Play(SoundType.HideAlarm);
        Assert.NotNull(first);
        Assert.Same(first, second);
        // Without auto-stop the player stays listed under its type while it sounds, which is how
        // the second Play finds it again.
        Assert.Single(sounds.m_soundDictionary[SoundType.HideAlarm]);
        Assert.True(first!.AudioSource!.isPlaying);
        Assert.True(first.AudioSource.loop);

        sounds.ReleaseSound(SoundType.HideAlarm);
        Assert.False(first.AudioSource.isPlaying);
        sounds.ReleaseSound(SoundType.Win); // never played: ignored
    }

    [Fact]
    public void Auto_stop_sounds_overlap_on_separate_players_that_return_when_their_clip_ends()
    {
        using var world = GameWorld.Loaded();
        var sounds = Sounds(world);
        var a = sounds.Play(SoundType.Gold);
        var b = sounds.Play(SoundType.Gold);
        Assert.NotSame(a, b);
        // A sounding auto-stop player is not listed, so the second request could not find the
        // first one and had to get its own.
        Assert.False(sounds.m_soundDictionary.ContainsKey(SoundType.Gold));

        world.RunFor(0.6f);
        Assert.Equal(2, sounds.m_soundDictionary[SoundType.Gold].Count);
        Assert.All(sounds.m_soundDictionary[SoundType.Gold], p => Assert.False(p.gameObject.activeSelf));
        // Both clips have ended and a is listed ahead of b, so the next request reuses a.
        Assert.Same(a, sounds.Play(SoundType.Gold));
    }

    [Theory]
    [InlineData(true, SoundType.Spin)]  // no data for the type
    [InlineData(false, SoundType.Gold)] // no player asset
    public void No_sound_plays_without_data_or_a_player_asset(bool withPlayerAsset, SoundType type)
    {
        using var world = GameWorld.Loaded();
        var sounds = Sounds(world, withPlayerAsset);
        Assert.Null(sounds.Play(type));
    }
}
