using System.Numerics;
using Hideout.Engine;
using Hideout.Game;

namespace Hideout.Bench;

/// <summary>
/// How much of the arena's floor, as the main camera shows it, lies under widgets: the floor's four
/// corners projected into the canvas and a grid of points inside that shape, each under a widget or not.
/// </summary>
internal static class ArenaCover
{
    const int Samples = 80;
    // Larger than this share of the canvas is a backdrop or a dimmer, not a widget on the arena.
    const float BackdropShare = 0.6f;

    /// <summary>Percent of the arena's visible floor under widgets; negative when there is no floor or camera.</summary>
    public static float Percent(World world)
    {
        var floor = EngineObject.FindObjectsOfType<BoxCollider>().FirstOrDefault(c => c.gameObject.name == "Floor" && c.gameObject.activeInHierarchy);
        if (floor is null || Camera.main is not { } camera) return -1f;
        var scene = UIScene.Of(world);
        var screen = world.Input.screenSize;
        var canvas = CanvasFit.CanvasSize(screen, scene.uiScale);
        var half = floor.size * 0.5f;
        var corners = new Vector2[4];
        var signs = new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) };
        for (var i = 0; i < 4; i++)
        {
            var point = floor.transform.TransformPoint(floor.center + new Vector3(signs[i].Item1 * half.X, half.Y, signs[i].Item2 * half.Z));
            var pixel = camera.WorldToScreenPoint(point);
            if (pixel.Z <= 0f) return -1f;
            corners[i] = CanvasFit.ScreenToCanvas(new Vector2(pixel.X, pixel.Y), screen, scene.uiScale);
        }
        var boxes = LayoutCheck.Shown(scene).Select(g => g.rectTransform.canvasBounds)
            .Where(b => b.width * b.height < BackdropShare * canvas.X * canvas.Y).ToList();
        int inside = 0, covered = 0;
        for (var ix = 0; ix < Samples; ix++)
            for (var iy = 0; iy < Samples; iy++)
            {
                var p = new Vector2((ix + 0.5f) * canvas.X / Samples, (iy + 0.5f) * canvas.Y / Samples);
                if (!InQuad(corners, p)) continue;
                inside++;
                if (boxes.Any(b => b.Contains(p))) covered++;
            }
        return inside == 0 ? -1f : 100f * covered / inside;
    }

    /// <summary>Whether a point lies in a convex quadrilateral, whichever way round its corners run.</summary>
    static bool InQuad(Vector2[] q, Vector2 p)
    {
        var positive = 0;
        for (var i = 0; i < 4; i++)
        {
            var a = q[i];
            var b = q[(i + 1) % 4];
            var cross = (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
            if (cross > 0f) positive++;
        }
        return positive is 0 or 4;
    }
}
