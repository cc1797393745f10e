using Hideout.Engine;
using Hideout.Game;

namespace Hideout.Bench;

/// <summary>Puts a shipped stage into play through the buttons a player would press, so the screen holds what play shows.</summary>
internal static class BenchStages
{
    const float Dt = 1f / 60f;
    const float LobbySeconds = 1.5f;
    const float PopupSeconds = 0.6f;

    public enum Kind { Hider, Seeker, Event }

    /// <summary>Builds the stage for a kind and steps until its play has begun; false when it never did.</summary>
    public static bool Play(World world, Kind kind) => Play(world, StageNumber(StageManager.instance!, kind), kind);

    /// <summary>Builds a given stage and takes the role a kind names; an event stage takes none.</summary>
    public static bool Play(World world, int stageNo, Kind kind)
    {
        var stages = StageManager.instance!;
        var before = stages.CurrentStage;
        stages.CurrentStageNo = stageNo;
        stages.ReplayStage();
        var stage = Until(world, 5f, () => stages.CurrentStage is { } built && !ReferenceEquals(built, before) ? built : null);
        if (stage is null) return false;
        // The start screen comes up a second after the build; an event stage then starts by itself.
        Until(world, LobbySeconds, () => null);
        var ui = UIManager.instance!;
        if (kind == Kind.Hider)
        {
            ui.Hide_OnClick();
            Until(world, PopupSeconds, () => null);
            EngineObject.FindObjectOfType<UIHideSelectRandom>()?.HideSelect_OnClick();
        }
        else if (kind == Kind.Seeker)
        {
            ui.Seek_OnClick();
            Until(world, PopupSeconds, () => null);
            if (!stage.StagePlay) EngineObject.FindObjectOfType<UISeekerRVPopup>()?.NoThanks_OnClick();
        }
        return Until(world, 10f, () => stage.StagePlay ? stage : null) is not null;
    }

    static int StageNumber(StageManager stages, Kind kind)
    {
        for (var no = 1; no <= stages.StageListCount; no++)
            if (stages.IsEventStage(no) == (kind == Kind.Event) && (kind != Kind.Seeker || no > 1)) return no;
        return 1;
    }

    static Stage? Until(World world, float seconds, Func<Stage?> ready)
    {
        for (var t = 0f; t < seconds; t += Dt)
        {
            world.Step(Dt);
            if (ready() is { } stage) return stage;
        }
        return null;
    }
}
