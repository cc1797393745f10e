/*
 * Moves non-kinematic bodies in two stages: a vertical fall or step up onto the ground, then a
 * horizontal push out of obstacles. MoveBodies drives both for each non-trigger collider that has
 * a body. Fall measures the ground with RaycastObstacles, and PushOut works on floor footprints.
 * Both apply their result through Move, which syncs the collider at once so that later steps read
 * its new bounds and footprint. The candidates buffer is shared and refilled by each grid query.
 */
using System.Numerics;

namespace Hideout.Engine;

public sealed partial class PhysicsWorld
{
    const int PushPasses = 2;

    /// <summary>Lets gravity settle each free body onto the ground, then pushes it out of static colliders along the floor.</summary>
    void MoveBodies(float dt)
    {
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            var body = collider.rigidbody;
            if (body is null || body.isKinematic || collider.isTrigger) continue;
            // A body with several colliders falls through the first one reached in a frame; the
            // others still push it out.
            if (body.useGravity && body.gravityFrame != world.Clock.frameCount)
            {
                body.gravityFrame = world.Clock.frameCount;
                Fall(body, collider, dt);
            }
            PushOut(body, collider);
        }
    }

    /// <summary>Falls toward the highest static collider below; with nothing below there is nothing to fall onto, so the body stays.</summary>
    void Fall(Rigidbody body, Collider collider, float dt)
    {
        var bottom = collider.cachedBounds.min.Y;
        // The ray starts stepHeight above the feet so that low ledges are found. Ground at 0.2
        // with feet at 0 gives a gap of -0.2, and the body is lifted by 0.2.
        var probe = new Vector3(collider.footprint.center.X, bottom + stepHeight, collider.footprint.center.Y);
        if (!RaycastObstacles(probe, out var groundDistance))
        {
            body.fallSpeed = 0f;
            return;
        }
        var ground = probe.Y - groundDistance;
        var gap = bottom - ground;
        if (gap <= 1e-4f)
        {
            body.fallSpeed = 0f;
            if (gap < -1e-4f) Move(body, collider, new Vector3(0f, -gap, 0f));
            return;
        }
        body.fallSpeed += gravity * dt;
        // The drop is capped at the gap so the body lands on the ground: at speed 10 and dt 0.02
        // it would fall 0.2, but a gap of 0.05 limits it to 0.05 and the speed is reset.
        Move(body, collider, new Vector3(0f, -MathF.Min(body.fallSpeed * dt, gap), 0f));
        if (body.fallSpeed * dt >= gap) body.fallSpeed = 0f;
    }

    bool RaycastObstacles(Vector3 origin, out float distance)
    {
        distance = float.PositiveInfinity;
        var reach = float.PositiveInfinity;
        if (!ClipToOccupied(origin, -Vector3.UnitY, ref reach)) return false;
        grid.Query(new Bounds(origin - new Vector3(0f, reach, 0f), origin), candidates);
        for (var i = 0; i < candidates.Count; i++)
        {
            var candidate = candidates[i];
            if (!candidate.isObstacle) continue;
            if (RayMath.Cast(candidate.shape, origin, -Vector3.UnitY, reach, out var d, out _) && d < distance) distance = d;
        }
        return !float.IsPositiveInfinity(distance);
    }

    void PushOut(Rigidbody body, Collider mover)
    {
        // Leaving one obstacle can press the body into another, so the grid is queried again from
        // the moved position, up to PushPasses times.
        for (var pass = 0; pass < PushPasses; pass++)
        {
            var own = mover.footprint;
            var center = own.center;
            // The mover is treated as a circle covering its longer half side, so a box with halves
            // 0.3 and 0.5 is pushed as radius 0.5.
            var radius = own.radius + MathF.Max(own.halfU, own.halfV);
            var bottom = mover.cachedBounds.min.Y + stepHeight;
            var top = mover.cachedBounds.max.Y;
            grid.Query(mover.cachedBounds, candidates);
            var push = Vector2.Zero;
            for (var i = 0; i < candidates.Count; i++)
            {
                var obstacle = candidates[i];
                if (!obstacle.isObstacle || obstacle.cachedBounds.max.Y <= bottom || obstacle.cachedBounds.min.Y >= top) continue;
                // Adding the push so far lets each obstacle see the position already corrected by
                // the ones before it.
                push += obstacle.footprint.PushOut(center + push, radius);
            }
            if (push == Vector2.Zero) return;
            Move(body, mover, new Vector3(push.X, 0f, push.Y));
        }
    }

    void Move(Rigidbody body, Collider collider, Vector3 delta)
    {
        body.transform.position += delta;
        Sync(collider);
    }
}
