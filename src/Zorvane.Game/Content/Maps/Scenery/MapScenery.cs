namespace Halvorn.Zorvane.Content;

/// <summary>Turns a plan into meshes: three for each square chunk, so that a frame draws only the few that it can see.</summary>
static class MapScenery
{
    const float ChunkSize = 20;

    /// <summary>Further out than this nobody looks closely, so there is no ground detail and nothing casts a shadow.</summary>
    static readonly Plot Detailed = MapPlan.Bounds.Inset(-22);

    public sealed record Chunk(Plot Plot, Mesh Ground, Mesh Props, Mesh Signs);

    public static Entity Build(MapPlan plan)
    {
        var scenery = new Entity("Scenery");
        foreach (var chunk in Chunks(plan))
        {
            var isNear = Detailed.Contains(chunk.Plot.Centre);
            Add(new MeshRenderer(chunk.Props) { IsStatic = true, CastsShadow = isNear, FadesOverSubject = true });
            Add(new MeshRenderer(chunk.Signs) { IsStatic = true, CastsShadow = false, FadesOverSubject = true, Texture = ShopSigns.Atlas });
            Add(new MeshRenderer(chunk.Ground) { IsStatic = true, CastsShadow = false });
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
        var plots = Patterns.Grid(MapPlan.World, ChunkSize, ChunkSize).Select(centre => Plot.Around(centre, ChunkSize, ChunkSize)).ToArray();
        var chunks = new Chunk[plots.Length];
        Parallel.For(0, plots.Length, () => (Mesh: new MeshBuilder(), Signs: new MeshBuilder()), (i, _, builders) =>
        {
            var (plot, kit) = (plots[i], new SceneryKit(builders.Mesh, builders.Signs) { Dice = new Dice(i) });
            var here = ground.Within(plot);
            if (Detailed.Contains(plot.Centre))
            {
                RoadMarkings.Draw(kit, plan.Roads, plot);
                GroundModel.Strew(kit, here, plot);
            }
            GroundModel.Draw(kit, here, plot);
            var floor = builders.Mesh.Take();

            foreach (var prop in props[Cell(plot.Centre)])
                kit.Draw(prop, Floats(prop.Kind) ? GroundModel.LevelOf(here.At(prop.Position)) : 0);
            foreach (var wire in wires[Cell(plot.Centre)])
                StreetFurniture.Wire(kit, wire);
            chunks[i] = new Chunk(plot, floor, builders.Mesh.Take(), builders.Signs.Take());
            return builders;
        }, _ => { });
        return chunks;
    }

    static bool Floats(PropKind kind) => kind is PropKind.Boat or PropKind.MoonBoat or PropKind.Ferry or PropKind.Ship;

    static (int, int) Cell(Vector2 point) =>
        ((int)((point.X - MapPlan.World.West) / ChunkSize), (int)((point.Y - MapPlan.World.South) / ChunkSize));
}
