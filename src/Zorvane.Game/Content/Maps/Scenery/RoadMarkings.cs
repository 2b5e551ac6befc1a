/*
 * Lays kerbs, lines, crossings and rails along tarred roads and railways, in pieces 1.5 long. Draw
 * walks along each road near a chunk, moves the kit to the centre of every piece that falls in the
 * chunk, and lets Street or Rails build around that origin. Street knows the other roads only
 * through a callback that tells whether a point near the piece lies on one of them.
 */
namespace Halvorn.Zorvane.Content;

/// <summary>Kerbs, lines, crossings and rails, a short length at a time so that each chunk draws its own.</summary>
internal static class RoadMarkings
{
    private const float Step = 1.5f, Level = GroundModel.Film * 2;

    public static void Draw(SceneryKit s, IReadOnlyList<Road> roads, Plot chunk)
    {
        // The chunk is widened by 8 so that a road just outside it still counts as a junction for
        // pieces near the edge.
        var near = roads.Where(road => road.Footprint.Bounds.Overlaps(chunk.Inset(-8))).ToList();
        foreach (var road in near.Where(road => road.IsTarred || road.Kind == RoadKind.Railway))
        {
            var others = near.FindAll(other => other != road && (other.IsTarred || other.Kind == RoadKind.Railway));
            for (var step = 0; step * Step < road.Length; step++)
            {
                var distance = (step + 0.5f) * Step;
                var centre = road.At(distance, 0);
                // A centre exactly on the east or north edge is left to the neighbour, so that two
                // chunks sharing the edge don't both draw the piece.
                if (!chunk.Contains(centre) || centre.X == chunk.East || centre.Y == chunk.North)
                    continue;
                using var place = s.At(centre.X, Level, centre.Y, road.Footprint.Yaw);
                if (road.IsTarred)
                    Street(s, road, step, (along, right) =>
                        others.Exists(other => other.Footprint.DistanceTo(road.At(distance + along, right)) == 0));
                else
                    Rails(s);
            }
        }
    }

    private static void Street(SceneryKit s, Road road, int step, Func<float, float, bool> isJunction)
    {
        var half = road.Width / 2;
        foreach (var side in SceneryKit.BothSides)
        {
            if (!isJunction(0, side * (half + 0.1f)))
                s.Block(side * (half + 0.15f), -Level, 0, 0.3f, 0.1f, Step,
                    step % 2 == 0 ? Paint.Chalk : Paint.Soot.Lighter(0.2f));
        }

        // Looks 0, 1.5, 3 and 4.5 both ways along the road. A junction that begins 2.9 ahead gives
        // 2, and 2 or 3 means a crossing; 0 and 1 leave the tar bare, and -1 means open road.
        var toJunction = Enumerable.Range(0, 4).FirstOrDefault(steps => Meets(steps * Step) || Meets(-steps * Step), -1);
        if (road.Length < 12 || toJunction is 0 or 1)
            return;
        if (toJunction > 0)
        {
            foreach (var x in SceneryKit.Bays(road.Width - 0.6f, 1.1f))
                s.Floor(x, 0, 0, 0.6f, Step, Paint.Chalk);
        }
        else if (road.Kind == RoadKind.Avenue)
        {
            foreach (var side in SceneryKit.BothSides)
            {
                s.Floor(side * 0.17f, 0, 0, 0.16f, Step, Paint.Marigold);
                if (step % 3 == 0)
                    s.Floor(side * half / 2, 0, 0, 0.16f, Step, Paint.Chalk);
            }
        }
        else if (step % 2 == 0)
        {
            s.Floor(0, 0, 0, 0.18f, Step, Paint.Chalk);
        }

        bool Meets(float along) => isJunction(along, half - 0.2f) || isJunction(along, 0.2f - half);
    }

    private static void Rails(SceneryKit s)
    {
        foreach (var side in SceneryKit.BothSides)
        {
            // At 0.375 either side of the centre, sleepers stay 0.75 apart from one piece to the
            // next as well.
            s.Floor(0, 0, side * Step / 4, 2.6f, 0.34f, Paint.DarkWood.Lighter(s.Dice.Range(0.05f, 0.2f)));
            s.Block(side * 0.95f, 0, 0, 0.14f, 0.1f, Step, Paint.Rust, Paint.Chalk.Darker(0.1f));
        }
    }
}
