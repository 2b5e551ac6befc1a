/*
 * Checks that the solids of MeshBuilder enclose the right volume and face outwards, and that a
 * scope's placing and settings end with it. Solids pairs each name with a build step and a volume;
 * the theory receives only the name and looks the pair up again.
 */
using System.Numerics;
using Zorvane.Engine.Core;
using Zorvane.Engine.Graphics;

namespace Zorvane.Engine.Tests.Graphics;

public class MeshBuilderTests
{
    private static readonly Color Paint = Color.White;
    /// <summary>
    /// An L of area 3, a square of 2 by 2 less one corner of 1 by 1, so a depth of 2 gives the
    /// volume of 6 expected below.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    private static readonly Dictionary<string, (Action<MeshBuilder> Add, double Volume)> Solids = new()
    {
        ["box"] = (kit => kit.Box(Vector3.One, new(1, 2, 3), Paint), 6),
        ["roof"] = (kit => kit.TaperedBox(Vector3.One, new(2, 1, 2), new(1, 0), Paint), 2),
        ["bevelled box"] = (kit => kit.BevelledBox(Vector3.One, new(2), 0.1f, Paint), 7.885),
        ["cylinder"] = (kit => kit.Cylinder(Vector3.One, 1, 2, Paint, sides: 4), 4),
        ["cone"] = (kit => kit.Cone(Vector3.One, 1, 3, Paint, sides: 4), 2),
        ["sphere"] = (kit => kit.Sphere(Vector3.One, 1, Paint, sides: 96, rings: 48), 4.18),
        ["dome"] = (kit => kit.Dome(Vector3.One, 1, 2, Paint, sides: 96, rings: 24), 4.18),
        ["limb along x"] = (kit => kit.Limb(Vector3.Zero, new(-3, 0, 0), 1, Paint, sides: 4), 6),
        ["slanted limb"] = (kit => kit.Limb(Vector3.Zero, new(0, -3, 4), 1, Paint, sides: 4), 10),
        ["concave outline"] = (kit => kit.Extrude(Ell, 1, 3, Paint), 6),
        ["reversed outline"] = (kit => kit.Extrude([.. Ell.Reverse()], 3, 1, Paint), 6),
        ["profile"] = (kit => kit.Profile(Ell, 2, Paint), 6),
        ["appended"] = (kit => kit.Append(new MeshBuilder().Box(Vector3.One, Vector3.One, Paint).Build()), 1),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards_also_when_mirrored(string name)
    {
        foreach (var side in (float[])[1, -1])
        {
            // A scale of -1 mirrors the solid, which reverses the winding of its triangles unless
            // the builder makes up for it.
            var kit = new MeshBuilder().Rotate(30, 20).Scale(new Vector3(side, 1, 1));
            Solids[name].Add(kit);
            var mesh = kit.Build();

            var volume = 0.0;
            foreach (var corners in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
            {
                var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
                Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), corners[0].Normal) > -1e-6f, "It is lit inside out.");
                // Adds the signed volume of the tetrahedron between the triangle and the origin.
                // Over a closed surface the parts outside cancel out, wherever the solid stands;
                // one wound inwards throughout would give a negative sum.
                volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
            }
            Assert.Equal(Solids[name].Volume, volume, tolerance: 0.01);
        }
    }

    [Fact]
    public void A_scope_places_its_shapes_and_leaves_nothing_behind()
    {
        var kit = new MeshBuilder();
        using (kit.At(new Vector3(10, 0, 0), yaw: 90))
        {
            (kit.Joint, kit.Glow) = (3, 1);
            kit.Box(new Vector3(0, 0, 2), Vector3.One, Paint);
        }
        // The yaw of 90 turns the box's offset of 2 from z to x, so its centre lies at 10 + 2 =
        // 12.
        Assert.Equal(12, kit.Build().Bounds.Center.X, precision: 4);

        var last = kit.Floor(Vector3.Zero, new Vector2(2), Paint).Build().Vertices[^1];
        Assert.Equal((new Vector3(-1, 0, -1), Vector3.UnitY), (last.Position, last.Normal));
        Assert.True(last is { Joint: 0, Glow: 0 });
    }
}
