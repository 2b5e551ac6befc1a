namespace Halvorn.Zorvane.Content;

/// <summary>Turns a plan into meshes: a few for each square chunk, so that a frame draws only the few that it can see.</summary>
internal static class MapScenery
{
    private const float ChunkSize = 20, DetailDistance = 64;

    /// <summary>Further out than this nobody looks closely, so there is no ground detail and nothing casts a shadow.</summary>
    private static readonly Plot Detailed = MapPlan.Bounds.Inset(-22);

    /// <param name="Props">A mesh for each quarter of the chunk that holds props, so that the edge of the picture and the
    /// hole that keeps the player in sight cut through fewer of them, and one for the bunting strung across it.</param>
    public sealed record Chunk(Plot Plot, Mesh Ground, Mesh Detail, IReadOnlyList<Mesh> Props, Mesh Signs);

    public static Entity Build(MapPlan plan)
    {
        var scenery = new Entity("Scenery");
        foreach (var chunk in Chunks(plan))
        {
            var isNear = Detailed.Contains(chunk.Plot.Centre);
            foreach (var props in chunk.Props)
                Add(new(props) { IsStatic = true, CastsShadow = isNear, FadesOverSubject = true });
            Add(new(chunk.Signs) { IsStatic = true, CastsShadow = false, FadesOverSubject = true, Texture = ShopSigns.Atlas });
            Add(new(chunk.Detail) { IsStatic = true, CastsShadow = false, DrawDistance = DetailDistance });
            Add(new(chunk.Ground) { IsStatic = true, CastsShadow = false });
        }
        return scenery;

        void Add(MeshRenderer renderer)
        {
            if (renderer.Mesh!.TriangleCount > 0)
                scenery.Add(renderer);
        }
    }

    public static Chunk[] Chunks(MapPlan plan)
    {
        var ground = GroundLayers.Of(plan);
        var props = plan.Props.ToLookup(prop => Cell(prop.Position));
        var wires = plan.Wires.ToLookup(wire => Cell(new Vector2(wire.From.X, wire.From.Z)));
        Vector2[] centres = [.. Patterns.Grid(MapPlan.World, ChunkSize, ChunkSize)];
        var chunks = new Chunk[centres.Length];
        Parallel.For(0, centres.Length, () => new SceneryKit(), (i, _, kit) =>
        {
            var (plot, cell) = (Plot.Around(centres[i], ChunkSize, ChunkSize), Cell(centres[i]));
            kit.Dice = new Dice(i);
            chunks[i] = Model(kit, plot, ground.Within(plot), plan.Roads, props[cell], wires[cell]);
            return kit;
        }, _ => { });
        return chunks;
    }

    private static Chunk Model(
        SceneryKit kit, Plot plot, GroundLayers ground, IReadOnlyList<Road> roads,
        IEnumerable<Prop> props, IEnumerable<Wire> wires)
    {
        RoadMarkings.Draw(kit, roads, plot);
        GroundModel.Draw(kit, ground, plot);
        var floor = kit.Mesh.Take().Pack();

        // Power lines go with the detail, which casts no shadow: theirs would be too thin for the shadow map.
        if (Detailed.Contains(plot.Centre))
            GroundModel.Strew(kit, ground, plot);
        foreach (var wire in wires.Where(wire => wire.Kind == WireKind.Power))
            StreetFurniture.Wire(kit, wire);
        var detail = kit.Mesh.Take().Pack();

        // Each prop has dice of its own, so the order in which they are drawn changes nothing of their looks.
        List<Mesh> quarters = [];
        foreach (var quarter in props.GroupBy(prop => (prop.Position.X < plot.Centre.X, prop.Position.Y < plot.Centre.Y)))
        {
            foreach (var prop in quarter)
                kit.Draw(prop, Floats(prop.Kind) ? GroundModel.LevelOf(ground.At(prop.Position)) : 0);
            quarters.Add(kit.Mesh.Take().Pack());
        }
        foreach (var wire in wires.Where(wire => wire.Kind == WireKind.Bunting))
            StreetFurniture.Wire(kit, wire);
        if (!kit.Mesh.IsEmpty)
            quarters.Add(kit.Mesh.Take().Pack());
        return new Chunk(plot, floor, detail, quarters, kit.Signs.Take().Pack());
    }

    private static bool Floats(PropKind kind) => kind is PropKind.Boat or PropKind.MoonBoat or PropKind.Ferry or PropKind.Ship;

    private static (int, int) Cell(Vector2 point) =>
        ((int)((point.X - MapPlan.World.West) / ChunkSize), (int)((point.Y - MapPlan.World.South) / ChunkSize));
}
