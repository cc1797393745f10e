namespace Hideout.Game;

/// <summary>One gallery picture: its file name, what to build under the gallery root, where the camera stands and looks, and how long to let it play first.</summary>
public sealed record GalleryShot(string name, Action<Transform> build, Vector3 eye, Vector3 target, float settleSeconds = 0.8f, Color? background = null);
