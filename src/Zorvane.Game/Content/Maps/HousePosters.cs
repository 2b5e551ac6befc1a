/*
 * Draws a poster for one billboard slot as vector shapes, with its icon and lettering scaled to
 * the board.
 */
namespace Halvorn.Zorvane.Content;

/// <summary>What a billboard shows while no sponsor's picture has come.</summary>
internal static class HousePosters
{
    public static Picture Of(BillboardSlot slot)
    {
        // The slot's number steps through the bright paints three at a time and wraps round: with
        // ten paints, number 4 would take 12 % 10 = 2.
        var (size, ground) = (Billboard.SizeOf(slot) * 64, Paint.Bright[(int)slot * 3 % Paint.Bright.Length].Darker(0.15f));
        var (x, y, unit) = (size.X / 2, size.Y / 2, MathF.Min(size.X, size.Y * 1.3f));
        return new VectorPicture(size.X, size.Y, pen => pen
            .Rect(0, 0, size.X, size.Y, ground)
            .Around(x, y, 12, ray => ray.Fill("M0 0 -60 -460H60Z", ground.Lighter(0.18f)))
            .Picture(Icons.Parachute, x - unit * 0.22f, y - unit * 0.36f, unit * 0.44f, unit * 0.44f)
            .Text("ZORVANE", x, y + unit * 0.2f, Theme.Text.Hero with { Size = unit * 0.17f })
            .Frame(5, 5, size.X - 10, size.Y - 10, Paint.Marigold, 4));
    }
}
