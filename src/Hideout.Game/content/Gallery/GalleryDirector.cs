namespace Hideout.Game;

/// <summary>
/// Shows the gallery's shots one after another. For each it builds the shot, lets it play, then
/// raises <see cref="shotName"/> for two frames (the runner saves the frame drawn in between) and moves on.
/// </summary>
public sealed class GalleryDirector : Component, IUpdate
{
    public IReadOnlyList<GalleryShot> shots = [];
    public Camera? view;
    Transform? root;
    int index = -1;
    float settleLeft;
    int shootingFrames = -1;

    /// <summary>The shot whose picture is due, or none between shots.</summary>
    public string? shotName { get; private set; }
    public bool finished { get; private set; }

    void IUpdate.Update()
    {
        if (finished) return;
        if (shootingFrames >= 0)
        {
            if (++shootingFrames < 2) return;
            shootingFrames = -1;
            shotName = null;
            Next();
            return;
        }
        if (index < 0) { Next(); return; }
        settleLeft -= Time.deltaTime;
        if (settleLeft > 0f) return;
        shotName = shots[index].name;
        shootingFrames = 0;
    }

    void Next()
    {
        if (root is not null) DestroyImmediate(root.gameObject);
        root = null;
        if (++index >= shots.Count)
        {
            finished = true;
            Log.Info("gallery shots done", shots.Count);
            return;
        }
        var shot = shots[index];
        using (world.Scene.BeginBuild())
        {
            root = new GameObject($"Gallery_{shot.name}").transform;
            shot.build(root);
        }
        settleLeft = shot.settleSeconds;
        if (view is null) return;
        view.backgroundColor = shot.background ?? Color.Hex("#DDEBFF");
        view.transform.position = shot.eye;
        view.transform.LookAt(shot.target);
    }
}
