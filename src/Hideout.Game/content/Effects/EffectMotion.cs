/*
 * Animates an effect's child pieces purely from the time since it was enabled. Capture stores each
 * piece's built position and scale; OnEnable restarts the clock, and Pose recomputes every
 * transform from those stored values, so nothing accumulates between plays. Capture must run
 * before a pose moves the children, or the moved values would become the starting ones.
 */
namespace Hideout.Game;

/// <summary>
/// Moves the pieces (children) of a pooled effect from the moment it is shown; each piece keeps the
/// direction it was built with. Allocation-free per frame.
/// </summary>
public sealed class EffectMotion : Component, IUpdate
{
    public BurstStyle style;
    /// <summary>Seconds one play (or one loop of an aura) takes.</summary>
    public float period = 0.6f;
    /// <summary>
    /// Its meaning follows the style: outward distance in Burst, units per second in Fountain, rise
    /// per loop in Aura, growth in scale in Ripple.
    /// </summary>
    public float speed = 3f;
    /// <summary>
    /// Degrees turned over one period, not per second.
    /// </summary>
    public float spin = 360f;
    Transform[] pieces = [];
    Vector3[] directions = [];
    Vector3[] sizes = [];
    float started;

    /// <summary>Records the pieces and their starting directions; called once by the builder.</summary>
    public void Capture()
    {
        var count = transform.childCount;
        pieces = new Transform[count];
        directions = new Vector3[count];
        sizes = new Vector3[count];
        for (var i = 0; i < count; i++)
        {
            pieces[i] = transform.GetChild(i);
            directions[i] = pieces[i].localPosition;
            sizes[i] = pieces[i].localScale;
        }
    }

    protected override void OnEnable()
    {
        // Restarting and posing here keeps a reused effect from showing its previous end pose.
        started = Time.time;
        Pose(0f);
    }

    void IUpdate.Update() => Pose(Time.time - started);

    void Pose(float elapsed)
    {
        // With period 0.6, 0.9 s gives 0.5 for an aura, which wraps, and 1 for the others, which
        // hold their end pose.
        var t = style == BurstStyle.Aura ? Mathf.Repeat(elapsed, period) / period : Mathf.Clamp01(elapsed / period);
        for (var i = 0; i < pieces.Length; i++)
        {
            var piece = pieces[i];
            var dir = directions[i];
            switch (style)
            {
                case BurstStyle.Burst:
                    var ease = 1f - (1f - t) * (1f - t);
                    var spread = 0.3f + speed * ease;
                    piece.localPosition = new Vector3(dir.X * spread, dir.Y + 0.8f * ease, dir.Z * spread);
                    piece.localScale = sizes[i] * (1f - t * t);
                    break;
                case BurstStyle.Fountain:
                    var time = t * period;
                    // Gravity is 18 units/s²: at speed 3 a piece peaks after 4.8 / 18 ≈ 0.27 s,
                    // 0.64 up.
                    piece.localPosition = new Vector3(dir.X * speed * time, dir.Y + speed * 1.6f * time - 9f * time * time, dir.Z * speed * time);
                    piece.localScale = sizes[i] * (1f - t * 0.6f);
                    break;
                case BurstStyle.Aura:
                    var angle = (t + i / (float)pieces.Length) * MathF.Tau;
                    var radius = new Vector2(dir.X, dir.Z).Length();
                    piece.localPosition = new Vector3(MathF.Cos(angle) * radius, dir.Y + t * speed, MathF.Sin(angle) * radius);
                    // Zero size at both ends of the loop hides the drop back to the bottom.
                    piece.localScale = sizes[i] * MathF.Sin(t * MathF.PI);
                    break;
                case BurstStyle.Ripple:
                    piece.localPosition = dir;
                    piece.localScale = sizes[i] * (0.3f + speed * t) * (1f - 0.3f * t);
                    break;
            }
            piece.localRotation = Quat.Euler(0f, spin * t, 0f);
        }
    }
}
