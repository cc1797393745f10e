namespace Hideout.Game;

/// <summary>
/// The bot's hider: runs to a spot, lets go of the stick to stand as its prop, and runs on to the next
/// spot before the stop gauge empties (or now and then a little earlier, for no reason).
/// </summary>
internal sealed class HiderPilot
{
    const float GaugeLowFraction = 0.3f;
    const float RunSeconds = 3f;

    readonly Random random;
    readonly StickSteering steering;
    Vector3 spot;
    bool running;
    float phaseUntil;

    public HiderPilot(Random random)
    {
        this.random = random;
        steering = new StickSteering(random);
    }

    public void Begin(Player user, float now)
    {
        running = false;
        phaseUntil = now + Between(1f, 3f);
        steering.Reset(now, user.transform.position);
    }

    /// <summary>The stick for this frame: zero while hiding.</summary>
    public Vector2 Drive(Stage stage, Player user, float now)
    {
        var body = user.transform;
        if (running)
        {
            var arrived = Vec3.FlatDistance(body.position, spot) < 1f;
            if (!arrived && now < phaseUntil) return steering.Toward(body, spot, thirdPerson: false, now);
            running = false;
            phaseUntil = now + Between(2f, 8f);
            return Vector2.Zero;
        }
        var gauge = user.AIHide != null ? user.AIHide.stopTime : 0f;
        var max = StageManager.instance!.StopMaxTime;
        if (now < phaseUntil && gauge > max * GaugeLowFraction) return Vector2.Zero;
        running = true;
        spot = PickSpot(stage, body.position);
        phaseUntil = now + RunSeconds;
        steering.Reset(now, body.position);
        return steering.Toward(body, spot, thirdPerson: false, now);
    }

    Vector3 PickSpot(Stage stage, Vector3 from)
    {
        var targets = stage.MoveTargets;
        if (targets.Count > 0 && random.Next(2) == 0)
        {
            var t = targets[random.Next(targets.Count)];
            if (t != null) return t.position;
        }
        var a = stage.BoderPoint01;
        var b = stage.BoderPoint02;
        var x = Math.Clamp(from.X + Between(-6f, 6f), MathF.Min(a.X, b.X), MathF.Max(a.X, b.X));
        var z = Math.Clamp(from.Z + Between(-6f, 6f), MathF.Min(a.Z, b.Z), MathF.Max(a.Z, b.Z));
        return new Vector3(x, from.Y, z);
    }

    float Between(float min, float max) => min + (float)random.NextDouble() * (max - min);
}
