/*
 * Assembles the menu scene: a camera, four meshes and the kites, under one entity. The meshes are
 * modelled when Build first runs and used again by later calls, while entities, renderers and kite
 * meshes are new each time. After that the kites are moved by Flight, frame by frame.
 */
namespace Halvorn.Zorvane.Content;

/// <summary>
/// The place where the menus stand: a rooftop above the river at dusk, with its own camera. The floor is y = 0; a figure at
/// the origin, facing -z, has its feet 72% of the way down the screen and fills nearly half its height.
/// </summary>
public static class Rooftop
{
    /// <summary>
    /// Haze is complete at 620, nearer than the sun, stars and clouds, so the sky mesh has to be
    /// drawn without it.
    /// </summary>
    private static readonly Atmosphere Air = Atmosphere.Dusk with
    {
        ToSun = new Vector3(-0.55f, 0.5f, -0.67f),
        Haze = Color.Hex(0xD8728A),
        HazeStart = 20,
        HazeEnd = 620,
        Zenith = Color.Hex(0x1B1D5E),
        Horizon = Color.Hex(0xFF9A58),
    };

    private static readonly (Vector3 Position, Color Color)[] Kites =
    [
        (new(-7.5f, 6.2f, 26), Paint.Red), (new(9.5f, 8.2f, 36), Paint.Teal), (new(-19, 9, 52), Paint.Marigold),
        (new(4, 14, 70), Paint.Pink),
    ];

    private static readonly Lazy<(Mesh Terrace, Mesh Signs, Mesh City, Mesh Sky)> Meshes = new(() =>
    {
        var kit = new SceneryKit { Dice = new Dice(7) };
        // Order matters: one kit and one run of dice serve all three drawings, and the signs are
        // taken once the terrace has put up its own.
        return (Make(RooftopTerrace.Draw), kit.Signs.Take(), Make(DuskCity.Draw), Make(DuskCity.Sky));

        Mesh Make(Action<SceneryKit> draw)
        {
            draw(kit);
            return kit.Mesh.Take();
        }
    });

    public static Entity Build()
    {
        var camera = new Entity("Camera") { Position = new Vector3(0, 1.6f, -6.45f) }
            .With(new Camera { FieldOfView = 38, Far = 1200, Atmosphere = Air });
        camera.LookAt(Vector3.UnitY * 0.98f);

        var (terrace, signs, city, sky) = Meshes.Value;
        return new Entity("Rooftop").With(
                new MeshRenderer(terrace) { IsStatic = true },
                new MeshRenderer(signs) { Texture = ShopSigns.Atlas },
                new MeshRenderer(city),
                new MeshRenderer(sky) { IsHazed = false })
            .Holding([camera, .. Kites.Select(kite => Kite(kite.Position, kite.Color))]);
    }

    private static Entity Kite(Vector3 position, Color color)
    {
        var paper = new MeshBuilder { Glow = 0.75f };
        Vector3 top = new(0, 0.62f, 0), left = new(-0.55f, 0, 0), right = new(0.55f, 0, 0), bottom = new(0, -0.62f, 0);
        paper.Face(color, left, top, default).Face(Paint.Cream, top, right, default);
        paper.Face(color, right, bottom, default).Face(Paint.Cream, bottom, left, default);
        paper.Face(color, bottom, new(0.2f, -0.9f, 0), new(-0.2f, -0.9f, 0));
        paper.Tube([bottom, new(0.2f, -1.3f, 0), new(-0.1f, -1.8f, 0), new(0.25f, -2.3f, 0)], 0.025f, Paint.Lamplight, sides: 3);
        // The position goes to Flight rather than to the entity, because Flight writes the
        // entity's position afresh on each frame.
        return new Entity("Kite").With(new MeshRenderer(paper.Build()), new Flight(position));
    }

    private sealed class Flight(Vector3 home) : Behaviour
    {
        protected override void OnFrame()
        {
            // Adding home.X puts kites that hang at different x out of step with one another.
            var phase = (float)Time.RealElapsed * 0.7f + home.X;
            Entity.LocalPosition = home + new Vector3(MathF.Sin(phase) * 0.7f, MathF.Sin(phase * 1.7f) * 0.3f, 0);
            // The tilt follows the cosine while the sway follows the sine, so the kite leans most,
            // 16 degrees, as it passes home at full speed and is upright where it turns back.
            Entity.LocalRotation = Maths.Euler(0, 0, MathF.Cos(phase) * -16);
        }
    }
}
