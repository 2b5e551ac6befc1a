namespace Halvorn.Zorvane.Match;

/// <summary>On the master, creates every pickup as an object of the room: the scatter, loot and the treasure.</summary>
/// <remarks>A range is four numbers: the two x bounds, then the two z bounds, each pair in either order.</remarks>
public sealed class SpawnPickupTemplate : Behaviour
{
    public const float ItemHeight = 0.4f;

    private const float PointHeight = 0.5f;
    private const int MostDraws = 500;
    private const int MostCrateAttempts = 11;

    /// <summary>A holder's crate picks among these spots of its ring; the third is twice as likely as the rest.</summary>
    private static readonly int[] CrateSpots = [0, 1, 2, 3, 2, 4, 5];

    private readonly Dictionary<PickupKind, int> _counts = [];

    /// <summary>What the scatter lays out, in order.</summary>
    public IReadOnlyList<(PickupKind Kind, int Limit)> Scatter { get; set; } = PickupTuning.Scatter;

    private static NavigationMesh Mesh => NavigationMesh.Current ?? throw new InvalidOperationException("The scene has no map.");

    /// <summary>A point that can be walked to and lies in the safe zone.</summary>
    public Vector3 RandomReachablePosition(float[] range)
    {
        var zone = CheckPositionFromPivot.Instance;
        if (TryDraw(range, point => !zone.CheckIfPositionWithinDangerZone(point), out var drawn)) return drawn;

        Log.Warning("No reachable point was drawn; taking the walkable one nearest to the middle.");
        Mesh.TryFindNearest(new Vector3(range[0] + range[1], 0, range[2] + range[3]) / 2, float.MaxValue, out var nearest);
        return nearest with { Y = PointHeight };
    }

    public void SpawnAllPickups(float[] range)
    {
        foreach (var (kind, limit) in Scatter)
        {
            for (_counts.TryAdd(kind, 0); _counts[kind] < limit; _counts[kind]++)
            {
                if (!TryDraw(range, _ => true, out var point))
                {
                    Log.Warning($"No reachable place was found for {kind.Template}.");
                    break;
                }

                Create(kind, point, Collectible.TemplateLayer, jumpFrom: Vector3.Zero);
            }
        }
    }

    public void InstatiateCharacterDropItems(
        Vector3 position, Vector3 forward, Vector3 right,
        bool iHaveTreasure, bool iHaveWeapon, bool iHaveHealth, WeaponConfig? weaponConfig)
    {
        var ring = new DropRing(Mesh, position, forward * 2.3f, forward * -5, right * 6);
        if (iHaveTreasure) Drop(PickupTuning.TreasureCrate, ring, Layers.BotPickup);
        if (iHaveWeapon && PickupTuning.Holding(weaponConfig) is { } weapon)
            Drop(weapon, ring, weaponConfig!._type >= WeaponType.Heavy ? Layers.BotPickup : Collectible.TemplateLayer);
        var medkit = PickupTuning.Medkit;
        if (iHaveHealth) Drop(medkit with { Item = medkit.Item! with { _value = Rng.Range(10, 80) } }, ring, Layers.BotPickup);
    }

    public void InstatiateActiveWeaponDropPickup(Vector3 position, Vector3 forward, Vector3 right, WeaponConfig weaponConfig)
    {
        if (PickupTuning.Holding(weaponConfig) is not { } weapon) return;
        var ring = new DropRing(Mesh, position, forward * 2.3f, forward * -2.3f, right * 2.3f);
        Drop(weapon, ring, Collectible.TemplateLayer);
        if (weaponConfig is { _type: WeaponType.Heavy, _id: CharacterWeapon.FirstHeavyWeaponId }) Log.Info($"Yes{ring.Index}");
    }

    public void InstantiateTreasureBox(Vector3 position, Vector3 forward, Vector3 right)
    {
        var ring = new DropRing(Mesh, position, forward * 2.3f, forward * -4.36f, right * 6);
        for (var attempt = 0; attempt < MostCrateAttempts; attempt++)
        {
            var spot = ring[Rng.Pick(CrateSpots)];
            if (!Mesh.IsReachable(position, spot)) continue;
            Create(PickupTuning.TreasureCrate, spot, Layers.BotPickup, jumpFrom: Vector3.Zero);
            return;
        }

        Log.Warning($"Index Broke {MostCrateAttempts} and {position} ");
    }

    /// <summary>Lets the treasure on offer rise where its crate stood. Without a known treasure nothing does.</summary>
    public void InstantiateTreasure(Vector3 position)
    {
        if (PickupTuning.Treasure(TreasureBoxDataHolder.Instance._availableTreasureData) is { } treasure)
            Create(treasure, position, Layers.BotPickup, jumpFrom: position);
    }

    /// <summary>Draws pairs of points until a path joins them, so that islands are almost never chosen.</summary>
    private static bool TryDraw(float[] range, Predicate<Vector3> isWanted, out Vector3 point)
    {
        for (var draw = 0; draw < MostDraws; draw++)
        {
            var from = Draw();
            point = Draw();
            if (Mesh.IsReachable(from, point) && isWanted(point)) return true;
        }

        point = default;
        return false;

        Vector3 Draw() => new(Rng.Range(range[0], range[1]), PointHeight, Rng.Range(range[2], range[3]));
    }

    private static void Drop(PickupKind kind, DropRing ring, int layer) =>
        ring.Place(kind.Weapon is not null, spot => Create(kind, spot, layer, ring.Origin));

    internal static Entity? Create(PickupKind kind, Vector3 spot, int layer, Vector3 jumpFrom)
    {
        var item = RoomClient.Main.CreateForRoom(kind.Template, spot with { Y = ItemHeight }, Quaternion.Identity);
        if (kind.Weapon is { } weapon) item?.Get<PickupItemWeapon>().Initialize(weapon, layer, jumpFrom.X, jumpFrom.Z);
        else item?.Get<PickupItem>().Initialize(kind.Item!, layer, jumpFrom.X, jumpFrom.Z);
        return item;
    }
}
