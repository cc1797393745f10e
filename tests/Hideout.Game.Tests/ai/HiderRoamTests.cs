/*
 * Tests how a computer hider chooses where to go, when it gives up moving and whether it sees the
 * seeker. The roam and flight tests shrink the sub-areas until the distance of any point drawn
 * from them is known, which makes random draws predictable. They then step a few frames at a time,
 * because a rejected point is replaced on a later frame and not within the same one.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Game.Tests.AI;

public class HiderRoamTests
{
    /// <summary>
    /// Replaces the areas but not the list of start areas, where index 0 remains from
    /// AiScene.Create. The order of the arguments therefore matters.
    /// </summary>
    static void Areas(Stage stage, params (Vector3 min, Vector3 max)[] areas)
    {
        stage.m_stageBoderPoints.Clear();
        foreach (var (min, max) in areas) stage.m_stageBoderPoints.Add(new StageBoderPoint(min, max));
    }

    [Fact]
    public void A_roam_point_within_two_units_is_drawn_again_on_later_frames_until_one_is_farther()
    {
        using var scene = AiScene.Create(PlayerType.Seek);
        scene.Add(PlayerType.Seek, new Vector3(-15f, 0f, -15f), heading: 180f);
        var hider = scene.Add(PlayerType.Hide, new Vector3(10f, 0f, 10f)).aiHide!;
        // The only sub-area outside the start area hugs the hider, so every point is too close.
        Areas(scene.Stage, (new(-18f, 0f, -18f), new(-10f, 0f, -10f)), (new(9.5f, 0f, 9.5f), new(10.5f, 0f, 10.5f)));
        scene.Play();

        // The area reaches at most 0.71 units from the hider, so thirty frames of drawing cannot
        // produce a point more than two units away.
        scene.Step(30);
        Assert.Equal(MotionType.Idle, hider.motionType);
        Assert.Equal(1, hider.searchPointIndex);

        // From here even the nearest corner of the area is about 12 units away, so the next draw
        // is accepted.
        hider.transform.position = new Vector3(0f, 0f, 2f);
        scene.Step(2);
        Assert.Equal(MotionType.Move, hider.motionType);
        Assert.InRange(hider.target!.position.X, 9.5f, 10.5f);
    }

    /// <summary>
    /// Each row has a name, the two corners of area 0 and the area the hider must run to, with -1
    /// where either will do. In the second row the farthest corner of area 0 is still only 7.07
    /// units from the user at (10, 10).
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, int> FleeAreas => new()
    {
        // The hider stands in area 0; the only other area lies wholly within eight units of the user.
        { "a far area is left", new(-18f, 0f, -18f), new(-10f, 0f, -10f), 0 },
        // Both areas lie within eight units of the user: the hider still runs, to the farthest point it drew.
        { "every area is near", new(5f, 0f, 5f), new(7f, 0f, 7f), -1 },
    };

    [Theory]
    [MemberData(nameof(FleeAreas))]
    public void A_flight_from_a_user_who_stands_still_by_the_drawn_area_redraws_on_later_frames_and_then_runs(string name, Vector3 otherMin, Vector3 otherMax, int runsTo)
    {
        using var scene = AiScene.Create(PlayerType.Seek);
        var user = scene.Add(PlayerType.Seek, new Vector3(10f, 0f, 10f), heading: 180f);
        var hider = scene.Add(PlayerType.Hide, new Vector3(-14f, 0f, -14f)).aiHide!;
        Areas(scene.Stage, (otherMin, otherMax), (new(9f, 0f, 9f), new(11f, 0f, 11f)));
        scene.Play(hidersHold: true);
        // Puts the hider in area 0, so that its first draw goes to area 1, right beside the user.
        hider.searchPointIndex = 0;

        hider.StartFlee();
        scene.Step(2);
        Assert.True(hider.motionType == MotionType.Idle, $"{name}: a point near the user was taken");
        Assert.Equal(1, hider.searchPointIndex);

        // Allows up to thirty more frames for the redraws and stops at the first one on which the
        // hider runs.
        for (var f = 0; f < 30 && hider.motionType != MotionType.Move; f++) scene.Step();
        Assert.True(hider.motionType == MotionType.Move, $"{name}: the hider never ran while the user stood still");
        if (runsTo >= 0)
        {
            Assert.Equal(runsTo, hider.searchPointIndex);
            Assert.True(Vector3.Distance(hider.target!.position, user.transform.position) > 8f, name);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hider_that_stalls_in_a_seekers_sight_flees_and_one_out_of_sight_hides(bool inSight)
    {
        using var scene = AiScene.Create(PlayerType.Seek);
        scene.Add(PlayerType.Seek, new Vector3(-15f, 0f, -15f), heading: 180f);
        var hider = scene.Add(PlayerType.Hide, new Vector3(10f, 0f, 10f)).aiHide!;
        // With no speed the hider sets out but gains no ground, which is what makes it stall.
        hider.pathAgent!.maxSpeed = 0f;
        scene.Play();
        scene.Step(2);
        Assert.Equal(MotionType.Move, hider.motionType);
        var firstArea = hider.searchPointIndex;
        // Set by hand once the hider is under way. The real seeker is far off and facing away, so
        // it does not supply the sighting itself.
        hider.possibleCaught = inSight;

        scene.RunFor(0.75f);

        if (inSight)
        {
            Assert.Equal(MotionType.Move, hider.motionType);
            Assert.False(hider.isStop);
            // Fleeing has to pick another area, since motion alone could be the old attempt
            // carrying on.
            Assert.NotEqual(firstArea, hider.searchPointIndex);
        }
        else
        {
            Assert.Equal(MotionType.Idle, hider.motionType);
            Assert.True(hider.isStop);
        }
    }

    /// <summary>
    /// Each row has a name, the seeker's place, whether a prop stands between and whether it is
    /// seen. The hider looks along +Z from the origin with a range of 8 and a cone of 120 degrees,
    /// so 5 units is always within range and only angle or cover decides.
    /// </summary>
    public static TheoryData<string, Vector3, bool, bool> Sightings => new()
    {
        { "ahead in the open", new(0f, 0f, 5f), false, true },
        { "behind", new(0f, 0f, -5f), false, false },
        { "ahead behind a prop", new(0f, 0f, 5f), true, false },
    };

    [Theory]
    [MemberData(nameof(Sightings))]
    public void A_computer_hider_sees_the_user_seeker_only_in_its_cone_and_in_clear_sight(string name, Vector3 seekerAt, bool prop, bool seen)
    {
        using var scene = AiScene.Create(PlayerType.Seek);
        var user = scene.Add(PlayerType.Seek, seekerAt, heading: 180f);
        var hider = scene.Add(PlayerType.Hide, Vector3.Zero).aiHide!;
        if (prop) scene.AddProp(new Vector3(0f, 0f, 2.5f), new Vector3(4f, 3f, 0.5f));
        // Holding the hider keeps it at the origin with its first heading, on which the rows
        // depend.
        scene.Play(hidersHold: true);

        hider.FindSeek();

        Assert.True((hider.targetSeek == user.transform) == seen, name);
    }
}
