namespace Halvorn.Zorvane.Content;

/// <summary>
/// The modelling kit as scenery needs it: plain numbers for places, and shapes without the faces that nobody sees from above.
/// A prop is drawn about the middle of its foot, its front towards +z.
/// </summary>
internal sealed class SceneryKit
{
    public static readonly float[] BothSides = [-1, 1];

    public MeshBuilder Mesh { get; } = new();

    /// <summary>The faces of shop signs, which need <see cref="ShopSigns.Atlas"/>.</summary>
    public MeshBuilder Signs { get; } = new();

    public Dice Dice { get; set; } = new(0);

    /// <summary>The width, height and length of the prop being drawn.</summary>
    public float W { get; private set; }

    public float H { get; private set; }
    public float L { get; private set; }

    /// <summary>Its main colour.</summary>
    public Color Color { get; private set; }

    public void Draw(Prop prop, float level = 0)
    {
        (W, H, L, Color, Dice) = (prop.Size.X, prop.Size.Y, prop.Size.Z, Paint.Of(prop), new Dice(prop.Seed));
        using var place = At(prop.Position.X, level, prop.Position.Y, prop.Footprint.Yaw);
        PropModels.Of(prop.Kind)(this);
    }

    public Color Any(Color[] colors) => colors[Dice.Below(colors.Length)];

    public MeshBuilder.Scope At(float x, float y, float z, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        Mesh.At(new Vector3(x, y, z), yaw, pitch, roll, scale);

    /// <summary>
    /// Visits those walls of a box that the match camera can see, with the origin at the foot of the wall and +z out of it.
    /// Gives the wall's width and whether it is the front.
    /// </summary>
    public void Walls(float width, float length, Action<float, bool> draw)
    {
        for (var side = 0; side < 4; side++)
        {
            using var wall = At(0, 0, 0, side * 90);
            if (Mesh.Transform.M31 - Mesh.Transform.M33 < -0.5f)
                continue;
            Mesh.Translate(new Vector3(0, 0, (side % 2 == 0 ? length : width) / 2));
            draw(side % 2 == 0 ? width : length, side == 0);
        }
    }

    public void Block(float x, float y, float z, float width, float height, float length, Color color, Color? top = null) =>
        Mesh.Block(new Vector3(x, y, z), new Vector3(width, height, length), color, top);

    /// <summary>A block whose top is only these shares of its width and length.</summary>
    public void Taper(float x, float y, float z, float width, float height, float length, Vector2 share, Color color,
        Color? top = null) =>
        Mesh.TaperedBox(new Vector3(x, y + height / 2, z), new Vector3(width, height, length), share, color, top);

    /// <summary>An upright rectangle standing on (x, y), seen from +z.</summary>
    public void Panel(float x, float y, float z, float width, float height, Color color, bool bothSides = false) => Mesh.Quad(
        new(x + width / 2, y + height, z), new(x - width / 2, y + height, z), new(x - width / 2, y, z), new(x + width / 2, y, z),
        color, bothSides);

    /// <summary>A <see cref="Panel"/> that ends in a pointed arch.</summary>
    public void Arch(float x, float y, float z, float width, float height, Color color)
    {
        float half = width / 2, spring = y + height - width * 0.6f, shoulder = y + height - width * 0.22f;
        Mesh.Face(color, new(x + half, y, z), new(x + half, spring, z), new(x + half * 0.66f, shoulder, z), new(x, y + height, z),
            new(x - half * 0.66f, shoulder, z), new(x - half, spring, z), new(x - half, y, z));
    }

    /// <summary>An upright disc seen from +z.</summary>
    public void Roundel(float x, float y, float z, float radius, Color color, int sides = 8)
    {
        using var upright = At(x, y, z, pitch: 90);
        Mesh.Disc(Vector3.Zero, radius, color, sides);
    }

    public void Floor(float x, float y, float z, float width, float length, Color color) =>
        Mesh.Floor(new Vector3(x, y, z), new Vector2(width, length), color);

    public void Disc(float x, float y, float z, float radius, Color color, int sides = 8) =>
        Mesh.Disc(new Vector3(x, y, z), radius, color, sides);

    /// <summary>An upright cylinder without a bottom.</summary>
    public void Drum(float x, float y, float z, float radius, float height, Color color, Color? top = null, int sides = 7,
        float taper = 1)
    {
        Mesh.Lathe(new Vector3(x, y, z), [new(radius, 0), new(radius * taper, height)], color, sides, capped: false);
        Disc(x, y + height, z, radius * taper, top ?? color, sides);
    }

    public void Post(float x, float y, float z, float height, Color color, float radius = 0.07f) =>
        Mesh.Lathe(new Vector3(x, y, z), [new(radius, 0), new(radius, height)], color, sides: 3, capped: false);

    public void Beam(Vector3 from, Vector3 to, Color color, float radius = 0.06f) => Mesh.Limb(from, to, radius, color, sides: 3);

    /// <summary>A wheel on the ground with its axle along x.</summary>
    public void Wheel(float x, float z, float radius, float width, Color hub)
    {
        using var axle = At(x, radius, z, roll: x > 0 ? -90 : 90);
        Drum(0, -width / 2, 0, radius, width, Paint.Soot, sides: 8);
        Disc(0, width / 2 + 0.01f, 0, radius * 0.6f, hub, sides: 6);
    }

    /// <summary>A slope in stripes that run down it, from a high edge at the back (-z) to a low one in front.</summary>
    public void Slope(float x, Vector2 high, Vector2 low, float width, float stripe, Color one, Color other)
    {
        var count = Math.Max(1, (int)(width / stripe)) | 1;
        for (var i = 0; i < count; i++)
        {
            float left = x - width / 2 + width * i / count, right = left + width / count;
            Mesh.Face(i % 2 == 0 ? one : other,
                new(left, low.Y, low.X), new(right, low.Y, low.X), new(right, high.Y, high.X), new(left, high.Y, high.X));
        }
    }

    /// <summary>A striped cloth roof with a valance, falling from the back (z, y) to the front (z, y).</summary>
    public void Awning(float x, Vector2 high, Vector2 low, float width, Color color)
    {
        var other = Dice.Chance(0.7f) ? Paint.Cream : color.Lighter(0.25f);
        Slope(x, high, low, width, 0.5f, color, other);
        Panel(x, low.Y - 0.2f, low.X, width, 0.2f, color);
    }

    /// <summary>A corrugated roof with its ridge along x.</summary>
    public void Gable(float y, float width, float rise, float length, Color color, Color ends, float stripe = 0.45f)
    {
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
        {
            using var half = At(0, y, 0, yaw);
            Slope(0, new(0, rise), new(length / 2, 0), width, stripe, color, color.Darker(0.13f));
            var x = width / 2 - 0.25f;
            Mesh.Face(ends, new(x, 0, 0.2f - length / 2), new(x, rise * 0.92f, 0), new(x, 0, length / 2 - 0.2f));
        }
        Block(0, y + rise - 0.06f, 0, width, 0.1f, 0.26f, color.Lighter(0.3f));
    }

    /// <summary>A faceted mound, paler towards the top: foliage, heaps and rocks. A full one has an underside too.</summary>
    public void Mound(float x, float y, float z, float radius, float height, Color color, bool full = false, int sides = 6)
    {
        var (centre, turn) = (new Vector3(x, y, z), Dice.Range(0, 360));
        Span<Vector3> under = stackalloc Vector3[sides], waist = stackalloc Vector3[sides], crown = stackalloc Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            under[i] = Spoke(i - 0.5f, 0.62f, -0.55f);
            waist[i] = Spoke(i, 1, 0);
            crown[i] = Spoke(i + 0.5f, 0.66f, 0.68f + Dice.Spread(0.08f));
        }
        for (var i = 0; i < sides; i++)
        {
            var next = (i + 1) % sides;
            if (full)
                Mesh.Face(color.Darker(0.12f), under[next], waist[next], waist[i])
                    .Face(color.Darker(0.12f), under[i], under[next], waist[i]);
            Mesh.Face(color, waist[i], waist[next], crown[i]).Face(color.Lighter(0.04f), waist[next], crown[next], crown[i]);
            Mesh.Face(color.Lighter(Dice.Range(0.05f, 0.13f)), crown[i], crown[next], centre + Vector3.UnitY * height);
        }

        Vector3 Spoke(float step, float reach, float rise)
        {
            var way = Facing.Direction(turn + step * 360 / sides) * radius * reach * Dice.Range(0.9f, 1.1f);
            return centre + new Vector3(way.X, height * rise, way.Y);
        }
    }

    /// <summary>An onion dome with a gilt finial.</summary>
    public void Dome(float x, float y, float z, float radius, Color color, int sides = 10)
    {
        using var place = At(x, y, z, scale: radius);
        Mesh.Lathe(default, [new(0.88f, 0), new(1, 0.3f), new(0.88f, 0.68f), new(0.5f, 1.02f), new(0, 1.25f)], color,
            sides, false);
        Mesh.Cone(new(0, 1.2f, 0), 0.1f, 0.5f, Paint.Marigold, sides: 4);
    }

    /// <summary>A painted shop sign standing on (x, y), leaning back so that it can be read from above.</summary>
    public void Sign(float x, float y, float z, float width, int? design = null)
    {
        using var lean = At(x, y, z, pitch: -18);
        var height = width / ShopSigns.Aspect;
        Block(0, -0.04f, -0.07f, width + 0.1f, height + 0.08f, 0.1f, Paint.Soot);
        Signs.Transform = Mesh.Transform;
        Signs.Rotate(180).Poster(new Vector3(0, height / 2, 0), new Vector2(width, height),
            ShopSigns.Area(design ?? Dice.Below(ShopSigns.Shops)));
    }

    /// <summary>The middles of as many equal bays about this wide as fit a width.</summary>
    public static IEnumerable<float> Bays(float width, float bay)
    {
        var count = Math.Max(1, (int)(width / bay));
        return Enumerable.Range(0, count).Select(i => width * ((i + 0.5f) / count - 0.5f));
    }

    public static IEnumerable<(float X, float Z)> Corners(float width, float length) =>
        [(-width / 2, -length / 2), (width / 2, -length / 2), (width / 2, length / 2), (-width / 2, length / 2)];
}
