using System.Numerics;
using Hideout.Engine;
using Raylib_cs;

namespace Hideout.Desktop;

/// <summary>Draws a world into the window: 3D over the whole window, then the canvases, then any screenshot.</summary>
public sealed partial class RaylibRenderer : IRenderer, IDisposable
{
    static readonly Raylib_cs.Color BlankColor = new(12, 12, 16, 255);

    readonly SceneDrawer scene = new();
    readonly MultisampleTarget multisample = new();
    readonly TextureCache textures = new();
    readonly FontLibrary fonts;
    readonly UiPainter ui;
    readonly PortraitBaker portraits;
    readonly DesktopHaptics? haptics;
    readonly IdlePacer pacer = new();
    readonly KeptScene kept = new();
    string? screenshotPath;
    int framesDrawn;

    public RaylibRenderer(string fontPath, DesktopHaptics? haptics = null)
        : this(new FontLibrary(fontPath), haptics)
    {
    }

    /// <summary>Draws with fonts made beforehand, which the renderer now owns.</summary>
    public RaylibRenderer(FontLibrary fonts, DesktopHaptics? haptics = null)
    {
        this.fonts = fonts;
        ui = new UiPainter(fonts, textures);
        portraits = new PortraitBaker(scene);
        this.haptics = haptics;
    }

    public SceneDrawer Scene => scene;

    /// <summary>GL draws the interface took last frame.</summary>
    public int UiDrawsLastFrame => ui.DrawsLastFrame;

    /// <summary>Samples per pixel for the frames to come: 0 (off), 2 or 4; applied on the next frame.</summary>
    public int Antialiasing
    {
        get => multisample.Active;
        set
        {
            multisample.Requested = value;
            kept.Forget();
            ForgetChanges();
        }
    }

    /// <summary>Saves the next drawn frame as a PNG at the path.</summary>
    public void RequestScreenshot(string path) => screenshotPath = path;

    /// <summary>Draws the frame, or leaves the last one standing when the game stands still and nothing on screen changed.</summary>
    public void Render(World world)
    {
        var screen = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var uiScene = UIScene.Of(world);
        var renderScene = RenderScene.Of(world);
        // The first frame shows as soon as it can; the pictures start on the next.
        if (framesDrawn > 0) portraits.BakeWaiting(world, renderScene);
        // Under a pause the interface is summed up whole; in play each part of the frame is followed on its own.
        var still = IdlePacer.SceneStill(world);
        ui.Prepare(uiScene, screen, fingerprint: still);
        // New characters bring a new measure, and the layouts lay out once with it on the next frame.
        LayoutContext.Of(world).Use(fonts.Measure);
        var drawn = still ? DrawStill(world, uiScene, renderScene, screen) : DrawChanged(world, uiScene, renderScene, screen);
        if (drawn) framesDrawn++;
        pacer.EndFrame(world, drawn);
    }

    /// <summary>The step the next world frame takes: the time the last frame took, its wait included.</summary>
    public float FrameSeconds => pacer.FrameSeconds;

    /// <summary>The 3D is drawn afresh on the next frame even if the game stands still, for a setting that changes how it looks.</summary>
    public void RedrawScene()
    {
        kept.Forget();
        ForgetChanges();
    }

    bool DrawStill(World world, UIScene uiScene, RenderScene renderScene, Vector2 screen)
    {
        if (!pacer.ShouldDraw(world, ui.Fingerprint, screenshotPath is not null)) return false;
        ForgetChanges();
        Draw(world, uiScene, renderScene, screen);
        return true;
    }

    void Draw(World world, UIScene uiScene, RenderScene renderScene, Vector2 screen)
    {
        int width = Raylib.GetRenderWidth(), height = Raylib.GetRenderHeight();
        var still = IdlePacer.SceneStill(world);
        if (!still) kept.Forget();
        Raylib.BeginDrawing();
        multisample.Begin(width, height);
        // While the game stands still the 3D and the interface under a popup's dim are kept as one picture.
        var below = still ? ui.Backdrop : 0;
        // Under an opaque full-window screen the 3D would only be painted over.
        if (ui.CoversScreen) Raylib.ClearBackground(BlankColor);
        else if (still && kept.Holds(width, height, below)) kept.DrawInto(multisample.Framebuffer);
        else
        {
            DrawScene(world, renderScene, screen);
            ui.Draw(uiScene, 0, below);
            if (still) kept.Capture(multisample.Framebuffer, width, height, below);
        }
        ui.Draw(uiScene, below);
        multisample.Resolve();
        if (screenshotPath is not null) SaveScreenshot(world, screenshotPath);
        Raylib.EndDrawing();
    }

    void DrawScene(World world, RenderScene renderScene, Vector2 screen)
    {
        Raylib.ClearBackground(renderScene.mainCamera is { } sky ? RaylibSpace.ToRl(sky.backgroundColor) : BlankColor);
        if (renderScene.mainCamera is not { } camera) return;
        scene.Draw(renderScene, ViewOf(world, camera), camera.pixelRect, (int)screen.X, (int)screen.Y);
    }

    ViewSetup ViewOf(World world, Camera camera)
    {
        var viewport = camera.pixelRect;
        var shake = haptics?.Offset(world.Clock.unscaledTimeAsDouble) ?? Vector3.Zero;
        var t = camera.transform;
        return new ViewSetup(t.position + camera.shakeOffset + shake, t.rotation, camera.fieldOfView, camera.nearClipPlane, camera.farClipPlane,
            viewport.height > 0f ? viewport.width / viewport.height : 1f, fog: true);
    }

    void SaveScreenshot(World world, string path)
    {
        // Cleared before the attempt, so a failing path is reported once and not retried on each
        // frame.
        screenshotPath = null;
        // Shapes still waiting in raylib's batch would otherwise be missing from the picture.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder is not null) Directory.CreateDirectory(folder);
            if (Raylib.ExportImage(image, path)) world.Log.Write(LogLevel.Info, "screenshot saved", path);
            else world.Log.Write(LogLevel.Error, "screenshot not saved", path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            world.Log.Write(LogLevel.Error, "screenshot folder unavailable", e.Message);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose()
    {
        scene.Dispose();
        kept.Dispose();
        multisample.Dispose();
        ui.Dispose();
        textures.Dispose();
        fonts.Dispose();
    }
}
