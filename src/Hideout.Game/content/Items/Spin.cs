namespace Hideout.Game;

/// <summary>Turns and bobs a pickup's model so it catches the eye.</summary>
public sealed class Spin : Component, IUpdate
{
    public float degreesPerSecond = 120f;
    public float bobHeight = 0.15f;
    public float bobPeriod = 1.2f;
    public float baseHeight = 0.6f;

    void IUpdate.Update()
    {
        var t = transform;
        t.localRotation = Quat.Euler(0f, Time.time * degreesPerSecond, 0f);
        var p = t.localPosition;
        t.localPosition = new Vector3(p.X, baseHeight + bobHeight * MathF.Sin(Time.time * MathF.Tau / bobPeriod), p.Z);
    }
}
