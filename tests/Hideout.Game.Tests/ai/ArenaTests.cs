/*
 * Plays five seconds of the seeded arena with the user hiding, then checks the computer seeker and
 * hiders.
 */
using Hideout.Engine;

namespace Hideout.Game.Tests.AI;

public class ArenaTests
{
    [Fact]
    public void On_a_whole_stage_computer_hiders_leave_the_start_area_and_the_seeker_searches_with_its_cone_down()
    {
        using var world = AiArena.CreateWorld(11);
        var stage = AiArena.StartPlay(world, PlayerType.Hide);
        var seeker = stage.playerAI!.aiSeek!;

        world.RunFor(5f);

        Assert.NotNull(seeker.viewCone);
        Assert.NotEqual(MotionType.None, seeker.motionType);
        foreach (var p in stage.players)
        {
            if (!p.ai || p.playerType != PlayerType.Hide || p.isCatch) continue;
            // Index 0 is the start strip, so anything above it means the hider's search point lies
            // in one of the four northern areas.
            Assert.True(p.aiHide!.searchPointIndex > 0, $"hider {p.playerIndex} first walked to area {p.aiHide.searchPointIndex}");
            Assert.False(p.aiHide.isFirstHide);
        }
    }
}
