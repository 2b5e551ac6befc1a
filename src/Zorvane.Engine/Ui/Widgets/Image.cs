/*
 * Paints a picture over the widget's skin, where a new picture invalidates the layout because the
 * measured size derives from it, while tint, fit and fill only ask for a repaint.
 */
using SkiaSharp;

namespace Zorvane.Engine.Ui;

public enum ImageFit { Contain, Cover, Stretch }

/// <summary>Shows a picture. Unless sized or stretched it takes the picture's own size.</summary>
public sealed class Image(Picture? picture = null) : Widget("Image")
{
    public Picture? Picture { get; set => Reshape(ref field, value); } = picture;

    public Color Tint { get; set => Repaint(ref field, value); } = Color.White;

    public ImageFit Fit { get; set => Repaint(ref field, value); }

    /// <summary>How much of the picture and the skin shows, from the left.</summary>
    public float Fill { get; set => Repaint(ref field, Maths.Clamp01(value)); } = 1;

    protected internal override bool Paints => Picture is not null || Skin is not null;

    public Image Tinted(Color tint) => this.Set(image => image.Tint = tint);

    public Image Covering() => this.Set(image => image.Fit = ImageFit.Cover);

    protected internal override void Draw(Pen pen)
    {
        // Clips before the skin is drawn, so Fill cuts both skin and picture; Cover needs it
        // because its picture can outgrow the room.
        if (Fill < 1 || Fit == ImageFit.Cover) pen.Surface.ClipRect(SKRect.Create(Size.X * Fill, Size.Y));
        base.Draw(pen);
        var room = Size - Padding.Total;
        if (Picture is null || room.X <= 0 || room.Y <= 0) return;
        var ratio = room / Picture.Size;
        // A 200x100 picture in a 100x100 room has ratios 0.5 and 1: Contain gives 100x50, Cover
        // 200x100, overhanging 50 on the left and right.
        var size = Fit switch
        {
            ImageFit.Contain => Picture.Size * MathF.Min(ratio.X, ratio.Y),
            ImageFit.Cover => Picture.Size * MathF.Max(ratio.X, ratio.Y),
            _ => room,
        };
        var corner = Padding.TopLeft + (room - size) / 2;
        Picture.Draw(pen, SKRect.Create(corner.X, corner.Y, size.X, size.Y), Tint);
    }

    /// <summary>
    /// A set Height dictates the scale; otherwise the width does, enlarging the picture only when
    /// Width is set.
    /// </summary>
    protected override Vector2 MeasureContent(float available) => Picture?.Size switch
    {
        null => default,
        { } own when Height is { } height => own * ((height - Padding.Total.Y) / own.Y),
        { } own => own * (Width is null ? MathF.Min(available / own.X, 1) : available / own.X),
    };
}
