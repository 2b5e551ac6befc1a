/*
 * Checks what a camera shows: projection and its way back, culling, the choice of main camera,
 * particles and overhead texts. The constructor resets the engine and places a camera that looks
 * down at the origin, and xUnit runs it anew for each test case. Time passes only through Pass, in
 * frames of 0.02 seconds.
 */
using System.Numerics;
using Zorvane.Engine.Core;
using Zorvane.Engine.Graphics;

namespace Zorvane.Engine.Tests.Graphics;

public class ViewTests
{
    private readonly Camera _camera;

    public ViewTests()
    {
        Runtime.Reset();
        Input.ViewportSize = new Vector2(1280, 720);
        _camera = Scenes.SpawnBehaviour(new Camera());
        _camera.Entity.Position = new Vector3(9, 16, -9);
        _camera.Entity.LookAt(Vector3.Zero);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(20f)]
    public void The_picture_is_not_mirrored_and_a_pixel_leads_back_to_its_spot_on_the_ground(float? orthographicSize)
    {
        _camera.OrthographicSize = orthographicSize;
        var aheadAndRight = new Vector3(0, 0, 5);

        Assert.True(_camera.WorldToScreen(aheadAndRight, out var pixel));
        // The middle of the window is (640, 360) and y grows downwards, so the point must appear
        // at least 20 pixels to the right of it and above it.
        Assert.True(pixel is { X: > 660, Y: < 340 }, $"It appears at {pixel}.");
        Assert.True(_camera.ScreenToRay(pixel).HitsLevel(0, out var spot));
        Assert.True(Vector3.Distance(spot, aheadAndRight) < 0.01f);
        // Twice the camera's own position as seen from the origin, so it lies straight behind the
        // camera.
        Assert.False(_camera.WorldToScreen(new Vector3(18, 32, -18), out _));
    }

    /// <summary>
    /// The first and last rows are seen: in the last, the centre is the same as in the second, but
    /// a radius of 25 reaches into view.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, true)]
    [InlineData(30, 30, 1, false)]
    [InlineData(40, -40, 1, false)]
    [InlineData(30, 30, 25, true)]
    public void Only_what_is_wholly_out_of_view_is_culled(float x, float z, float radius, bool isSeen) =>
        Assert.Equal(isSeen, _camera.Lens.Sees(new Vector3(x, 0, z), radius));

    [Fact]
    public void The_main_camera_falls_back_when_a_later_one_goes()
    {
        var later = Scenes.SpawnBehaviour(new Camera());
        Assert.Same(later, Camera.Main);
        later.Entity.SetActive(false);
        Assert.Same(_camera, Camera.Main);
    }

    [Fact]
    public void A_stream_of_particles_levels_off_and_dies_out_after_it_is_stopped()
    {
        var dust = Scenes.SpawnBehaviour(new ParticleEmitter(new() { Burst = 5, Rate = 20, Seconds = 0.5f, Variety = 0 }));
        dust.Play();
        Assert.Equal(5, dust.ParticleCount);
        Pass(seconds: 2);
        // A rate of 20 a second and a life of 0.5 seconds keep about 10 alive; the burst of 5 has
        // died out by then.
        Assert.InRange(dust.ParticleCount, 9, 11);
        dust.Stop();
        Pass(seconds: 1);
        Assert.Equal(0, dust.ParticleCount);
    }

    [Fact]
    public void An_overhead_text_is_painted_once_and_again_only_when_it_or_the_atlas_changes()
    {
        using var atlas = new SpriteAtlas();
        var batch = new SpriteBatch(atlas);
        var name = Scenes.SpawnBehaviour(new WorldText("Rahim", 14, Color.White));

        Assert.True(DrawingPaints());
        Assert.False(DrawingPaints());
        name.Text = "রহিম";
        Assert.True(DrawingPaints());
        atlas.Add(SpriteAtlas.Side, 890, _ => { });
        Assert.True(DrawingPaints());

        bool DrawingPaints()
        {
            // Cleared first, so that a value found afterwards comes from this drawing and not from
            // an earlier one or from the atlas.Add above.
            atlas.ChangedRows = default;
            batch.Begin(_camera.Lens, Input.ViewportSize);
            name.Draw(batch);
            return atlas.ChangedRows != default;
        }
    }

    /// <summary>
    /// The text follows the smaller ratio to a window of 1280 by 720: 1024 wide gives 14 × 0.8 =
    /// 11.2, which a smallest size of 14 lifts back to 14, and 1920 by 1080 gives 14 × 1.5 = 21.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 14)]
    [InlineData(1024, 768, 0, 11.2f)]
    [InlineData(1024, 768, 14, 14)]
    [InlineData(1920, 1080, 14, 21)]
    public void An_overhead_text_is_scaled_with_the_window_but_never_under_its_smallest_size_in_pixels(
        int width, int height, float smallest, float pixels)
    {
        using var atlas = new SpriteAtlas();
        var batch = new SpriteBatch(atlas);
        var name = Scenes.SpawnBehaviour(new WorldText("Rahim", 14, Color.White) { SmallestPixels = smallest });
        batch.Begin(_camera.Lens, new Vector2(width, height));
        name.Draw(batch);
        Assert.Equal(pixels, name.PaintedSize, 0.01f);
    }

    private static void Pass(int seconds)
    {
        for (var frame = 0; frame < seconds * 50; frame++)
            Runtime.Step(0.02f);
    }
}
