using System.Numerics;

namespace Hideout.Engine;

public sealed partial class PathAgent : IUpdate
{
    void IUpdate.Update()
    {
        PullDestination();
        if (canSearch && NeedsSearch()) SearchPath();
        if (!canMove || isStopped || !hasPath)
        {
            velocity = Vector3.Zero;
            UpdateReached();
            return;
        }
        Walk(Time.deltaTime);
        UpdateReached();
    }

    /// <summary>The destination has moved since the current path was searched.</summary>
    bool PathIsStale => float.IsFinite(destinationValue.X)
        && Vector3.DistanceSquared(destinationValue, searchedDestination) > DestinationTolerance * DestinationTolerance;

    /// <summary>A walk that has run out of path searches at once; one still under way waits out the repath interval.</summary>
    bool NeedsSearch() => PathIsStale && (!hasPath || cornerIndex >= corners.Count || Time.time - lastSearchTime >= repathInterval);

    void Walk(float dt)
    {
        var start = transform.position;
        var position = start;
        var budget = maxSpeed * dt;
        while (budget > 0f && cornerIndex < corners.Count)
        {
            var corner = corners[cornerIndex];
            var offset = new Vector3(corner.X - position.X, 0f, corner.Z - position.Z);
            var distance = offset.Length();
            if (distance <= budget)
            {
                position += offset;
                budget -= distance;
                cornerIndex++;
            }
            else
            {
                position += offset * (budget / distance);
                budget = 0f;
            }
        }
        velocity = dt > 0f ? (position - start) / dt : Vector3.Zero;
        if (position != start) transform.position = position;
        Turn(dt);
    }

    void Turn(float dt)
    {
        var heading = Vec3.Flat(velocity);
        if (heading.LengthSquared() < 1e-6f) return;
        transform.rotation = Quat.RotateTowards(transform.rotation, Quat.LookRotation(heading), rotationSpeed * dt);
    }

    void UpdateReached()
    {
        // The end of a path searched for an older destination is not the end of this walk.
        if (!hasPath || reached || PathIsStale) return;
        reached = cornerIndex >= corners.Count || Vec3.FlatDistance(transform.position, corners[^1]) <= endReachedDistance;
    }
}
