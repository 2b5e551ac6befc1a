namespace Zorvane.Engine.Graphics;

/// <summary>
/// The meshes that promise never to move, sorted into squares of the ground, each with the box round all that it holds, so
/// that a picture tests a few dozen squares instead of every mesh of a city. It sorts them again by itself whenever one of
/// them comes, goes or changes its mesh.
/// </summary>
public sealed class StillScenery
{
    /// <summary>Two chunks of scenery across, so that a square holds a few dozen meshes.</summary>
    private const float Square = 40;

    private readonly List<MeshRenderer> _members = [];
    private readonly List<(Bounds Bounds, int From, int To)> _squares = [];
    private readonly Dictionary<(int, int), List<MeshRenderer>> _sorting = [];
    private int _sortedAt = -1;

    /// <summary>
    /// Adds each unskinned mesh that promises never to move and that may be in the lens's view: all those in a square that
    /// the lens sees, so the caller still tests each of them.
    /// </summary>
    public void Gather(in Lens lens, List<MeshRenderer> into)
    {
        if (_sortedAt != Visual.StillChanges)
            Sort();
        foreach (var (bounds, from, to) in _squares)
        {
            if (!lens.Sees(bounds))
                continue;
            for (var i = from; i < to; i++)
            {
                if (_members[i].Skin is null)
                    into.Add(_members[i]);
            }
        }
    }

    private void Sort()
    {
        _sortedAt = Visual.StillChanges;
        foreach (var visual in Visual.All)
        {
            if (visual is not MeshRenderer { IsStatic: true, Mesh: { } mesh } renderer)
                continue;
            var center = mesh.Bounds.Transformed(renderer.Entity.WorldMatrix).Center;
            var square = ((int)MathF.Floor(center.X / Square), (int)MathF.Floor(center.Z / Square));
            if (!_sorting.TryGetValue(square, out var list))
                _sorting[square] = list = [];
            list.Add(renderer);
        }
        _members.Clear();
        _squares.Clear();
        foreach (var list in _sorting.Values)
        {
            var (from, bounds) = (_members.Count, Bounds.Empty);
            foreach (var renderer in list)
                bounds = bounds.Including(renderer.Mesh!.Bounds.Transformed(renderer.Entity.WorldMatrix));
            _members.AddRange(list);
            _squares.Add((bounds, from, _members.Count));
        }
        _sorting.Clear();
    }
}
