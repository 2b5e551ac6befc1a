namespace Halvorn.Zorvane.Match;

/// <summary>Six spots around a character. Its drops take them in turn, passing over those that cannot be walked to.</summary>
internal sealed class DropRing
{
    /// <summary>After this many failures the character itself is taken to stand where nobody can walk.</summary>
    private const int AttemptsBeforeMoving = 9;

    private const int MostMoveAttempts = 101;
    private const float NearSpot = 1;
    private const float FarFromSpot = 7;

    private readonly NavigationMesh _mesh;
    private readonly Vector3[] _spots;
    private bool _isDeep;

    public DropRing(NavigationMesh mesh, Vector3 position, Vector3 front, Vector3 back, Vector3 side)
    {
        (_mesh, Origin) = (mesh, position);
        Vector3[] offsets = [back, (back + side) / 2, (front + side) / 2, front, (front - side) / 2, (back - side) / 2];
        _spots = [.. offsets.Select(offset => (position + offset) with { Y = SpawnPickupTemplate.ItemHeight })];
    }

    /// <summary>Where paths start and dropped things jump from.</summary>
    public Vector3 Origin { get; private set; }

    public int Index { get; private set; } = -1;

    public Vector3 this[int index] => _spots[index % _spots.Length];

    /// <summary>Finds the next drop a place, and hands it to <paramref name="create"/> unless there is none.</summary>
    public void Place(bool isWeapon, Action<Vector3> create)
    {
        Index++;
        for (var attempt = 1; ; attempt++)
        {
            if (_isDeep)
            {
                create(Origin);
                return;
            }

            var isPlaced = _mesh.IsReachable(Origin, this[Index]);
            if (isPlaced) create(this[Index]);
            else Index++;

            if (isWeapon ? attempt == AttemptsBeforeMoving : attempt >= AttemptsBeforeMoving) ChangePosition();
            var isLast = attempt == (isWeapon ? 26 : 16);
            if (isLast) Log.Warning($"Index Broke {attempt} and {Index} and {Index % _spots.Length} and {Origin} ");
            if (isPlaced || isLast) return;
        }
    }

    /// <summary>Moves the origin onto walkable ground near a spot or, failing that, further off.</summary>
    private void ChangePosition()
    {
        var attempt = 0;
        for (; attempt < MostMoveAttempts; attempt++)
        {
            var isFound = _mesh.TryFindNearest(this[attempt], NearSpot, out var near);
            if (isFound) Origin = near;
            if (attempt >= 7 && (attempt + 1) % 7 == 0)
            {
                _isDeep = true;
                if (_mesh.TryFindNearest(this[attempt], FarFromSpot, out var far)) Origin = far;
            }

            if (isFound) return;
        }

        Log.Warning($" Change Position Index Broke {attempt} and {attempt} and {attempt % _spots.Length} and {Origin} ");
    }
}
