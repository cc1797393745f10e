namespace Hideout.Game;

/// <summary>Flakes (the children) drifting down over the arena and starting again at the top.</summary>
public sealed class Snowfall : Component, IUpdate
{
    public float top = 14f;
    public float fallSpeed = 1.6f;
    public float drift = 0.6f;
    Transform[] flakes = [];

    /// <summary>Scatters the flakes over an area; called once by the builder.</summary>
    public void Scatter(Vector2 halfSize, int count, RandomSource random)
    {
        flakes = new Transform[count];
        for (var i = 0; i < count; i++)
        {
            var flake = ModelBuilder.AddPart(transform, new Part(Shape.Ball, "#FFFFFF", Vector3.Zero, new Vector3(0.22f))).transform;
            flake.localPosition = new Vector3(random.Float(-halfSize.X, halfSize.X), random.Float(0f, top), random.Float(-halfSize.Y, halfSize.Y));
            flakes[i] = flake;
        }
    }

    void IUpdate.Update()
    {
        var dt = Time.deltaTime;
        var now = Time.time;
        for (var i = 0; i < flakes.Length; i++)
        {
            var p = flakes[i].localPosition;
            var y = p.Y - fallSpeed * dt;
            if (y < 0f) y += top;
            flakes[i].localPosition = new Vector3(p.X + MathF.Sin(now + i) * drift * dt, y, p.Z);
        }
    }
}
