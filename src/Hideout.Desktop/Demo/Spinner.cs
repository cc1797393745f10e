using Hideout.Engine;

namespace Hideout.Desktop;

/// <summary>Turns its object about the world Y axis.</summary>
public sealed class Spinner : Component, IUpdate
{
    public float degreesPerSecond = 30f;

    void IUpdate.Update() => transform.Rotate(0f, degreesPerSecond * Time.deltaTime, 0f);
}
