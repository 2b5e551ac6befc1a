/*
 * Draws a stall's awning as a vector sketch, redrawn to the width it is given at a fixed height. A
 * clip path rounds the top corners, and overlapping rounded bars inside it make the stripes and
 * scallops.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Shop;

/// <summary>The striped, scalloped cloth over a bazaar stall.</summary>
internal static class Awning
{
    private const float Height = 26, StripeWidth = 28;

    public static Widget Build(Color color) => new Sketch((pen, size) => Draw(pen, size.X, color)).Tall(Height);

    private static void Draw(Pen pen, float width, Color color)
    {
        const float corner = Radius.Medium - 2;
        // Setting the lowest bit makes the count odd, so both end stripes take the stall's colour:
        // width 235 gives 8, then 9 stripes of about 26.1. It also keeps the divisor above zero.
        var stripes = (int)(width / StripeWidth) | 1;
        var step = width / stripes;
        pen.Within($"M0 {Height}V{corner}Q0 0 {corner} 0H{(int)width - corner}q{corner} 0 {corner} {corner}V{Height}Z", cloth =>
        {
            for (var i = 0; i < stripes; i++)
            {
                // Bars start one height above the clip, which hides their round tops. The ink bar
                // ends 3 lower than the cloth and shows as its edge.
                cloth.Rect(i * step, -Height, step, Height * 2, Colors.Ink.WithAlpha(0.3f), step / 2)
                    .Rect(i * step, -Height, step, Height * 2 - 3, i % 2 == 0 ? color.Lighter(0.1f) : Colors.Cream, step / 2);
            }
        });
    }
}
