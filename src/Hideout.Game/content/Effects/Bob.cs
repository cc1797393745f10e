namespace Hideout.Game;

/// <summary>Floats a marker gently up and down above its owner, turned to face the camera.</summary>
public sealed class Bob : Component, IUpdate
{
    public float height = 5.3f;
    public float amplitude = 0.15f;
    public float period = 0.9f;

    void IUpdate.Update()
    {
        var p = transform.localPosition;
        transform.localPosition = new Vector3(p.X, height + amplitude * MathF.Sin(Time.time * MathF.Tau / period), p.Z);
        var camera = Camera.main;
        if (camera is null) return;
        var toward = Vec3.Flat(camera.transform.position - transform.position);
        if (toward.LengthSquared() > 1e-4f) transform.rotation = Quat.LookRotation(Vector3.Normalize(toward));
    }
}
