/*
 * Checks that the state label over a computer seeker follows its current target. The game runs
 * until play starts, then marks are built on a separate UI node and updated by hand after each
 * change of target.
 */
using Hideout.Engine;
using Hideout.Game.Tests.Stages;

namespace Hideout.Game.Tests.AiView;

public sealed class AiViewMarksTests
{
    /// <summary>The seeker's line names the hider it hunts, and a switch to another hider renames it though the state stays "hunting".</summary>
    [Fact]
    public void The_hunt_label_names_the_hider_hunted_now()
    {
        using var game = StageWorld.Create().UntilStageBuilt().UntilPlay(PlayerType.Hide);
        var stage = game.Stage;
        var seeker = stage.PlayerAI!;
        var hiders = stage.Players.Where(p => p.PlayerType == PlayerType.Hide).ToList();
        Assert.True(hiders.Count >= 2);
        var ui = new GameObject("AiViewTest", UIManager.instance!.Canvas!.transform).transform;
        var marks = new AiViewMarks(seeker, ui, ui, UIManager.instance!.Canvas!);
        // The label is looked up by child names that the AiViewMarks constructor creates, so this
        // must come after it.
        var label = ui.Find("AiState")!.Find("Text")!.GetComponent<Text>()!;
        var seek = seeker.aiSeek!;
        seek.isStopTarget = false;

        foreach (var hunted in hiders.Take(2))
        {
            seek.targetHidePlayer = hunted;
            marks.Update();
            Assert.Equal(Texts.Format("aiview.hunt", hunted.playerName), label.text);
        }
    }
}
