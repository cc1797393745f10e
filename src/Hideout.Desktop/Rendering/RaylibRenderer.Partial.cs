using System.Numerics;
using Hideout.Engine;
using Raylib_cs;

namespace Hideout.Desktop;

public sealed partial class RaylibRenderer
{
    readonly SceneChanges sceneChanges = new();
    Predicate<Component>? reaches;
    readonly DirtyRegion region = new();
    bool? backBufferKept;
    int diagFrame;

    /// <summary>
    /// A frame in play: drawn whole, or, where the window keeps its picture from one frame to the next,
    /// only inside the boxes of what changed (a lobby at rest redraws its idling characters and nothing
    /// else), or not at all when nothing did. Inside a box the 3D and the interface draw just as a
    /// whole frame would, so the picture is the same.
    /// </summary>
    bool DrawChanged(World world, UIScene uiScene, RenderScene renderScene, Vector2 screen)
    {
        var partial = FindChanges(world, uiScene, renderScene, screen);
        if (Environment.GetEnvironmentVariable("HIDEOUT_CHECK") is not null && ++diagFrame % 30 == 0)
        {
            var parts = new System.Text.StringBuilder();
            for (var i = 0; i < region.Count; i++) parts.Append(region[i].ToString());
            Console.Error.WriteLine($"diag {diagFrame} partial {partial} n {region.Count} {parts}");
        }
        if (!partial)
        {
            Draw(world, uiScene, renderScene, screen);
            return true;
        }
        // Nothing changed: the picture stands, shown again now and then as the kept one under a pause is.
        if (region.Count == 0 && !pacer.RefreshDue) return false;
        Raylib.BeginDrawing();
        // Only what reaches into a box is drawn there: the rest would be cut away by the scissor.
        scene.Only = reaches ??= sceneChanges.Reaches;
        for (var i = 0; i < region.Count; i++)
        {
            var (x, y, width, height) = region[i];
            sceneChanges.DrawingInside(new Vector2(x, y), new Vector2(x + width, y + height));
            ui.Scissor = new Rectangle(x, y, width, height);
            DrawScene(world, renderScene, screen);
            ui.Draw(uiScene);
            ui.Scissor = null;
        }
        scene.Only = null;
        Raylib.EndDrawing();
        return true;
    }

    /// <summary>Follows what changed since the last frame; true when the boxes in <see cref="region"/> are all this frame has to draw.</summary>
    bool FindChanges(World world, UIScene uiScene, RenderScene renderScene, Vector2 screen)
    {
        region.Begin(screen);
        if (!PartialAllowed(screen))
        {
            ForgetChanges();
            return false;
        }
        var scene = renderScene.mainCamera is not { } camera ? SceneChange.Boxes
            : sceneChanges.Find(renderScene, ViewOf(world, camera), camera.pixelRect, screen, camera.backgroundColor, region);
        if (scene == SceneChange.Moving)
        {
            ui.ForgetChanges();
            return false;
        }
        // Asked even when the scene draws whole, so the interface knows this frame next time.
        var uiSame = ui.FindChanges(uiScene, region);
        return scene == SceneChange.Boxes && uiSame && region.Settle();
    }

    /// <summary>
    /// Only a window whose picture stays in place after the swap can take part of a frame: the software
    /// rasterisers copy it out and keep it, while a graphics card's driver may hand back any buffer.
    /// Multisampling, a screenshot and an opaque full-window screen draw whole.
    /// </summary>
    bool PartialAllowed(Vector2 screen)
    {
        backBufferKept ??= GlCalls.Renderer() is var name && (name.Contains("llvmpipe", StringComparison.Ordinal) || name.Contains("softpipe", StringComparison.Ordinal));
        return backBufferKept == true && multisample.Requested <= 0 && multisample.Active == 0 && screenshotPath is null && !ui.CoversScreen
            && Raylib.GetRenderWidth() == (int)screen.X && Raylib.GetRenderHeight() == (int)screen.Y;
    }

    /// <summary>The next frame in play draws whole.</summary>
    void ForgetChanges()
    {
        sceneChanges.Forget();
        ui.ForgetChanges();
    }
}
