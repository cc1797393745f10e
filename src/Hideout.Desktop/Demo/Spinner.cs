using Hideout.Engine;

namespace Hideout.Desktop;

/// <summary>Turns its object about the world Y axis.</summary>
public sealed class Spinner : Component
{
    public float degreesPerSecond = 30f;

    protected override void Update() => transform.Rotate(0f, degreesPerSecond * Time.deltaTime, 0f);
}
