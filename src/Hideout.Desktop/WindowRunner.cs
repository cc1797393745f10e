using Hideout.Engine;
using Hideout.Game;
using Raylib_cs;

namespace Hideout.Desktop;

/// <summary>Runs the game in a window: one world step per displayed frame, sound and input mirrored each frame.</summary>
public static class WindowRunner
{
    public static int Run(LaunchOptions options, DesktopAppInfo app)
    {
        var haptics = new DesktopHaptics();
        using var world = DesktopWorld.Create(options, app, headless: false, haptics, new RaylibClipboard());
        using var signals = QuitSignals.Install(world);
        var settings = WindowSettings.Load(world.Prefs);
        // From here until the hand-over the world, its prefs included, belong to the early frames.
        var early = EarlyStart.Begin(options, world);
        RaylibLog.Install(world.Log, options.Verbose);
        AlsaQuiet.Install();
        try
        {
            // The glyphs rasterise on workers while the window opens.
            var fonts = new FontLibrary(Path.Combine(AppContext.BaseDirectory, FontLibrary.DefaultPath));
            fonts.StartEarly();
            if (WindowMemory.Open(settings, options.Window, ProductInfo.Name, world.Log)) return Loop(options, world, settings, haptics, early, fonts);
            world.Log.Write(LogLevel.Error, "window could not open", null);
            return 1;
        }
        catch (Exception e) when (e is InvalidOperationException or FileNotFoundException or InvalidDataException)
        {
            world.Log.Write(LogLevel.Error, "window run stopped", e.Message);
            return 1;
        }
        finally
        {
            early?.Abandon();
            if (Raylib.IsWindowReady()) Raylib.CloseWindow();
        }
    }

    static int Loop(LaunchOptions options, World world, WindowSettings settings, DesktopHaptics haptics, EarlyStart? early, FontLibrary fonts)
    {
        Raylib.SetExitKey(KeyboardKey.Null);
        WindowIcon.Apply(world);
        Raylib.SetWindowMinSize(WindowSettings.MinWidth, WindowSettings.MinHeight);
        Raylib.SetTargetFPS(settings.frameCap);
        // The renderer opens while the early frames still run and touches none of the world's state; the sound device opens after the first frame.
        using var renderer = new RaylibRenderer(fonts, haptics);
        using var audio = new RaylibAudio();
        early?.HandOver();
        var memory = WindowMemory.Track(world.Prefs);
        using var display = new DisplaySettings(world, renderer);
        world.Input.Source = new RaylibInput();
        world.Renderer = renderer;
        world.Log.Write(LogLevel.Info, "window start seed", world.Seed);
        var gallery = options.Gallery ? GalleryRunner.Start(world, options.ScreenshotDir) : null;
        if (options.Demo) DemoScene.Build(world);
        var autoplay = options.Demo || gallery is not null ? null : AutoplaySession.Start(options, world);
        var opener = ScreenOpener.For(options);
        if (autoplay is not null && options.ScreenshotFile is { } shots) autoplay.ShootScreens(renderer, shots);

        // Looked up once: a lookup allocates, and the frame loop needs it twice a frame.
        var bindings = Bindings.Of(world);
        var frames = 0;
        while (!Raylib.WindowShouldClose() && !world.QuitRequested && (options.Frames is null || frames < options.Frames) && autoplay?.Done != true)
        {
            world.SetFocus(Raylib.IsWindowFocused());
            world.Pause.Set(PauseReason.Minimised, Raylib.IsWindowMinimized());
            var last = options.Frames is { } limit && frames == limit - 1;
            if (last && options.ScreenshotFile is { } file) renderer.RequestScreenshot(file);
            if (gallery is not null && !gallery.BeforeFrame(renderer)) break;
            autoplay?.BeforeStep();
            opener?.BeforeStep(world);
            world.Step(options.FixedDelta ?? renderer.FrameSeconds);
            autoplay?.AfterStep();
            if (bindings.WasPressed(world.Input, InputAction.Screenshot)) TakeScreenshot(world, renderer);
            audio.Sync(world);
            memory.AfterFrame(bindings.WasPressed(world.Input, InputAction.Fullscreen));
            frames++;
        }
        memory.AtClose();
        autoplay?.Report(world, frames);
        if (options.Frames is null && options.ScreenshotFile is { } atClose) SaveOnClose(world, renderer, atClose);
        world.Quit();
        world.Log.Write(LogLevel.Info, "window end frames", frames);
        return world.Log.ErrorCount == 0 ? 0 : 1;
    }

    /// <summary>Without a frame limit the last frame is the one drawn when the window closes.</summary>
    static void SaveOnClose(World world, RaylibRenderer renderer, string file)
    {
        renderer.RequestScreenshot(file);
        world.Step(0f);
    }

    /// <summary>The next frame is saved as a picture; the note naming it shows after that frame.</summary>
    static void TakeScreenshot(World world, RaylibRenderer renderer)
    {
        var path = ScreenshotPath(world);
        renderer.RequestScreenshot(path);
        ScreenshotNote.Show(world, path);
    }

    static string ScreenshotPath(World world) =>
        Path.Combine(world.App.DataFolder, "screenshots", $"hideout-{world.WallClock.GetLocalNow():yyyyMMdd-HHmmss-fff}.png");
}
