/*
 * Checks which mark hangs over a computer seeker, and in which view. Camera mode and event flag
 * are set before play starts, and the question mark is read while the hiders hold. A hider is then
 * made to run, and one vision pass must swap it for the exclamation mark.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Game.Tests.AI;

public class SeekerMarkTests
{
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void Marks_show_over_the_seeker_only_in_the_top_view_and_never_on_an_event_stage(bool thirdPerson, bool eventStage, bool shown)
    {
        using var scene = AiScene.Create(PlayerType.Hide);
        scene.Add(PlayerType.Hide, new Vector3(-16f, 0f, -16f));
        var runner = scene.Add(PlayerType.Hide, new Vector3(0f, 0f, 6f));
        var seek = scene.Add(PlayerType.Seek, Vector3.Zero).aiSeek!;
        GameManager.instance!.cameraTPS = thirdPerson;
        scene.Stage.isEventStage = eventStage;
        scene.Play(hidersHold: true);
        Assert.NotNull(seek.questionEffect);
        Assert.Equal(shown, seek.questionEffect!.activeSelf);

        // Only the runner's motion changes, not its place 6 units ahead, so the next vision pass
        // reports it because it moves.
        runner.aiHide!.motionType = MotionType.Move;
        seek.FindTargets();

        Assert.Same(runner.transform, seek.rangeMovePlayer);
        Assert.Equal(shown, seek.exclamationEffect!.activeSelf);
        Assert.False(seek.questionEffect.activeSelf);
    }
}
