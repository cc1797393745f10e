/*
 * Exercises the change from the characters standing on a built stage (CreatePlayers) to the roster
 * that plays (Players). Each test makes its own StageWorld, waits for the stage to be built, then
 * starts a role or calls the one step it is about, moving simulated time on by hand. Index 0 is
 * the user in both roles; SeekIndex names one of the computer players, which seeks only when the
 * user hides.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Game.Tests.Stages;

public class RosterTests
{
    [Fact]
    public void A_seek_stage_of_five_turns_the_four_others_into_props_0_15_s_apart()
    {
        using var game = StageWorld.Create().UntilStageBuilt();
        var stage = game.Stage;
        Assert.Equal(5, stage.CreatePlayers.Count);
        stage.StageStart(PlayerType.Seek);

        // Takes a sample only when the roster size differs from the last one, so the list holds
        // each size once with the time it was first seen.
        var seen = new List<(int count, double time)>();
        for (var i = 0; i < 120; i++)
        {
            game.World.Step(GameWorld.Dt);
            if (seen.Count == 0 || seen[^1].count != stage.Players.Count) seen.Add((stage.Players.Count, game.World.Clock.timeAsDouble));
        }
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5 }, seen.Select(s => s.count));
        // Starts at the gap between one and two players: the entry for zero is just the first
        // frame sampled, not the moment something joined. The range allows for a 0.15 s wait being
        // rounded to whole frames.
        for (var i = 2; i < seen.Count; i++) Assert.InRange(seen[i].time - seen[i - 1].time, 0.14, 0.17);

        Assert.Equal(4, stage.CatchCount);
        // A seek stage holds a computer index here too, although the user at index 0 does the
        // seeking.
        Assert.InRange(stage.SeekIndex, 1, 4);
        Assert.Equal(PlayerType.Seek, stage.Players[0].PlayerType);
        Assert.False(stage.Players[0].Ai);
        Assert.All(stage.Players.Skip(1), p => Assert.Equal((PlayerType.Hide, true), (p.PlayerType, p.Ai)));
        Assert.All(stage.Players.Skip(1), p => Assert.Equal("Prop_Box", p.name));
        Assert.Equal(Enumerable.Range(0, 5), stage.Players.Select(p => p.PlayerIndex));
        Assert.NotNull(stage.Players[0].GetComponent<PlayerMovement>());
        // The standing list is emptied once its characters have gone over to the roster.
        Assert.Empty(stage.CreatePlayers);
        Assert.Equal(1, StageManager.instance!.StagePlayCount);
    }

    [Fact]
    public void A_hide_stage_of_five_makes_the_user_and_three_others_props_and_keeps_one_seeker()
    {
        using var game = StageWorld.Create().UntilStageBuilt();
        game.UntilPlay(PlayerType.Hide);
        var stage = game.Stage;

        Assert.InRange(stage.SeekIndex, 1, 4);
        // Five players less the one seeker leave four to catch, and here the user is one of them.
        Assert.Equal(4, stage.CatchCount);
        var seeker = stage.Players[stage.SeekIndex];
        Assert.Same(seeker, stage.PlayerAI);
        Assert.Equal((PlayerType.Seek, true), (seeker.PlayerType, seeker.Ai));
        // The seeker keeps its character body; only hiders are replaced by the prop object, whose
        // name tells them apart.
        Assert.NotEqual("Prop_Box", seeker.name);
        Assert.False(string.IsNullOrEmpty(seeker.PlayerName));
        Assert.Equal((PlayerType.Hide, false), (stage.Players[0].PlayerType, stage.Players[0].Ai));
        Assert.Equal("Prop_Box", stage.Players[0].name);
        Assert.Equal(4, stage.Players.Count(p => p.name == "Prop_Box"));
        Assert.NotNull(seeker.GetComponent<AddTargetInticatorCanvas>());
        Assert.Equal(CameraType.Move, GameManager.instance!.CameraFollow!.CameraType);
        Assert.Same(stage.Players[0].transform, GameManager.instance.CameraFollow.Target);
    }

    [Fact]
    public void The_countdown_shows_three_two_one_a_second_apart_and_play_starts_after_the_last()
    {
        using var game = StageWorld.Create(hideCount: 3).UntilStageBuilt();
        var stage = game.Stage;
        stage.hideCount = 3;
        // Called directly rather than through StageStart, so the time the roster takes to change
        // does not enter the measured seconds.
        stage.StartHideCount();
        var start = game.World.Clock.timeAsDouble;
        // Samples lie 0.05 s either side of each change. The 3 is still there at 1.45 s and gone
        // at 1.55 s, so it holds for about a second and a half; 2 and 1 hold for a second each,
        // and play begins as the count reaches 0.
        var expected = new (double at, int count, bool play)[]
        {
            (1.45, 3, false), (1.55, 2, false), (2.45, 2, false), (2.55, 1, false), (3.45, 1, false), (3.55, 0, true),
        };
        foreach (var (at, count, play) in expected)
        {
            while (game.World.Clock.timeAsDouble - start < at) game.World.Step(GameWorld.Dt);
            Assert.Equal((count, play), (stage.HideCount, stage.StagePlay));
        }
        Assert.True(TimeManager.instance!.IsStart);
    }

    [Fact]
    public void Standing_characters_are_the_equipped_one_then_table_rows_other_than_the_first()
    {
        using var game = StageWorld.Create().UntilStageBuilt();
        var stage = game.Stage;
        var table = TableManager.instance!.ChInfoList;
        var equipped = TableManager.instance.GetChInfo(UserDataManager.instance!.EquipChId)!.name;
        Assert.Equal(equipped, stage.CreatePlayers[0].name);
        // Computer players are not given the table's first row, whichever character the user has
        // equipped.
        Assert.All(stage.CreatePlayers.Skip(1), c => Assert.NotEqual(table[0].name, c.name));
        for (var i = 0; i < 5; i++)
            Assert.True(Vec3.Approximately(stage.PlayerStartPos[i].position, stage.CreatePlayers[i].transform.position));
    }

    [Fact]
    public void Characters_that_do_not_load_shrink_the_roster_so_the_seeker_index_stays_inside_it()
    {
        using var game = StageWorld.Create();
        // Only the user's character loads: every computer row is missing.
        foreach (var info in TableManager.instance!.ChInfoList.Skip(1)) game.World.Assets.Register($"Asset/Character/{info.name}", new object());
        // The stage loads its characters during this run, so the unusable assets have to be
        // registered before it, over the working ones that Create put in.
        game.UntilStageBuilt();
        var stage = game.Stage;
        Assert.Single(stage.CreatePlayers);
        Assert.Equal(1, stage.PlayerCount);

        game.UntilPlay(PlayerType.Hide);
        Assert.Single(stage.Players);
        Assert.Null(stage.PlayerAI);
        // The count stays at 1 for the lone hiding user; with no seeker in the roster, no place is
        // taken off for one.
        Assert.Equal(1, stage.CatchCount);
    }

    [Fact]
    public void A_second_start_of_the_same_stage_is_ignored()
    {
        using var game = StageWorld.Create().UntilStageBuilt();
        game.Stage.StageStart(PlayerType.Seek);
        game.Stage.StageStart(PlayerType.Hide);
        // Five players 0.15 s apart need well under a second, so the roster is complete by now. A
        // second start that got through would show in the role, the roster size or the play count.
        game.World.RunFor(1.5f);
        Assert.Equal(PlayerType.Seek, game.Stage.PlayerType);
        Assert.Equal(5, game.Stage.Players.Count);
        Assert.Equal(1, StageManager.instance!.StagePlayCount);
    }

    [Fact]
    public void Starting_sends_the_level_events_with_the_stage_number()
    {
        using var game = StageWorld.Create().UntilStageBuilt();
        game.Stage.StageStart(PlayerType.Hide);
        var app = game.Analytics.AppEvents;
        Assert.Contains(app, e => e.Name == "level_started" && e["level"] == "1");
        Assert.Contains(app, e => e.Name == "StageStartHide" && e["level"] == "1");
        // The game channel carries the stage number inside the event name, while the app events
        // above carry it as a parameter.
        Assert.Contains(game.Analytics.Of(AnalyticsEvent.GameChannel), e => e.Name == "level_started_1");
    }

    [Fact]
    public void Equipping_another_character_replaces_the_users_standing_character_in_place()
    {
        using var game = StageWorld.Create().UntilStageBuilt();
        var stage = game.Stage;
        var other = TableManager.instance!.ChInfoList[2];
        // The new character has to be equipped first, since ChangeCharacter takes no argument and
        // goes by the user's equipped one.
        UserDataManager.instance!.EquipItem(ItemType.Ch, other.id);
        var old = stage.CreatePlayers[0];
        stage.ChangeCharacter();
        game.World.Step(GameWorld.Dt);

        // The variable still holds its reference; it equals null because the engine treats a
        // destroyed object as null.
        Assert.True(old == null);
        Assert.Equal(other.name, stage.CreatePlayers[0].name);
        // The neighbour was not replaced, so its rotation serves as the facing the new character
        // must have.
        Assert.Equal(stage.CreatePlayers[1].transform.rotation, stage.CreatePlayers[0].transform.rotation);
        Assert.True(Vec3.Approximately(stage.PlayerStartPos[0].position, stage.CreatePlayers[0].transform.position));
    }
}
