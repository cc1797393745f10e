namespace Hideout.Game;

/// <summary>
/// How fast the lobby's turntable turns, from 1 down to 0: it turns for show while the player is at
/// the controls and eases to rest once nobody has touched them for a few seconds, so a lobby left
/// alone stands still (and costs the machine almost nothing). Any input sets it turning again.
/// </summary>
internal sealed class TurntableRest
{
    const float RestAfterSeconds = 4f;
    const float EaseSeconds = 1.5f;
    const float PointerMovePixels = 2f;

    float idleSeconds;
    Vector2 pointerAt = new(float.NaN, float.NaN);

    /// <summary>Runs once a frame; gives the share of full speed to turn at this frame.</summary>
    public float Speed(World world)
    {
        var input = world.Input;
        var pointer = input.pointerPosition;
        var used = input.anyKeyDown || input.pointerHeld || input.scrollDelta != 0f
            || (!float.IsNaN(pointerAt.X) && Vector2.DistanceSquared(pointer, pointerAt) > PointerMovePixels * PointerMovePixels);
        pointerAt = pointer;
        idleSeconds = used ? 0f : idleSeconds + world.Clock.unscaledDeltaTime;
        return Mathf.Clamp01((RestAfterSeconds + EaseSeconds - idleSeconds) / EaseSeconds);
    }
}
