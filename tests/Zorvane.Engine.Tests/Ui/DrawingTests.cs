/*
 * Checks what the interface draws: shaping of Bengali, markup, wrapping and shrinking of labels,
 * scaling of the canvas, and partial repainting. Text tests count the glyphs of a Paragraph or
 * measure a label after it is shown. Canvas.SmallestScale is static, so tests that change it set
 * it back to 1 in a finally block. The repaint test carries one bitmap through a series of changes
 * and compares it with a full painting after each.
 */
using SkiaSharp;
using Zorvane.Engine.Core;
using Zorvane.Engine.Ui;

namespace Zorvane.Engine.Tests.Ui;

public sealed class DrawingTests : EngineTest
{
    [Fact]
    public void Bengali_is_shaped_with_the_vowel_sign_before_its_letter_and_conjuncts_joined()
    {
        var ka = Assert.Single(new Paragraph("ক", Plain).Glyphs);
        // Glyph 0 is what a font shows for a character it lacks, so this proves that the font has
        // the letter.
        Assert.NotEqual(0, ka);
        // The vowel sign is typed after the letter but drawn before it, so the letter moves to
        // index 1.
        Assert.Equal(1, new Paragraph("কি", Plain).Glyphs.ToList().IndexOf(ka));
        // Three characters, two letters and the sign that joins them, must become one glyph.
        Assert.Single(new Paragraph("ক্ষ", Plain).Glyphs);
    }

    /// <summary>
    /// Known tags vanish even when a closing tag carries a value. A lone &lt; and an unknown tag
    /// stay as text, and without markup so does a known tag.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF000080>a</color><b>b</b><s>c</s>", true, "abc")]
    [InlineData("<size=80%>a</size=80%><style=\"Title\">b</style>", true, "ab")]
    [InlineData("1 < 2 <blink>", true, "1 < 2 <blink>")]
    [InlineData("<size=99>name", false, "<size=99>name")]
    public void Known_tags_take_no_room_and_what_a_player_typed_is_shown_as_it_is(string text, bool hasMarkup, string reads)
    {
        var label = new Label(text, Plain) { HasMarkup = hasMarkup };
        Assert.Equal(reads, label.PlainText);
        // These Latin texts take one glyph per character, so any extra glyph would come from a
        // tag.
        Assert.Equal(reads.Length, new Paragraph(text, Plain, hasMarkup).Glyphs.Count());
    }

    [Fact]
    public void Text_wraps_and_pushes_its_neighbours_down_and_shrinks_before_it_is_cut()
    {
        var (wrapped, single) = (new Label("one two three four five six", Plain).Wrapped(), new Label("a snug fit", Plain));
        // At 85% of its preferred width the single label has to shrink a little but still fits.
        Show(new Column().Holding(wrapped, single).Wide(single.PreferredSize.X * 0.85f));
        // The wrapped label fills at least three lines, which pushes its neighbour down by that
        // much.
        Assert.True(single.PixelBounds.Top >= 3 * Plain.Size);
        Assert.False(wrapped.IsCutOff || single.IsCutOff);
        // The width stays the same, and this text does not fit even at the smallest size.
        single.Text = "far too long for the room it has";
        Assert.True(single.IsCutOff);
    }

    /// <summary>
    /// For 1280 units, a window 1024 wide gives 0.8 pixels per unit. With 0.875 set, the canvas
    /// becomes 1024 / 0.875 = 1170.3 by 768 / 0.875 = 877.7 units. At 640 by 360 the scale still
    /// falls to 0.5, because the window already has the shape of 1280 by 720.
    /// </summary>
    [Theory]
    [InlineData(1, 1024, 768, 1280, 960)]
    [InlineData(0.875f, 1024, 768, 1170.3f, 877.7f)]
    [InlineData(0.875f, 1280, 720, 1280, 720)]
    [InlineData(0.875f, 1920, 1080, 1280, 720)]
    [InlineData(0.875f, 2560, 1080, 1706.7f, 720)]
    [InlineData(0.875f, 640, 360, 1280, 720)]
    public void A_squarer_window_narrows_the_canvas_before_it_scales_the_letters_below_the_smallest_scale(
        float smallestScale, int width, int height, float canvasWidth, float canvasHeight)
    {
        Canvas.SmallestScale = smallestScale;
        try
        {
            Canvas.Resize(width, height);
            Assert.Equal(canvasWidth, Canvas.Size.X, 0.1f);
            Assert.Equal(canvasHeight, Canvas.Size.Y, 0.1f);
        }
        finally
        {
            Canvas.SmallestScale = 1;
        }
    }

    /// <summary>
    /// In canvas units the label stops at 11.2 / 0.8 = 14 in the first row and at 14 / 0.875 = 16
    /// in the second, so a lower smallest scale raises the smallest size in units.
    /// </summary>
    [Theory]
    [InlineData(1, 11.2f)]
    [InlineData(0.875f, 14)]
    public void Text_that_shrinks_to_fit_a_scaled_down_canvas_stops_at_its_smallest_size_in_pixels(float smallestScale,
        float pixels)
    {
        Canvas.SmallestScale = smallestScale;
        try
        {
            Canvas.Resize(1024, 768);
            var label = new Label("far too long for the room it has", Plain).Wide(40);
            Show(label);
            Assert.True(label.IsCutOff);
            Assert.Equal(pixels, label.ShownSize * Canvas.PixelsPerUnit, 0.01f);
        }
        finally
        {
            Canvas.SmallestScale = 1;
        }
    }

    [Fact]
    public void Repainting_only_the_damage_gives_the_same_pixels_as_painting_everything_and_only_where_widgets_are()
    {
        // The boxes are 80 wide, 60 apart and partly transparent, so neighbours overlap, and
        // painting one twice or in the wrong order changes the pixels.
        var boxes = Enumerable.Range(0, 12)
            .Select(i => new Widget().Skinned(new Skin(new Color((byte)(i * 20), 90, 200, 160)))
                .Sized(80).At(Anchors.TopLeft, i * 60, i * 30))
            .ToList();
        var label = new Label("before", Plain).Centred();
        Show([.. boxes, label]);
        using var kept = new SKBitmap(1280, 720);
        using var surface = new SKCanvas(kept);
        // Each change builds on the ones before it: box 5 is hidden before it is shown again, and
        // box 7 stays destroyed.
        Action[] changes =
        [
            () => boxes[0].Offset = new(900, 500),
            () => boxes[3].BringToFront(),
            () => boxes[5].SetActive(false),
            () => boxes[5].SetActive(true),
            () => boxes.ForEach(box => box.Opacity = 0.5f),
            () => boxes[7].Destroy(),
            () => label.Text = "x",
        ];
        foreach (var change in changes)
        {
            Canvas.Paint(surface);
            // The call above brought the bitmap up to date, so this one must find nothing to paint
            // and return false.
            Assert.False(Canvas.Paint(surface));
            change();
            Step();
            Assert.True(Canvas.Paint(surface));

            using var fresh = new SKBitmap(1280, 720);
            using var blank = new SKCanvas(fresh);
            Canvas.PaintAll(blank);
            // The kept bitmap received just the damaged parts and the fresh one everything. A
            // difference means that a change marked too small an area.
            Assert.True(fresh.GetPixelSpan().SequenceEqual(kept.GetPixelSpan()));
            AssertClearOutside(Canvas.CollectPaintedAreas, kept);
        }
    }

    /// <summary>The window lays the interface only over the areas that the painter names, so nothing may lie beyond them.</summary>
    private static void AssertClearOutside(Action<List<SKRect>> collect, SKBitmap picture)
    {
        var areas = new List<SKRect>();
        collect(areas);
        var pixels = picture.GetPixelSpan();
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                // Tests the middle of the pixel, so that an area ending exactly on a pixel's edge
                // does not count as covering its neighbour.
                var (middleX, middleY) = (x + 0.5f, y + 0.5f);
                // Pixels take four bytes with alpha last, and rows are RowBytes apart. Anything
                // but zero alpha counts as painted.
                if (pixels[y * picture.RowBytes + x * 4 + 3] != 0 && !areas.Exists(area => area.Contains(middleX, middleY)))
                    Assert.Fail($"The pixel at {x}, {y} was painted outside every widget's area.");
            }
        }
    }
}
