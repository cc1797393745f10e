/*
 * Build lays a floor and four walls, then scatters props whose places and sizes come from the
 * caller's random generator, so an equally seeded generator gives the same arena. The shape
 * helpers all go through Place for the object and its pose, then add a collider.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Bench;

/// <summary>A walled 40x40 arena with random props, the shape of a stage.</summary>
internal static class BenchArena
{
    public const float Half = 20f;

    public static void Build(Random random, int props)
    {
        // The floor is 1 thick and centred at -0.5, which puts its top at height 0, where the
        // walls stand.
        Box(new Vector3(0f, -0.5f, 0f), new Vector3(2f * Half, 1f, 2f * Half), 0f);
        Box(new Vector3(0f, 1.5f, Half), new Vector3(2f * Half, 3f, 1f), 0f);
        Box(new Vector3(0f, 1.5f, -Half), new Vector3(2f * Half, 3f, 1f), 0f);
        Box(new Vector3(Half, 1.5f, 0f), new Vector3(1f, 3f, 2f * Half), 0f);
        Box(new Vector3(-Half, 1.5f, 0f), new Vector3(1f, 3f, 2f * Half), 0f);
        for (var i = 0; i < props; i++)
        {
            // Wall faces lie at 19.5; the widest box, 3 by 3 and turned, reaches 2.12 from its
            // centre, so at 17 it ends at 19.12. Props may overlap each other.
            var at = new Vector3(Next(random, -17f, 17f), 0f, Next(random, -17f, 17f));
            switch (i % 3)
            {
                case 0: Box(at + new Vector3(0f, 1f, 0f), new Vector3(Next(random, 1f, 3f), 2f, Next(random, 1f, 3f)), Next(random, 0f, 90f)); break;
                case 1: Sphere(at + new Vector3(0f, 0.8f, 0f), Next(random, 0.5f, 1.2f)); break;
                default: Capsule(at, Next(random, 0.4f, 0.9f)); break;
            }
        }
    }

    public static float Next(Random random, float min, float max) => min + (float)random.NextDouble() * (max - min);

    static void Box(Vector3 center, Vector3 size, float yaw)
    {
        var go = Place("box", center, yaw);
        go.AddComponent<BoxCollider>().size = size;
    }

    static void Sphere(Vector3 center, float radius) => Place("sphere", center, 0f).AddComponent<SphereCollider>().radius = radius;

    static void Capsule(Vector3 foot, float radius)
    {
        var capsule = Place("capsule", foot, 0f).AddComponent<CapsuleCollider>();
        capsule.radius = radius;
        capsule.height = 2.5f;
        // Half the height, so the object's position is the capsule's foot.
        capsule.center = new Vector3(0f, 1.25f, 0f);
    }

    static GameObject Place(string name, Vector3 position, float yaw)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.transform.rotation = Quat.Euler(0f, yaw, 0f);
        return go;
    }
}
