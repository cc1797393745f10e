using System.Numerics;
using EngineMesh = Hideout.Engine.Mesh;
using RlColor = Raylib_cs.Color;

namespace Hideout.Desktop;

/// <summary>One mesh to draw outside the instanced batches, with its raylib transform and its engine position.</summary>
internal readonly record struct DrawItem(EngineMesh mesh, RlColor color, RlColor highlight, Matrix4x4 transform, Vector3 position, float distance);
