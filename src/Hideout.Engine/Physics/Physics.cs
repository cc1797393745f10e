/*
 * Forwards static query calls to the physics world of the current World, holding no state of its
 * own. The world is looked up on each call, so a query follows whichever world is current at that
 * moment. The overloads differ in whether they return hit details, and by default they include
 * triggers and skip the Ignore Raycast layer.
 */
using System.Numerics;

namespace Hideout.Engine;

/// <summary>Class-wide physics queries on the running world; each takes a layer mask.</summary>
public static class Physics
{
    /// <summary>
    /// As a signed int, -1 has all 32 bits set, so it matches layers 0 to 31.
    /// </summary>
    public const int AllLayers = -1;
    /// <summary>Every layer except "Ignore Raycast".</summary>
    public const int DefaultRaycastLayers = ~(1 << LayerTable.IgnoreRaycast);

    static PhysicsWorld Current => World.Current.Physics;

    public static Collider[] OverlapSphere(Vector3 position, float radius, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide) =>
        Current.OverlapSphere(position, radius, layerMask, triggers);

    /// <summary>
    /// Entries of results past the returned count keep their earlier contents, so read no further
    /// than the count.
    /// </summary>
    public static int OverlapSphereNonAlloc(Vector3 position, float radius, Collider[] results, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide) =>
        Current.OverlapSphereNonAlloc(position, radius, results, layerMask, triggers);

    /// <summary>
    /// The direction may have any length, since it is normalized before casting; a near-zero one
    /// gives false.
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide) =>
        Current.Raycast(origin, direction, maxDistance, layerMask, triggers);

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide) =>
        Current.Raycast(origin, direction, out hit, maxDistance, layerMask, triggers);

    public static bool Linecast(Vector3 start, Vector3 end, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide) =>
        Current.Linecast(start, end, layerMask, triggers);

    public static bool Linecast(Vector3 start, Vector3 end, out RaycastHit hit, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide) =>
        Current.Linecast(start, end, out hit, layerMask, triggers);
}
