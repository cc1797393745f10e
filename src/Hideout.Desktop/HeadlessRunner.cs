/*
 * Steps the game by a constant time until a quit request, the frame limit or the end of autoplay,
 * then turns the log's error count into an exit code.
 */
using Hideout.Engine;

namespace Hideout.Desktop;

/// <summary>Runs the game without a window at a fixed step, for soak runs and checks.</summary>
public static class HeadlessRunner
{
    public const float DefaultStep = 1f / 60f;

    public static int Run(LaunchOptions options, DesktopAppInfo app)
    {
        using var world = DesktopWorld.Create(options, app, headless: true, new NoHaptics());
        using var signals = QuitSignals.Install(world);
        world.Log.Write(LogLevel.Info, "headless start seed", world.Seed);
        Hideout.Game.MainScene.Build(world);

        var autoplay = AutoplaySession.Start(options, world);

        var dt = options.FixedDelta ?? DefaultStep;
        var frames = 0;
        // Without a frame limit or autoplay only a quit request ends the loop; a limit of 0 runs
        // no step.
        while (!world.QuitRequested && (options.Frames is null || frames < options.Frames) && autoplay?.Done != true)
        {
            autoplay?.BeforeStep();
            world.Step(dt);
            autoplay?.AfterStep();
            frames++;
        }
        autoplay?.Report(world, frames);
        world.Quit();
        world.Log.Write(LogLevel.Info, "headless end frames", frames);
        // Read after Quit, so errors logged while quitting also give 1.
        return world.Log.ErrorCount == 0 ? 0 : 1;
    }
}
