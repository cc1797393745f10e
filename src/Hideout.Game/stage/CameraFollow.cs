namespace Hideout.Game;

/// <summary>Stand-in for the main camera's rig; view changes are logged as skipped until the rig exists.</summary>
public sealed class CameraFollow : Component
{
    public void ChangeMode(int mode) => Log.Info("camera rig not built yet, view change skipped", mode);
}
