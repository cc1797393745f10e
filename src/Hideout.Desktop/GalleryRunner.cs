using Hideout.Engine;
using Hideout.Game;

namespace Hideout.Desktop;

/// <summary>Runs the content gallery in the window: builds the shots and saves one picture of each when a folder is given.</summary>
public sealed class GalleryRunner
{
    readonly GalleryDirector director;
    readonly string? folder;
    string? saved;

    GalleryRunner(GalleryDirector director, string? folder)
    {
        this.director = director;
        this.folder = folder;
    }

    public static GalleryRunner Start(World world, string? screenshotFolder)
    {
        world.MakeCurrent();
        GameContent.Install(world);
        if (screenshotFolder is not null) Directory.CreateDirectory(screenshotFolder);
        var camera = new GameObject("GalleryCamera") { tag = MainScene.MainCameraTag };
        var view = camera.AddComponent<Camera>();
        view.fieldOfView = 60f;
        view.farClipPlane = 300f;
        var director = new GameObject("Gallery").AddComponent<GalleryDirector>();
        director.shots = GalleryShots.All();
        director.view = view;
        world.Log.Write(LogLevel.Info, "gallery shots", director.shots.Count);
        return new GalleryRunner(director, screenshotFolder);
    }

    /// <summary>Asks for the picture of a due shot; false once every shot has been shown.</summary>
    public bool BeforeFrame(RaylibRenderer renderer)
    {
        if (director.finished) return false;
        var name = director.shotName;
        if (name is null || name == saved || folder is null) return true;
        renderer.RequestScreenshot(Path.Combine(folder, name + ".png"));
        saved = name;
        return true;
    }
}
