/*
 * Follows the gauge that limits how long the user may stay hidden. HiddenUser builds the scene
 * with a short gauge, a registered alarm and a seeker that stays put, and every test starts from
 * it. Holding still drains the gauge until the user becomes the seeker's target and the alarm
 * rings; running refills it and undoes both. The tests own the returned scene and must dispose of
 * it.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Game.Tests.AI;

public class StopGaugeTests
{
    const float StopMax = 2f;

    /// <summary>The user hides at the origin, the computer seeker stands far off in a corner.</summary>
    static (AiScene scene, AIHide gauge, AISeek seeker) HiddenUser()
    {
        var scene = AiScene.Create(PlayerType.Hide);
        StageManager.instance!.m_stopMaxTime = StopMax;
        RegisterAlarm(scene.World);
        var user = scene.Add(PlayerType.Hide, Vector3.Zero);
        var seeker = scene.Add(PlayerType.Seek, new Vector3(16f, 0f, 16f), heading: 45f).aiSeek!;
        // A wait of 1000 s far outlasts these runs of a few seconds, so the seeker does not set
        // off on a search of its own.
        StageManager.instance!.m_aiSeekerNextFindMoveTime = 1000f;
        scene.Play();
        return (scene, user.aiHide!, seeker);
    }

    /// <summary>
    /// The alarm needs both halves: a prefab that supplies the audio source and player, and sound
    /// data that ties the alarm type to a clip. The clip is short but loops, so it is still playing
    /// when a test looks.
    /// </summary>
    static void RegisterAlarm(World world)
    {
        world.Assets.RegisterPrefab(SoundManager.PlayerAssetPath, () =>
        {
            var go = new GameObject("AudioSource");
            go.AddComponent<AudioSource>();
            go.AddComponent<SoundPlay>();
            return go;
        });
        SoundManager.instance!.soundDatas.Add(new SoundData { soundType = SoundType.HideAlarm, loop = true, audioClip = new AudioClip("alarm", new short[4410]) });
    }

    /// <summary>
    /// Gives false when the alarm was never played, has no players or lacks an audio source; only
    /// the first player is looked at.
    /// </summary>
    static bool AlarmPlaying() =>
        SoundManager.instance!.m_soundDictionary.TryGetValue(SoundType.HideAlarm, out var players) &&
        players.Count > 0 && players[0].AudioSource is { isPlaying: true };

    [Fact]
    public void Hiding_drains_the_gauge_in_the_stop_time_then_rings_and_hands_the_user_to_the_seeker()
    {
        var (scene, gauge, seeker) = HiddenUser();
        using var _ = scene;

        scene.RunFor(StopMax / 2f);
        Assert.Equal(StopMax / 2f, gauge.stopTime, 0.05f);
        Assert.False(seeker.IsStopTarget);

        // The other half of the gauge plus 0.05 s makes 2.05 s in all, just past the 2 s limit, so
        // the gauge must rest at exactly 0.
        scene.RunFor(StopMax / 2f + 0.05f);
        Assert.Equal(0f, gauge.stopTime);
        Assert.True(seeker.IsStopTarget);
        Assert.Same(gauge.player, seeker.targetHidePlayer);
        Assert.True(AlarmPlaying());
    }

    [Fact]
    public void Running_refills_twice_as_fast_and_lets_the_user_go()
    {
        var (scene, gauge, seeker) = HiddenUser();
        using var _ = scene;
        scene.RunFor(StopMax + 0.1f);
        Assert.True(seeker.IsStopTarget);

        gauge.SetMotion(MotionType.Move);
        scene.RunFor(0.5f);

        // Half a second at twice the drain speed gives back 0.5 * 2 = 1 of the 2 units.
        Assert.Equal(1f, gauge.stopTime, 0.05f);
        Assert.False(seeker.IsStopTarget);
        Assert.Null(seeker.targetHidePlayer);
        // Once the user is let go, the walk must lead to the seeker's own target again and not to
        // the hider.
        Assert.Same(seeker.target, seeker.destinationSetter!.target);
        Assert.False(AlarmPlaying());

        // Two more seconds would add 4 units to the 1 already there, so the exact match shows the
        // cap at the maximum.
        scene.RunFor(2f);
        Assert.Equal(StopMax, gauge.stopTime);
    }

    [Theory]
    [InlineData("revive grace")]
    [InlineData("paused")]
    public void Gauge_holds_still_in_revive_grace_and_while_paused(string hold)
    {
        var (scene, gauge, _) = HiddenUser();
        using var __ = scene;
        scene.RunFor(0.5f);
        var before = gauge.stopTime;
        if (hold == "paused") scene.Stage.isStagePause = true;
        else gauge.player!.isTransparent = true;

        // Left running, this second would take a whole unit off the gauge, so an exact match
        // proves that it stood still.
        scene.RunFor(1f);

        Assert.Equal(before, gauge.stopTime);
    }
}
