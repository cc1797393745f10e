/*
 * Checks that characters, hide props, pickups and sounds come with the components, child objects,
 * clips and limits listed here. Most cases instantiate a prefab in a loaded world and look up its
 * parts, while the look and sound cases read their tables directly. A prefab that loses a part
 * fails here rather than in play.
 */
using Hideout.Engine;

namespace Hideout.Game.Tests.Content;

/// <summary>The assets carry what the game's components look for when they gather their parts.</summary>
public sealed class AssetShapeTests
{
    /// <summary>
    /// State names checked with Animator.HasState, which is static, so the check covers the shared
    /// set of states and not one character's animator.
    /// </summary>
    static readonly string[] States =
        ["Idle", "Run", "HideRun", "MoveBack", "Catch", "CountPose", "Fail", "IdleStand", "Dance1", "Dance2", "Dance3", "Die1", "Die2", "Die3", "Die4", "Die5"];

    public static TheoryData<string> CharacterPaths()
    {
        // Rows carry paths rather than prefabs, so each case shows up under a readable name and
        // finds its prefab again later.
        var data = new TheoryData<string>();
        foreach (var prefab in Characters.Templates) data.Add(prefab.path);
        data.Add(Characters.EventCharacter.path);
        return data;
    }

    [Theory]
    [MemberData(nameof(CharacterPaths))]
    public void A_character_has_its_behaviours_rig_hand_point_and_model(string path)
    {
        using var world = GameWorld.Loaded();
        // A path not among the templates falls back to the event character, whose path is the only
        // extra one in the rows.
        var go = (Characters.Templates.FirstOrDefault(p => p.path == path) ?? Characters.EventCharacter).Instantiate();
        Assert.Equal(GameLayers.PlayerTag, go.tag);
        Assert.NotNull(go.GetComponent<Player>());
        Assert.NotNull(go.GetComponent<AIHide>());
        var seek = go.GetComponent<AISeek>()!;
        // The seeker must see farther than it can strike, and the strike reach must be at least 3
        // units.
        Assert.True(seek.viewRadius > seek.viewHammerDistance && seek.viewHammerDistance >= 3f);
        Assert.NotNull(go.GetComponent<PathAgent>());
        Assert.NotNull(go.GetComponent<DestinationSetter>());
        Assert.NotNull(go.GetComponent<Rigidbody>());
        Assert.NotNull(go.GetComponent<CapsuleCollider>());
        var animator = go.GetComponentInChildren<Animator>()!;
        Assert.NotNull(animator.GetComponent<CharacterRig>());
        Assert.NotNull(animator.GetComponentInChildren<SkinnedMeshRenderer>());
        Assert.NotNull(animator.GetComponentInChildren<Outline>());
        // The tag search covers the whole world, so this relies on the character being the only
        // one instantiated in it.
        Assert.Single(GameObject.FindGameObjectsWithTag(CharacterRig.HammerPointTag));
        Assert.All(States, s => Assert.True(Animator.HasState(s), s));
    }

    [Fact]
    public void Characters_differ_in_colour_and_silhouette()
    {
        CharacterLook[] looks = [.. CharacterLooks.Table, CharacterLooks.Event];
        Assert.Equal(looks.Length, looks.Select(l => l.body + l.trim).Distinct().Count());
        // The silhouette key joins the bone, shape and position of each accent and leaves colour
        // out, so two looks with the same parts in different colours count as equal and fail.
        Assert.Equal(looks.Length, looks.Select(l => string.Join(";", l.accents.Select(a => $"{a.bone}{a.part.shape}{a.part.position}"))).Distinct().Count());
    }

    [Fact]
    public void Every_hide_prop_is_a_player_with_a_prop_body_collider_outline_and_hide_clip()
    {
        using var world = GameWorld.Loaded();
        foreach (var theme in Themes.All)
            foreach (var prefab in HideProps.ForTheme(theme))
            {
                var go = prefab.Instantiate();
                Assert.Equal(GameLayers.PlayerTag, go.tag);
                Assert.NotNull(go.GetComponent<Player>());
                Assert.NotNull(go.GetComponent<AIHide>());
                Assert.NotNull(go.GetComponent<AISeek>());
                Assert.NotNull(go.GetComponent<BoxCollider>());
                // The visible body must be the first child, with the outline and the animation on
                // it directly, while the mesh may sit deeper.
                var body = go.transform.GetChild(0);
                Assert.NotNull(body.GetComponent<Outline>());
                Assert.NotNull(body.GetComponentInChildren<MeshRenderer>());
                Assert.NotNull(body.GetComponent<SimpleAnimation>()!.GetClip(HidePropBuilder.HideClip));
            }
    }

    [Theory]
    [InlineData(AssetPaths.ItemGold, ItemClips.Gold)]
    [InlineData(AssetPaths.ItemGoldBar, ItemClips.GoldBar)]
    [InlineData(AssetPaths.ItemSpeedUp, ItemClips.SpeedUp)]
    [InlineData(AssetPaths.ItemHammerTime, ItemClips.HammerTime)]
    [InlineData(AssetPaths.ItemKey, ItemClips.Key)]
    public void A_pickup_is_a_trigger_whose_clip_ends_with_its_end_event(string path, string clipName)
    {
        using var world = GameWorld.Loaded();
        var go = world.Assets.Load<Prefab>(path)!.Instantiate();
        Assert.True(go.GetComponent<Collider>()!.isTrigger);
        var clip = go.GetComponent<SimpleAnimation>()!.GetClip(clipName)!;
        // The event must sit within 0.0001 s of the clip's end, as exact equality of floats would
        // be too strict.
        Assert.Contains(clip.events, e => e.functionName == "EndEvent" && MathF.Abs(e.time - clip.length) < 1e-4f);
    }

    [Fact]
    public void Sounds_are_short_soft_and_never_clip()
    {
        foreach (var data in SoundCatalog.NewSoundList())
        {
            var clip = data.audioClip!;
            // Samples are widened to int first because Math.Abs throws on the lowest short,
            // -32768. Dividing by 32767 puts the peak on a scale of 0 to 1, where the lower bound
            // catches a silent clip and the upper one keeps headroom.
            var peak = clip.samples.Max(s => Math.Abs((int)s)) / 32767f;
            Assert.InRange(peak, 0.05f, 0.85f);
            // The music track may last 12 s and other sounds 3 s.
            Assert.True(clip.length <= (data.soundType == SoundType.XmasBgm ? 12f : 3f), $"{data.soundType} lasts {clip.length} s");
        }
    }
}
