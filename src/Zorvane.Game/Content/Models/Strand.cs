namespace Halvorn.Zorvane.Content;

/// <summary>
/// A rounded shape drawn through oval rings: a torso, a sleeve, a tail. Its rings may follow different joints, so it bends.
/// </summary>
internal sealed class Strand(Sculptor sculptor, Color color)
{
    private readonly List<Ring> _rings = [];
    private Color _color = color;
    private int _joint = sculptor.Kit.Joint;

    /// <summary>The rings that follow move with a joint.</summary>
    public Strand On(int joint)
    {
        _joint = joint;
        return this;
    }

    /// <summary>Changes the colour from the last ring on.</summary>
    public Strand Dye(Color dye)
    {
        _color = dye;
        return this;
    }

    public Strand At(Vector3 center, float wide, float? deep = null)
    {
        _rings.Add(new Ring(center, wide, deep ?? wide, _color, _joint));
        return this;
    }

    public Strand At(float x, float y, float z, float wide, float? deep = null) => At(new Vector3(x, y, z), wide, deep);

    /// <summary>A ring round the upright axis.</summary>
    public Strand Level(float y, float wide, float deep, float z = 0) => At(0, y, z, wide, deep);

    /// <summary>Rounds off the corners between the rings so far, for those who look closely.</summary>
    public Strand Curved()
    {
        if (!sculptor.IsNear)
            return this;
        Ring[] corners = [.. _rings];
        _rings.RemoveRange(1, _rings.Count - 1);
        for (var i = 1; i < corners.Length - 1; i++)
        {
            Ring corner = corners[i], before = corner.Towards(corners[i - 1], 0.36f),
                after = corner.Towards(corners[i + 1], 0.36f);
            _rings.AddRange(before, corner.Towards(before.Towards(after, 0.5f), 0.5f),
                after with { Color = corners[i + 1].Color });
        }
        _rings.Add(corners[^1]);
        return this;
    }

    /// <summary>Ends in domes that bulge by a fraction of their rings' size.</summary>
    public void Close(int sides = 10, float bulge = 0.8f) => Cover(sculptor.Steps(sides), bulge, null);

    /// <summary>Ends flat, and colours each (column, row) cell. The number of sides is kept at any distance.</summary>
    public void Weave(int sides, Func<int, int, Color> pattern, float bulge = 0) => Cover(sides, bulge, pattern);

    private void Cover(int sides, float bulge, Func<int, int, Color>? pattern)
    {
        var frames = Frames();
        var capRings = bulge > 0.35f && sculptor.IsNear ? 2 : 1;
        frames.InsertRange(0, Cap(frames[0], -bulge, capRings).Reverse());
        frames.AddRange(Cap(frames[^1], bulge, capRings));

        Vector3 Point(int column, int row)
        {
            var (ring, across, along) = frames[row];
            var (sin, cos) = float.SinCosPi(2f * column / sides);
            return ring.Center + across * sin * ring.Wide + Vector3.Cross(across, along) * cos * ring.Deep;
        }

        sculptor.Sheet(sides, frames.Count - 1, Point,
            (column, row) => pattern?.Invoke(column,
                Math.Clamp(row - capRings, 0, _rings.Count - 2)) ?? frames[row + 1].Ring.Color,
            (_, row) => frames[row].Ring.Joint);
    }

    private List<Frame> Frames()
    {
        List<Frame> frames = [];
        var across = Vector3.UnitX;
        for (var i = 0; i < _rings.Count; i++)
        {
            var along = Vector3.Normalize(_rings[Math.Min(i + 1, _rings.Count - 1)].Center - _rings[Math.Max(i - 1, 0)].Center);
            if (Math.Abs(Vector3.Dot(across, along)) > 0.98f)
                across = Vector3.UnitY;
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            frames.Add(new Frame(_rings[i], across, along));
        }
        return frames;
    }

    private static IEnumerable<Frame> Cap(Frame end, float bulge, int rings) => Enumerable.Range(1, rings).Select(step =>
    {
        var (rise, size) = float.SinCosPi(0.5f * step / rings);
        var ring = end.Ring;
        var center = ring.Center + end.Along * bulge * rise * Math.Min(ring.Wide, ring.Deep);
        return end with { Ring = ring with { Center = center, Wide = ring.Wide * size, Deep = ring.Deep * size } };
    });

    private readonly record struct Ring(Vector3 Center, float Wide, float Deep, Color Color, int Joint)
    {
        public Ring Towards(Ring other, float share) => this with
        {
            Center = Vector3.Lerp(Center, other.Center, share),
            Wide = float.Lerp(Wide, other.Wide, share),
            Deep = float.Lerp(Deep, other.Deep, share),
        };
    }

    private readonly record struct Frame(Ring Ring, Vector3 Across, Vector3 Along);
}
