namespace Hideout.Game;

public sealed partial class FieldOfView
{
    readonly record struct ViewCastInfo(bool hit, Vector3 point, float dst, float angle);

    /// <summary>Casts the fan's rays, refines obstacle edges between neighbours and writes the fan into the mesh.</summary>
    public void DrawFieldOfView()
    {
        var rays = Math.Max(1, (int)MathF.Round(viewAngle * meshResolution));
        EnsureBuffers(rays);
        var step = viewAngle / rays;
        var heading = transform.eulerAngles.Y;
        pointCount = 0;
        var previous = default(ViewCastInfo);
        for (var i = 0; i <= rays; i++)
        {
            var cast = ViewCast(heading - viewAngle * 0.5f + step * i);
            if (i > 0 && IsEdge(previous, cast))
            {
                FindEdge(previous, cast, out var a, out var b);
                if (a != Vector3.Zero) points[pointCount++] = a;
                if (b != Vector3.Zero) points[pointCount++] = b;
            }
            points[pointCount++] = cast.point;
            previous = cast;
        }
        WriteMesh();
    }

    bool IsEdge(ViewCastInfo lower, ViewCastInfo upper) =>
        lower.hit != upper.hit || (lower.hit && upper.hit && MathF.Abs(lower.dst - upper.dst) > edgeDstThreshold);

    void FindEdge(ViewCastInfo lower, ViewCastInfo upper, out Vector3 lowerPoint, out Vector3 upperPoint)
    {
        var minAngle = lower.angle;
        var maxAngle = upper.angle;
        lowerPoint = Vector3.Zero;
        upperPoint = Vector3.Zero;
        for (var i = 0; i < edgeResolveIterations; i++)
        {
            var angle = (minAngle + maxAngle) * 0.5f;
            var cast = ViewCast(angle);
            var sameSide = cast.hit == lower.hit && MathF.Abs(lower.dst - cast.dst) <= edgeDstThreshold;
            if (sameSide)
            {
                minAngle = angle;
                lowerPoint = cast.point;
            }
            else
            {
                maxAngle = angle;
                upperPoint = cast.point;
            }
        }
    }

    ViewCastInfo ViewCast(float globalAngle)
    {
        var radians = globalAngle * MathF.PI / 180f;
        var direction = new Vector3(MathF.Sin(radians), 0f, MathF.Cos(radians));
        var origin = transform.position;
        if (Physics.Raycast(origin, direction, out var hit, viewRadius, obstacleMask, QueryTriggerInteraction.Ignore))
            return new ViewCastInfo(true, hit.point, hit.distance, globalAngle);
        return new ViewCastInfo(false, origin + direction * viewRadius, viewRadius, globalAngle);
    }

    /// <summary>
    /// Room for every ray plus two refined points between each pair; made again only when the cone's
    /// resolution changes. Unused tail vertices repeat the last point, so their triangles have no area.
    /// The fan is rewritten in place every frame; a renderer that copies a mesh once shows it as it
    /// stood then, so the mesh starts folded to a point rather than showing a wrong shape.
    /// </summary>
    void EnsureBuffers(int rays)
    {
        if (rays == builtRays && viewMesh is not null) return;
        builtRays = rays;
        var capacity = 3 * rays + 1;
        points = new Vector3[capacity];
        var vertices = new Vector3[capacity + 1];
        var normals = new Vector3[capacity + 1];
        var triangles = new ushort[(capacity - 1) * 3];
        for (var i = 0; i < normals.Length; i++) normals[i] = Vector3.UnitY;
        for (var k = 0; k < capacity - 1; k++)
        {
            triangles[k * 3] = 0;
            triangles[k * 3 + 1] = (ushort)(k + 1);
            triangles[k * 3 + 2] = (ushort)(k + 2);
        }
        viewMesh = new Mesh("View Mesh", vertices, normals, triangles);
        if (viewMeshFilter != null) viewMeshFilter.mesh = viewMesh;
    }

    void WriteMesh()
    {
        var vertices = viewMesh!.vertices;
        vertices[0] = Vector3.Zero;
        for (var i = 0; i < pointCount; i++)
            vertices[i + 1] = transform.InverseTransformPoint(points[i]) + Vector3.UnitZ * maskCutawayDst;
        var last = vertices[pointCount];
        for (var i = pointCount + 1; i < vertices.Length; i++) vertices[i] = last;
        viewMesh.MarkChanged();
    }
}
