namespace Hideout.Game;

/// <summary>The turntable the camera rig hangs from while the stage waits for the user's role choice.</summary>
public sealed class StageRotation : Component
{
    internal StageRotType stageRotType;
    internal float smoothRotSpeed;
    internal Vector3 rotStart;
    internal Quaternion quatToEuler = Quaternion.Identity;
    internal float y;

    public StageRotType StageRotType { get => stageRotType; set => stageRotType = value; }
}
