/*
 * Runs one frame from start to finish in Render. Portraits and fonts are prepared first, then the
 * frame is opened, optionally redirected into the multisampled buffer, and filled with the 3D
 * scene and the interface. Resolve must follow the last drawing and precede the screenshot, which
 * reads the window. The one SceneDrawer serves both portraits and the main view, so their draws
 * must not overlap.
 */
using System.Numerics;
using Hideout.Engine;
using Raylib_cs;

namespace Hideout.Desktop;

/// <summary>Draws a world into the window: 3D over the whole window, then the canvases, then any screenshot.</summary>
public sealed class RaylibRenderer : IRenderer, IDisposable
{
    static readonly Raylib_cs.Color BlankColor = new(12, 12, 16, 255);

    readonly SceneDrawer scene = new();
    readonly MultisampleTarget multisample = new();
    readonly TextureCache textures = new();
    readonly FontLibrary fonts;
    readonly UiPainter ui;
    readonly PortraitBaker portraits;
    readonly DesktopHaptics? haptics;
    string? screenshotPath;

    public RaylibRenderer(string fontPath, DesktopHaptics? haptics = null)
    {
        fonts = new FontLibrary(fontPath);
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
        // Reads what the last frame used, not what was asked for: after setting 4 it keeps its old
        // value until the next frame begins, and reads 0 if the buffer could not be made.
        get => multisample.Active;
        set => multisample.Requested = value;
    }

    /// <summary>Saves the next drawn frame as a PNG at the path.</summary>
    public void RequestScreenshot(string path) => screenshotPath = path;

    public void Render(World world)
    {
        var width = Raylib.GetScreenWidth();
        var height = Raylib.GetScreenHeight();
        var screen = new Vector2(width, height);
        var uiScene = UIScene.Of(world);
        var renderScene = RenderScene.Of(world);
        // Baking ends with EndTextureMode, which points drawing back at the window, so it cannot
        // run once the multisampled buffer is bound.
        portraits.BakeWaiting(world, renderScene);
        ui.PrepareFonts(uiScene);

        Raylib.BeginDrawing();
        multisample.Begin(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        // The clear covers the whole window, including bars beside a letterboxed viewport; without
        // a camera the interface is still drawn over the blank colour.
        Raylib.ClearBackground(renderScene.mainCamera is { } sky ? RaylibSpace.ToRl(sky.backgroundColor) : BlankColor);
        if (renderScene.mainCamera is { } camera)
        {
            var viewport = camera.pixelRect;
            var shake = haptics?.Offset(world.Clock.unscaledTimeAsDouble) ?? Vector3.Zero;
            var t = camera.transform;
            // Both shakes move only this view's position, so the camera's transform is unchanged
            // and nothing accumulates between frames.
            var view = new ViewSetup(t.position + camera.shakeOffset + shake, t.rotation, camera.fieldOfView, camera.nearClipPlane, camera.farClipPlane,
                viewport.height > 0f ? viewport.width / viewport.height : 1f, fog: true);
            scene.Draw(renderScene, view, viewport, width, height);
        }
        ui.Draw(uiScene, screen);
        multisample.Resolve();
        // The picture is read before EndDrawing, because the back buffer's contents are not
        // guaranteed after the swap.
        if (screenshotPath is not null) SaveScreenshot(world, screenshotPath);
        Raylib.EndDrawing();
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
        multisample.Dispose();
        ui.Dispose();
        textures.Dispose();
        fonts.Dispose();
    }
}
