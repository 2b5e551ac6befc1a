namespace Halvorn.Zorvane.Match;

/// <summary>Keeps a collider fitted to a posed mesh. It makes a new mesh every frame, so keep it short-lived.</summary>
/// <remarks>The physics has no mesh shapes, so the collider is the upright cylinder around the posed mesh.</remarks>
public sealed class BakeMesh(MeshRenderer skinnedMeshRenderer) : Behaviour
{
    public Mesh? BakedMesh { get; private set; }

    public Trigger Collider { get; } = Trigger.Cylinder(0.5f, 1);

    protected override void OnCreated() =>
        skinnedMeshRenderer.Owner.AddChild(new Entity("Baked collider") { Layer = Entity.Layer }.With(Collider));

    protected override void OnFrame()
    {
        if (skinnedMeshRenderer is not { Mesh: { } mesh, Skin: { } skin }) return;
        var pose = skin.Pose();
        var vertices = mesh.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
        {
            vertex.Position = Vector3.Transform(vertex.Position, pose[vertex.Joint]);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, pose[vertex.Joint]).Normalized();
            vertex.Joint = 0;
        }

        BakedMesh = new Mesh(vertices, mesh.Indices.ToArray());
        var (low, high) = (BakedMesh.Bounds.Min, BakedMesh.Bounds.Max);
        var width = MathF.Max(high.X - low.X, high.Z - low.Z);
        Collider.Entity.LocalPosition = (low + high) / 2;
        Collider.Entity.LocalScale = new Vector3(width, high.Y - low.Y, width);
    }
}
