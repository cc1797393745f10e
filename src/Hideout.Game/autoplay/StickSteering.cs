namespace Hideout.Game;

/// <summary>
/// Turns "walk toward this point" into a stick direction for the view in use, and breaks free with a
/// short sideways dash when the character has not moved for a while (a wall or a prop in the way).
/// </summary>
internal sealed class StickSteering
{
    const float StuckCheckSeconds = 0.8f;
    const float StuckDistance = 0.25f;
    const float EscapeSeconds = 0.7f;

    readonly Random random;
    Vector3 lastCheckPosition;
    float nextCheck;
    float escapeUntil;
    Vector2 escape;

    public StickSteering(Random random) => this.random = random;

    public void Reset(float now, Vector3 position)
    {
        lastCheckPosition = position;
        nextCheck = now + StuckCheckSeconds;
        escapeUntil = 0f;
    }

    /// <summary>The stick direction that brings the character at <paramref name="body"/> toward <paramref name="target"/>.</summary>
    public Vector2 Toward(Transform body, Vector3 target, bool thirdPerson, float now)
    {
        if (now < escapeUntil) return thirdPerson ? new Vector2(escape.X, 1f) : escape;
        var position = body.position;
        if (now >= nextCheck)
        {
            var stuck = Vec3.FlatDistance(position, lastCheckPosition) < StuckDistance;
            lastCheckPosition = position;
            nextCheck = now + StuckCheckSeconds;
            if (stuck) return StartEscape(body, now, thirdPerson);
        }
        var flat = new Vector2(target.X - position.X, target.Z - position.Z);
        if (flat.LengthSquared() < 1e-4f) return Vector2.Zero;
        if (!thirdPerson) return Vector2.Normalize(flat);
        // Third person: the stick's X turns the body and its Y walks forward.
        var forward = body.forward;
        var angle = Vec3.SignedAngle(new Vector3(forward.X, 0f, forward.Z), new Vector3(flat.X, 0f, flat.Y), Vec3.Up);
        var turn = Math.Clamp(angle / 45f, -1f, 1f);
        return new Vector2(turn, MathF.Abs(angle) < 70f ? 1f : 0.3f);
    }

    Vector2 StartEscape(Transform body, float now, bool thirdPerson)
    {
        var forward = body.forward;
        var side = random.Next(2) == 0 ? 1f : -1f;
        // Sideways and a little back, away from whatever blocks the way.
        escape = Vector2.Normalize(new Vector2(forward.Z * side - forward.X * 0.5f, -forward.X * side - forward.Z * 0.5f));
        if (thirdPerson) escape = new Vector2(side, 1f);
        escapeUntil = now + EscapeSeconds;
        return thirdPerson ? new Vector2(escape.X, 1f) : escape;
    }
}
