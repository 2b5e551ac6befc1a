using System.Runtime.CompilerServices;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// How much of the sun reaches each part of a posed figure, looked up once for the middle of the part instead of for every
/// pixel of it. A figure's triangles are a few pixels each, and software OpenGL pays on the thread that submits them for
/// every value blended across a triangle. The amount goes to the shader in the corner of the part's matrix that no corner's
/// place is read from.
/// </summary>
internal static class FigureLight
{
    private static readonly ConditionalWeakTable<Mesh, Vector3[]> Middles = new();

    /// <summary>Writes into each of a pose's matrices, already joined with the model's, the sun that reaches its part.</summary>
    public static void Light(Span<Matrix4x4> pose, Mesh mesh, ShadowMap shadows)
    {
        var middles = Middles.GetValue(mesh, Measure);
        for (var joint = 0; joint < pose.Length; joint++)
        {
            ref var matrix = ref pose[joint];
            matrix.M14 = joint < middles.Length ? shadows.SunAt(Vector3.Transform(middles[joint], matrix)) : 1;
        }
    }

    /// <summary>The middle of each joint's corners, in the mesh as it was built.</summary>
    private static Vector3[] Measure(Mesh mesh)
    {
        var (sums, counts) = (new Vector3[Mesh.MaxJoints], new int[Mesh.MaxJoints]);
        foreach (ref readonly var vertex in mesh.Vertices)
        {
            if (vertex.Joint >= Mesh.MaxJoints)
                continue;
            sums[vertex.Joint] += vertex.Position;
            counts[vertex.Joint]++;
        }
        return [.. sums.Select((sum, joint) => counts[joint] == 0 ? Vector3.Zero : sum / counts[joint])];
    }
}
