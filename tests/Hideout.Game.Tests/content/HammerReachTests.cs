using System.Numerics;
using Hideout.Engine;

namespace Hideout.Game.Tests.Content;

/// <summary>A swing lands where the seeker's hammer reach says it does: on a prop just ahead, not on one behind.</summary>
public sealed class HammerReachTests
{
    public static TheoryData<string> HammerNames()
    {
        var data = new TheoryData<string>();
        foreach (var look in HammerLooks.Table) data.Add(look.name);
        return data;
    }

    [Theory]
    [MemberData(nameof(HammerNames))]
    public void The_strike_window_covers_a_prop_ahead_and_misses_one_behind(string hammerName)
    {
        using var world = new World(TestWorldOptions.Create(1));
        world.MakeCurrent();
        GameLayers.Define(world);
        var character = Characters.Templates[0].Instantiate();
        var point = character.GetComponentInChildren<CharacterRig>()!.hammerPoint!;
        var template = Hammers.Templates.Single(p => p.name == hammerName);
        var strike = template.Instantiate(point).GetComponent<BoxCollider>()!;
        Assert.True(strike.isTrigger);

        character.GetComponentInChildren<Animator>()!.Play("Catch");
        // The strike window opens 0.3 s into the swing and lasts 0.1 s.
        world.RunFor(0.35f);
        var b = strike.bounds;
        var ahead = new Vector3(0f, 0.9f, Vision.HammerDistance * 0.7f);
        var behind = new Vector3(0f, 0.9f, -2f);
        Assert.True(Contains(b, ahead, 0.85f), $"{hammerName} strikes at {b.min}..{b.max}, short of {ahead}");
        Assert.False(Contains(b, behind, 0.85f), $"{hammerName} reaches behind the seeker");
    }

    /// <summary>Whether a box overlaps a prop-sized cube around a point.</summary>
    static bool Contains(Bounds b, Vector3 centre, float half) =>
        b.min.X <= centre.X + half && b.max.X >= centre.X - half &&
        b.min.Y <= centre.Y + half && b.max.Y >= centre.Y - half &&
        b.min.Z <= centre.Z + half && b.max.Z >= centre.Z - half;
}
