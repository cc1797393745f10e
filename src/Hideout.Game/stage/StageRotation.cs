namespace Hideout.Game;

/// <summary>The turntable the camera rig hangs from while the stage waits for the user's role choice.</summary>
public sealed class StageRotation : Component
{
    internal StageRotType stageRotType;
    internal float smoothRotSpeed;
    internal Vector3 rotStart;
    internal Quaternion quatToEuler = Quaternion.Identity;
    internal float y;
    readonly TurntableRest rest = new();

    public StageRotType StageRotType { get => stageRotType; set => stageRotType = value; }

    /// <summary>Starts circling from rest; the rotation routine takes over from the next frame.</summary>
    public void StartRot()
    {
        y = 0f;
        quatToEuler = Quaternion.Identity;
        transform.rotation = Quaternion.Identity;
        stageRotType = StageRotType.Start;
        StopAllCoroutines();
        StartCoroutine(Rotate());
    }

    IEnumerator<Wait> Rotate()
    {
        yield return Wait.NextFrame;
        while (stageRotType != StageRotType.RotEnd)
        {
            // The frame's seconds are added to the degrees as they are: the designer's numbers assume it.
            // With reduced motion the stage waits still for the role choice; left alone, it comes to rest.
            if (!Settings.ReducedMotion.IsOn) y += (rotStart.Y + Time.deltaTime) * rest.Speed(world);
            quatToEuler = Quat.Euler(0f, y, 0f);
            var turned = Quaternion.Lerp(transform.rotation, quatToEuler, smoothRotSpeed);
            // Snapped once it is there, so a stage at rest stands exactly still.
            transform.rotation = Quat.Approximately(turned, quatToEuler) ? quatToEuler : turned;
            yield return Wait.NextFrame;
        }
        yield return Wait.NextFrame;
        quatToEuler = Quaternion.Identity;
        while (true)
        {
            transform.rotation = Quaternion.Lerp(transform.rotation, quatToEuler, smoothRotSpeed);
            if (Quat.Approximately(transform.rotation, Quaternion.Identity)) break;
            yield return Wait.NextFrame;
        }
        transform.rotation = Quaternion.Identity;
        yield return Wait.EndOfFrame;
        stageRotType = StageRotType.End;
        GameManager.instance!.CameraFollow?.transform.SetParent(null, true);
    }
}
