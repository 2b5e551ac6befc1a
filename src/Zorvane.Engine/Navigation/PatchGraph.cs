/*
 * Builds, once, the graph that PathSearch explores and the regions that NavigationMesh uses to
 * tell what is reachable. The constructor's order matters: cells are merged into patches, gates
 * are then found by looking up the patches next door, and regions are flooded through those gates.
 * Patches, gates and regions refer to each other by index into flat arrays, so queries need no
 * allocation.
 */
namespace Zorvane.Engine.Navigation;

/// <summary>
/// The open cells merged into rectangles (patches), the borders between them (gates) and the connected regions they form.
/// A search over a few thousand patches replaces one over half a million cells.
/// </summary>
internal sealed class PatchGraph
{
    public const int None = -1;

    // Small, squarish patches keep a search's estimate of distance close to the walk it stands for.
    private const int LongestSide = 16;

    private readonly NavigationGrid _grid;
    private readonly int[] _patchOfCell;
    private readonly List<Area> _patches = [];
    private readonly int[] _firstGate;
    private readonly Gate[] _gates;
    private readonly int[] _regionOfPatch;

    public PatchGraph(NavigationGrid grid)
    {
        _grid = grid;
        _patchOfCell = new int[grid.Columns * grid.Rows];
        Array.Fill(_patchOfCell, None);
        MergeCells();

        // One entry more than there are patches, so that the last patch's gates also have an end.
        // Entry 0 stays 0.
        _firstGate = new int[Count + 1];
        _gates = FindGates();
        _regionOfPatch = new int[Count];
        FloodRegions();
    }

    /// <summary>A border: the patch behind it, its first and last cell centre on this side, and the step across.</summary>
    public readonly record struct Gate(int Patch, Vector2 First, Vector2 Last, Vector2 Across);

    private readonly record struct Area(int Column, int Row, int Width, int Height);

    public int Count => _patches.Count;
    public int GateCount => _gates.Length;

    /// <summary>The number of cells in each region.</summary>
    public List<int> RegionSizes { get; } = [];

    /// <summary>
    /// Coordinates outside the grid give None, which both the gate finder and the mesh's ring
    /// search rely on when they look past an edge.
    /// </summary>
    public int PatchAt(int column, int row) => _grid.IsOpen(column, row) ? _patchOfCell[_grid.IndexOf(column, row)] : None;

    /// <summary>
    /// The patch must be a real one; None would index before the array.
    /// </summary>
    public int RegionOf(int patch) => _regionOfPatch[patch];

    public ReadOnlySpan<Gate> GatesOf(int patch) => _gates.AsSpan(_firstGate[patch].._firstGate[patch + 1]);

    private void MergeCells()
    {
        for (var row = 0; row < _grid.Rows; row++)
        {
            for (var column = 0; column < _grid.Columns; column++)
            {
                if (!IsFree(column, row, 1, 1)) continue;

                var area = Grow(column, row);
                // Count is still the index this patch is about to get, so the cells have to be
                // filled before the patch is added.
                for (var line = 0; line < area.Height; line++)
                    _patchOfCell.AsSpan(_grid.IndexOf(column, row + line), area.Width).Fill(Count);
                _patches.Add(area);
                column += area.Width - 1;
            }
        }
    }

    private Area Grow(int column, int row)
    {
        int width = 1, height = 1;
        bool widens = true, deepens = true;
        // Growing by turns keeps the patch squarish. A direction that fails once stays off, since
        // the strip it would need only gets longer and still holds the cell that stopped it. A
        // corridor 3 cells deep and 40 long becomes patches 16, 16 and 8 wide.
        while (widens || deepens)
        {
            widens = widens && width < LongestSide && IsFree(column + width, row, 1, height);
            if (widens) width++;
            deepens = deepens && height < LongestSide && IsFree(column, row + height, width, 1);
            if (deepens) height++;
        }

        return new Area(column, row, width, height);
    }

    private bool IsFree(int column, int row, int width, int height)
    {
        for (var z = row; z < row + height; z++)
        {
            for (var x = column; x < column + width; x++)
            {
                // IsOpen goes first because it also rejects cells outside the grid, for which the
                // array lookup would be wrong.
                if (!_grid.IsOpen(x, z) || _patchOfCell[_grid.IndexOf(x, z)] != None) return false;
            }
        }

        return true;
    }

    private Gate[] FindGates()
    {
        var gates = new List<Gate>(Count * 4);
        for (var patch = 0; patch < Count; patch++)
        {
            var (column, row, width, height) = _patches[patch];
            AddGatesAlong(gates, column, row, width, 0, -1);
            AddGatesAlong(gates, column, row + height - 1, width, 0, 1);
            AddGatesAlong(gates, column, row, height, -1, 0);
            AddGatesAlong(gates, column + width - 1, row, height, 1, 0);
            // Patches are visited in index order, so the end of this one's gates is the start of
            // the next one's.
            _firstGate[patch + 1] = gates.Count;
        }

        return [.. gates];
    }

    private void AddGatesAlong(List<Gate> gates, int column, int row, int length, int outX, int outZ)
    {
        int alongX = Math.Abs(outZ), alongZ = Math.Abs(outX), previous = None;
        var across = new Vector2(outX, outZ) * NavigationGrid.CellSize;
        for (var step = 0; step < length; step++, column += alongX, row += alongZ)
        {
            var neighbour = PatchAt(column + outX, row + outZ);
            var centre = _grid.CentreOf(column, row);
            // Neighbouring cells that face the same patch stretch one gate. A side facing patches
            // 7, 7, None, 9, 9 gets two gates. Steps run towards higher columns and rows, so First
            // never exceeds Last, as the clamp in PathSearch.Crossing needs.
            if (neighbour != None && neighbour == previous) gates[^1] = gates[^1] with { Last = centre };
            else if (neighbour != None) gates.Add(new Gate(neighbour, centre, centre, across));
            previous = neighbour;
        }
    }

    private void FloodRegions()
    {
        Array.Fill(_regionOfPatch, None);
        var waiting = new Stack<int>();
        // Each border yields a gate from both sides, so a flood from any patch reaches its whole
        // region, and a patch still unmarked here starts a new one.
        for (var seed = 0; seed < Count; seed++)
        {
            if (_regionOfPatch[seed] != None) continue;

            int region = RegionSizes.Count, cells = 0;
            _regionOfPatch[seed] = region;
            waiting.Push(seed);
            while (waiting.TryPop(out var patch))
            {
                cells += _patches[patch].Width * _patches[patch].Height;
                foreach (var gate in GatesOf(patch))
                {
                    if (_regionOfPatch[gate.Patch] != None) continue;
                    // Marked when pushed rather than when popped, so that a patch with several
                    // marked neighbours is queued, and its cells counted, only once.
                    _regionOfPatch[gate.Patch] = region;
                    waiting.Push(gate.Patch);
                }
            }

            // Added once per seed, which keeps a region's number equal to its index in
            // RegionSizes.
            RegionSizes.Add(cells);
        }
    }
}
