/*
 * Runs a real GameWindow on a private X server and judges the engine by the picture and by the
 * input that arrives. Open points the process at the display, then makes the window and a camera;
 * the tests spawn entities into the static Scenes. Until then plays frame after frame until a
 * condition holds. Colours come from the server's screen or from the window's own capture, and
 * tests that compare exact frames step and draw by hand instead of waiting.
 */
using Zorvane.Desktop.Rendering;

namespace Zorvane.Desktop.Tests;

/// <summary>
/// Every pixel here is read from the X server's screen, and every click and key comes from outside the process.
/// </summary>
[Collection(nameof(WindowTests))]
public sealed class WindowTests : IDisposable
{
    private static readonly Color Red = new(200, 0, 0), Green = new(0, 200, 0), Blue = new(0, 0, 200), Grey = new(160, 160, 160);

    /// <summary>
    /// The test framework makes a new instance for each test, so each has a server of its own.
    /// </summary>
    private readonly VirtualDisplay _display = new();
    /// <summary>
    /// Null until Open has run, and again between the two windows of the test that compares thread
    /// counts.
    /// </summary>
    private GameWindow? _window;

    /// <summary>
    /// The world goes first, then the window, and the server last, so that the window closes while
    /// its display still runs.
    /// </summary>
    public void Dispose()
    {
        Runtime.Reset();
        _window?.Dispose();
        _display.Dispose();
    }

    /// <summary>
    /// The camera at (0, 16, -12) looks over the house at the player by the origin. Its line of
    /// sight to (0, 1, 0) crosses the back of the house, at z = -1, about 2.25 m up, well below the
    /// 6 m roof, so the player is hidden until the house opens up.
    /// </summary>
    [RealWindowFact]
    public void The_world_is_drawn_unmirrored_with_shadows_and_cover_that_fades_over_the_player()
    {
        var camera = Open(antiAliasing: false);
        camera.Atmosphere = new Atmosphere { ToSun = new Vector3(-1, 1, 0), HazeStart = 100 };
        Scenery(kit => kit.Floor(Vector3.Zero, new Vector2(100), Grey));
        // Behind the house, in the same mesh, small blocks come first: of its triangles only the house's show in the hole.
        var house = Scenery(kit => Enumerable.Range(0, 4)
            .Aggregate(kit, (kit, i) => kit.Block(new Vector3(8 + i * 2, 0, -10), Vector3.One, Grey))
            .Block(new Vector3(0, 0, -3), new Vector3(4, 6, 4), Red));
        Scenery(kit => kit.Block(new Vector3(-6, 0, 4), Vector3.One, Green));
        var player = Scenes.Spawn(new Entity().With(new MeshRenderer(Cube(Blue))));

        // The place comes from the camera's projection and the colour from the screen, so a
        // mirrored picture would show something else there. A point that has no place on the
        // screen reads the top left pixel.
        Color At(float x, float y, float z) =>
            _display.PixelAt(camera.WorldToScreen(new Vector3(x, y, z), out var pixel) ? pixel : default);
        // The sun stands at 45 degrees on the side of negative x, so the 6 m house throws its
        // shadow from x = 2 to x = 8. The point at 5 lies in it, and its mirror image at -5 is in
        // the sun.
        bool IsShaded() => At(5, 0, -3).G < At(-5, 0, -3).G * 0.8f;

        Until("the green box is up and to the left", () => At(-6, 1, 4) is { R: 0, G: > 150 });
        Until("the house casts a shadow and hides the player", () => IsShaded() && At(0, 1, 0) is { R: > 150, B: 0 });
        // Set only after the player was seen to be hidden, so that the change is due to the
        // subject.
        camera.Subject = player;
        Until("the player shows through", () => At(0, 1, 0) is { R: > 0 and < 100, B: > 100 });
        house.Destroy();
        Until("the shadow goes with the house", () => !IsShaded());
    }

    [RealWindowFact]
    public void A_figure_in_a_house_s_shadow_is_lit_once_the_house_has_gone()
    {
        var camera = Open(antiAliasing: false);
        // Figures keep half the sun even in shadow, so that they read anywhere: here the sun is strong and the sky weak.
        camera.Atmosphere = new Atmosphere
        {
            ToSun = new Vector3(-1, 1, -1), Sunlight = new Vector3(1.2f), SkyLight = new Vector3(0.25f),
            GroundLight = new Vector3(0.25f), HazeStart = 100,
        };
        Scenery(kit => kit.Floor(Vector3.Zero, new Vector2(100), Grey));
        var house = Scenery(kit => kit.Block(new Vector3(0, 0, -3), new Vector3(4, 6, 4), Red));
        var figure = Scenes.Spawn(new Entity().With(new MeshRenderer(Figure()) { Skin = new Lean(0) }));
        // Going from here towards the sun, a ray meets the house's wall at z = -1 after rising 2.5
        // m. Even from the figure's top, about 2 m up, that is 4.5 m and below the roof, so the
        // whole figure is in shadow.
        figure.Position = new Vector3(4, 0, 1.5f);
        // Averages the blue of pixels that are clearly bluer than red, which leaves out the grey
        // floor and the red house. With 200 such pixels or fewer it returns 0, so a stray few do
        // not pass for a figure.
        double Blue()
        {
            using var picture = _window!.Capture();
            var blues = picture.Pixels.Where(pixel => pixel.Blue > pixel.Red + 40).Select(pixel => (double)pixel.Blue).ToList();
            return blues.Count > 200 ? blues.Average() : 0;
        }

        var shaded = 0.0;
        // The condition also stores its last measurement, which is the shaded brightness that the
        // sunlit one must beat by 15 percent.
        Until("the figure shows", () => (shaded = Blue()) > 0);
        house.Destroy();
        Until("the sun reaches the figure", () => Blue() > shaded * 1.15);
    }

    [RealWindowFact]
    public void A_crowd_drawn_by_several_threads_looks_as_it_does_drawn_by_one()
    {
        var pictures = new List<SkiaSharp.SKBitmap>();
        foreach (var threads in new[] { 0, 2 })
        {
            Crowd(Open(antiAliasing: false, drawingThreads: threads));
            // One step and one draw, not Until, so that both pictures show the same moment.
            Runtime.Step(1 / 60f);
            _window!.Draw();
            pictures.Add(_window.Capture());
            Assert.Equal(threads, _window.ThreadsDrawn);
            // The next Open needs an empty world, and the field is cleared so that Dispose does
            // not close this window a second time.
            Runtime.Reset();
            _window.Dispose();
            _window = null;
        }

        var (one, several) = (pictures[0].Pixels, pictures[1].Pixels);
        bool IsFigure(SkiaSharp.SKColor color) => color.Blue > 120 && color.Red < 90;
        // Adds up the differences of the three channels and lets a sum of 6 pass: 2 in each
        // channel is still alike, 2, 2 and 3 is not.
        static bool Differ(SkiaSharp.SKColor a, SkiaSharp.SKColor b) =>
            Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 6;
        // Two empty pictures would be alike too, so the figures are counted first.
        Assert.True(one.Count(IsFigure) > 20_000, "The figures must fill a good part of the picture.");
        Assert.Equal(0, one.Zip(several).Count(pair => Differ(pair.First, pair.Second)));
        pictures.ForEach(picture => picture.Dispose());
    }

    [RealWindowFact]
    public void A_crowd_gathered_again_for_this_thread_alone_is_drawn_without_the_threads_it_was_first_shared_with()
    {
        var camera = Open(antiAliasing: false);
        Crowd(camera);
        Runtime.Step(1 / 60f);
        // Disposed when the method returns, which is before the class disposes the window.
        using var scene = new SceneRenderer(drawingThreads: 2);
        Shot ShotOf(bool maySpread) => new(camera.Lens, camera.Atmosphere, Input.ViewportSize, Subject: null,
            IsRehearsal: false, MaySpread: maySpread);

        var drawn = new List<(int Meshes, int Threads)>();
        foreach (var spreads in new[] { false, true })
        {
            // Both rounds gather for several threads first. The second gathering must replace that
            // entirely: in the first round no thread may draw, yet as many meshes must be drawn as
            // in the second.
            scene.Collect(ShotOf(true));
            // As when edges are to be smoothed from this frame on, after the picture was gathered.
            scene.Collect(ShotOf(spreads));
            scene.Draw(ShotOf(spreads));
            drawn.Add((scene.Drawn.Meshes, scene.ThreadsDrawn));
        }
        Assert.Equal(0, drawn[0].Threads);
        Assert.Equal(2, drawn[1].Threads);
        Assert.Equal(drawn[0].Meshes, drawn[1].Meshes);
    }

    [RealWindowFact]
    public void A_smaller_map_after_a_larger_one_has_its_own_shadows_and_none_of_the_old()
    {
        var camera = Open(antiAliasing: false);
        camera.Atmosphere = new Atmosphere { ToSun = new Vector3(-1, 1, 0), HazeStart = 100 };
        var wide = Scenery(kit => kit.Floor(Vector3.Zero, new Vector2(300), Grey));
        var house = Scenery(kit => kit.Block(new Vector3(0, 0, -3), new Vector3(4, 6, 4), Red));

        Color At(float x, float z) => _display.PixelAt(camera.WorldToScreen(new Vector3(x, 0, z), out var pixel) ? pixel : default);
        bool IsShaded(float z) => At(5, z).G < At(-5, z).G * 0.8f;

        Until("the house casts a shadow on the wide floor", () => IsShaded(-3));
        // The small map's shadows take only part of the texture that the wide one needed.
        wide.Destroy();
        house.Destroy();
        Scenery(kit => kit.Floor(Vector3.Zero, new Vector2(24), Grey));
        Scenery(kit => kit.Block(new Vector3(0, 0, 3), new Vector3(4, 6, 4), Red));
        // Both halves are needed: the new house stands at z = 3, so a shadow at z = -3 could only
        // be left over from the old one.
        Until("only the new house casts a shadow", () => IsShaded(3) && !IsShaded(-3));
    }

    [RealWindowFact]
    public void A_mesh_with_more_corners_than_two_bytes_can_number_draws_its_last_ones_in_their_place()
    {
        var camera = Open(antiAliasing: false);
        camera.Atmosphere = new Atmosphere { HazeStart = 100 };
        var kit = new MeshBuilder();
        // 16,384 tiles of four corners each, far off to the side, and then one that only the 65,537th corner onwards make.
        for (var tile = 0; tile < 16_384; tile++)
            kit.Floor(new Vector3(-60 - tile % 128 * 0.1f, 0, tile / 128 * 0.1f), new Vector2(0.05f), Grey);
        // Added last on purpose. Its first corner has the number 65,536, which cut down to two
        // bytes would be 0, and the tile would be drawn far off to the side with the corners of
        // the first.
        kit.Floor(Vector3.Zero, new Vector2(8), Green);
        var mesh = kit.Build();
        // Makes sure that the mesh is one with wide indices, without which the picture would prove
        // nothing.
        Assert.False(mesh.Indices.IsNarrow);
        Scenes.Spawn(new Entity().With(new MeshRenderer(mesh)));

        Until("the last tile shows where it was put", () =>
            _display.PixelAt(camera.WorldToScreen(Vector3.Zero, out var pixel) ? pixel : default) is { R: 0, G: > 150 });
    }

    [RealWindowFact]
    public void Scenery_long_out_of_sight_is_drawn_again_when_it_comes_back()
    {
        var camera = Open(antiAliasing: false);
        camera.Atmosphere = new Atmosphere { HazeStart = 100 };
        // Packed, as a city's scenery is, so that each upload unpacks its corners again.
        var floor = Scenery(kit => kit.Floor(Vector3.Zero, new Vector2(8), Green)).Get<MeshRenderer>();
        Assert.True(floor.Mesh!.Pack().IsPacked);
        bool IsShown() => _display.PixelAt(camera.WorldToScreen(Vector3.Zero, out var pixel) ? pixel : default) is { R: < 50, G: > 150 };

        Until("the floor shows", IsShown);
        floor.IsEnabled = false;
        // A minute passes in steps of a second, and each is drawn, so that the renderer goes
        // through 60 frames without the floor.
        for (var second = 0; second < 60; second++)
        {
            Runtime.Step(1);
            _window!.Draw();
        }
        Assert.False(IsShown());
        floor.IsEnabled = true;
        Until("the floor shows again", IsShown);
    }

    [RealWindowFact]
    public void The_interface_lies_over_the_world_and_clips_its_models_at_any_window_size()
    {
        Open(antiAliasing: true);
        Scenery(kit => kit.Floor(Vector3.Zero, new Vector2(100), Green));
        var list = Scenes.Spawn(new UiLayer("Test")).AddChild(new Widget { Width = 200, Height = 200, Clips = true });
        var view = list.AddChild(new ModelView { Offset = new(0, 100), Focus = Vector3.UnitY / 2, Framing = new(2) });
        var model = view.Show(new Entity().With(new MeshRenderer(Cube(Blue))));

        // The list reaches 100 below the middle of the 720 high window, to 460, and the model is
        // centred on that edge. So 440 shows the model's upper part and 480 lies past the cut.
        Until("the model shows", () => _display.PixelAt(new Vector2(640, 440)) is { G: 0, B: > 100 });
        Assert.True(_display.PixelAt(new Vector2(640, 480)) is { G: > 100, B: < 20 }, "The list must cut the model off.");
        Assert.True(_display.PixelAt(new Vector2(550, 440)) is { G: > 100, B: < 20 }, "The world must show round the model.");

        model.Get<MeshRenderer>().Mesh = Cube(Red);
        _display.Do("search --name ^Zorvane$ windowsize 640 360 windowmove 0 0");
        // Half the window size halves the place too: (640, 440) becomes (320, 220).
        Until("the new model shows in the smaller window", () => _display.PixelAt(new(320, 220)) is { R: > 100, G: 0 });
    }

    [RealWindowFact]
    public void Clicks_and_keys_arrive_once_even_when_they_begin_and_end_between_two_frames()
    {
        Open(antiAliasing: false);
        var (clicks, escapes) = (0, 0);
        var button = new Button(() => clicks++) { Width = 200, Height = 100 };
        button.AddChild(new Sketch((pen, size) => pen.Rect(0, 0, size.X, size.Y, Red)));
        Scenes.Spawn(new UiLayer("Test")).AddChild(button);
        Until("the button shows", () => _display.PixelAt(new Vector2(600, 340)) == Red);

        // Do returns only when the tool has ended, and no frame runs meanwhile, so press and
        // release are both waiting when the next frame reads its input.
        _display.Do("mousemove 600 340 click 1");
        Until("the quick click arrives", () => clicks == 1);
        _display.Do("mousemove 100 100 mousedown 1 keydown w");
        Until("a press beside the button reaches the game", () => Input.IsDown(Key.MouseLeft) && Input.IsDown(Key.W));
        _display.Do("mouseup 1 keyup w key Escape");
        // The condition runs once a frame and adds one for each frame that reports Escape. Were it
        // reported again before W is let go, the sum would pass 1 and the wait would fail.
        Until("all is let go", () => (escapes += Input.WasPressed(Key.Escape) ? 1 : 0) == 1 && !Input.IsDown(Key.W));

        // The press beside the button must not have counted as a click, nor Escape have closed the
        // window.
        Assert.Equal((1, false, false), (clicks, Input.IsDown(Key.MouseLeft), _window!.IsClosing));
    }

    [RealWindowFact]
    public void A_window_that_finds_no_sound_device_says_so_once_in_the_log()
    {
        var warnings = new List<string>();
        void Note(LogLevel level, string line)
        {
            if (level == LogLevel.Warning) warnings.Add(line);
        }

        // Listens before the window opens, as the warning comes while it does. The event is
        // static, so the handler is taken off even when opening fails.
        Log.Written += Note;
        try
        {
            Open(antiAliasing: false);
        }
        finally
        {
            Log.Written -= Note;
        }

        Assert.Equal(Zorvane.Engine.Audio.Mixer.HasOutput ? 0 : 1, warnings.Count(line => line.Contains("No sound device")));
    }

    /// <summary>A posed figure of four joints, heavy enough that a crowd of them is shared out between threads.</summary>
    private static Mesh Figure()
    {
        var kit = new MeshBuilder();
        for (var joint = 0; joint < 4; joint++)
        {
            kit.Joint = joint;
            // The spheres' centres are 0.45 apart and their radius is 0.32, so they overlap into
            // one body. Blue rises by 25 a joint, from 160 to 235, and stays within a byte.
            kit.Sphere(new Vector3(0, 0.35f + joint * 0.45f, 0), 0.32f, new Color(40, 60, (byte)(160 + joint * 25)), 24, 16);
        }
        return kit.Build();
    }

    /// <summary>
    /// A wall hides some figures, and a mirrored figure and a figure in front of the wall overlap the others. What is blended
    /// over the solid meshes, a ring at each one's feet and a pane across the front row, must lie over them whichever thread
    /// drew them.
    /// </summary>
    private static void Crowd(Camera camera)
    {
        camera.Atmosphere = new Atmosphere { ToSun = new Vector3(-1, 1, 0) };
        camera.Entity.Position = new Vector3(0, 6, -9);
        camera.Entity.LookAt(new Vector3(0, 1, 1));
        Scenery(kit => kit.Floor(Vector3.Zero, new Vector2(100), Grey));
        Scenery(kit => kit.Block(new Vector3(0, 0, 1), new Vector3(9, 2.5f, 0.5f), Red));
        for (var i = 0; i < 14; i++)
        {
            var figure = Scenes.Spawn(new Entity().With(new MeshRenderer(Figure()) { Skin = new Lean(i * 4f) },
                new GroundSprite(SpriteShape.Ring, 0.7f, Green)));
            // Two rows of seven, 1.6 apart from x = -4.8 to 4.8. The first seven stand behind the
            // wall at z = 3; the others stand before it, by turns at -0.3 and -0.8, so that
            // neighbours overlap.
            figure.Position = new Vector3(i % 7 * 1.6f - 4.8f, 0, i < 7 ? 3 : -0.8f + i % 2 * 0.5f);
            // A negative scale on one axis mirrors the tenth figure, which also turns its
            // triangles' winding round.
            figure.LocalScale = new Vector3(i == 9 ? -1 : 1, 1, 1);
        }
        var pane = Scenes.Spawn(new Entity().With(new MeshRenderer(Cube(Green)) { Opacity = 0.5f }));
        (pane.Position, pane.LocalScale) = (new Vector3(0, 0, -1.6f), new Vector3(9, 0.8f, 0.1f));
    }

    /// <summary>
    /// Centred half a metre up, so that the cube stands on its entity's position.
    /// </summary>
    private static Mesh Cube(Color color) => new MeshBuilder().Box(Vector3.UnitY / 2, Vector3.One, color).Build();

    private static Entity Scenery(Func<MeshBuilder, MeshBuilder> shape) => Scenes.Spawn(
        new Entity().With(new MeshRenderer(shape(new MeshBuilder()).Build()) { IsStatic = true, FadesOverSubject = true }));

    /// <summary>
    /// Adopt has to come first, because the window opens on the display that the environment names.
    /// The window is kept in the field for Until and Dispose.
    /// </summary>
    private Camera Open(bool antiAliasing, int? drawingThreads = null)
    {
        _display.Adopt();
        _window = GameWindow.Open(new WindowOptions { AntiAliasing = antiAliasing, DrawingThreads = drawingThreads });
        var camera = Scenes.SpawnBehaviour(new Camera());
        camera.Entity.Position = new Vector3(0, 16, -12);
        camera.Entity.LookAt(Vector3.Zero);
        return camera;
    }

    /// <summary>
    /// Plays up to 300 frames, five seconds of game time, and fails if the condition never holds.
    /// It is asked once a frame, after the drawing, so it sees the input, the step and the picture
    /// of that same frame; conditions that count rely on this.
    /// </summary>
    private void Until(string expectation, Func<bool> holds)
    {
        for (var frame = 0; frame < 300; frame++)
        {
            _window!.ReadInput();
            Runtime.Step(1 / 60f);
            _window.Draw();
            if (holds())
                return;
        }
        Assert.Fail($"It never came true that {expectation}.");
    }

    /// <summary>Each joint leans further over than the one below it.</summary>
    private sealed class Lean(float degrees) : ISkin
    {
        /// <summary>
        /// The lowest joint stays upright and the last leans by the full angle: 12 degrees gives 0,
        /// 4, 8 and 12.
        /// </summary>
        private readonly Matrix4x4[] _joints = [.. Enumerable.Range(0, 4).Select(joint =>
            Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees * joint / 3)))];

        public ReadOnlySpan<Matrix4x4> Pose() => _joints;
    }
}
