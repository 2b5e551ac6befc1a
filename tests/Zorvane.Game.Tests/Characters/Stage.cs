/*
 * Gives the tests a small world with known distances and short ways to fill it. Build runs first
 * and ends in Clear, which empties the yard again for the next test. To add a character, Enrol
 * must have put its record in every player's team list before one client calls Spawn with the
 * index it returned. Spawn gives back a view id, and the other helpers take that id rather than a
 * Character, so that they work on any client.
 */
namespace Zorvane.Game.Tests.Characters;

/// <summary>For use inside a game: swaps the city for a bare yard with a wall to the north and a block to the west.</summary>
internal static class Stage
{
    /// <summary>
    /// These are offsets from Middle, to be passed through At, and constants so that test
    /// attributes can use them.
    /// </summary>
    public const float WallZ = 30;
    public const float BlockX = -60;

    /// <summary>Away from the world's origin, about which walking is interpolated.</summary>
    private static readonly Vector3 Middle = new(-50, 0, 60);

    public static Character Own => MatchDriving.Own;

    /// <summary>
    /// An entity waiting to be destroyed can still be found, so doomed ones are filtered out.
    /// </summary>
    public static Collectible[] Pickups => [.. Scenes.FindAll<Collectible>().Where(pickup => !pickup.Owner.IsDoomed)];

    public static Vector3 At(float x, float z, float y = 0) => Middle + new Vector3(x, y, z);

    public static Character Of(int viewId) => Character.Find(viewId)!;

    public static WeaponConfig Held(int viewId) => Of(viewId).CharacterWeapon.ActiveWeapon!.WeaponConfig;

    public static IInputSystem Sticks(int viewId) => Of(viewId).CharacterType == ZorvanePlayerType.ZorvanePlayer
        ? Of(viewId).Owner.Get<JoystickInputSystem>()
        : Of(viewId).Owner.Get<AIInputSystem>();

    public static void Build()
    {
        foreach (var scenery in Scenes.FindAll<ObstacleSet>().ToArray()) scenery.IsEnabled = false;
        // Boxes are given by centre and size: the ground is centred at -1 and 2 high, so its top
        // is at 0, and the wall and block stand on it.
        Obstacle[] yard =
        [
            Obstacle.Box(At(0, 0, -1), new(1000, 2, 1000), 0, Layers.Ground),
            Obstacle.Box(At(0, WallZ, 2), new(30, 4, 1), 0, Layers.Scene),
            Obstacle.Box(At(BlockX, 0, 2), new(16, 4, 16), 0, Layers.Scene),
        ];
        Scenes.SpawnBehaviour(new ObstacleSet(yard));
        // These are world coordinates. Relative to Middle they span -80 to 50 in x and -40 to 50
        // in z, which takes in the whole block, whose far side is at -68.
        NavigationMesh.Current = NavigationMesh.Bake(new(-130, 20), new(0, 110), yard);
        Scenes.FindAll<CallAllScaleFunc>().Single().speed = 0;
        Clear();
    }

    public static void Clear()
    {
        // Only tagged room objects are destroyed. The array is taken first because destroying
        // changes what is being searched.
        foreach (var view in Scenes.FindAll<RoomView>().Where(view => view.IsRoomObject).ToArray())
            if (view.Entity.Tag != "") view.Destroy();
        // The two clients park their own characters 4 metres apart in a corner, away from where
        // tests place things.
        Own.Entity.Position = At(RoomClient.Main.IsMaster ? 40 : 44, -30);
    }

    public static int Enrol(ZorvanePlayerType kind, float x, float z, Action<ZorvanePlayerConfig>? change)
    {
        var teams = GameManager.Instance._teams;
        var record = new ZorvanePlayerConfig
        {
            _playerType = kind,
            _teamCode = teams.Count,
            _health = 100,
            _maxHealth = 100,
            _spawnPosition = At(x, z),
            _isSubscribed = kind.IsFighter(),
        };
        // The change comes after the defaults, so it can override any of them.
        change?.Invoke(record);
        teams.Add(new ZorvaneTeam([record]));
        return teams.Count - 1;
    }

    /// <summary>
    /// Call it on one client only, as the room creates the copies. The input component is switched
    /// off, so a puppet does just what a test writes to its Sticks.
    /// </summary>
    public static int Spawn(int team, bool isLanded = true)
    {
        var record = GameManager.Instance._teams[team]._teamPlayers[0];
        var template = record._playerType.IsMonster()
            ? CharacterTemplates.Monsters[(int)CharacterLooks.ModelOf(record._playerType)]
            : CharacterTemplates.Fighters[0];
        var character = RoomClient.Main.CreateForRoom(template, record._spawnPosition, Quaternion.Identity)!.Get<Character>();
        character.InitializeCharacter(team, 0);
        ((Behaviour)Sticks(character.RoomView.ViewId)).IsEnabled = false;
        // Without this move the character stays up in the air and has to come down by itself.
        if (isLanded) character.Entity.Position = record._spawnPosition;
        return character.RoomView.ViewId;
    }

    /// <summary>Turns a puppet north at once, and holds its trigger.</summary>
    public static void FireNorth(int viewId)
    {
        Of(viewId).Entity.Rotation = Quaternion.Identity;
        // Sticks are turned against the world, so north has to be converted into stick space
        // first.
        Sticks(viewId).RotateAmount = Vector3.Transform(Vector3.UnitZ, StickSpace.FromWorld);
    }

    public static void Hold(int viewId, WeaponType type, int id) =>
        ZorvanePlayerEvents.FireEvent_OnWeaponChangeRequest(Of(viewId), type, id);

    public static void Hand(int viewId, WeaponModel weapon) =>
        Of(viewId).CharacterItemConsumer.CollectItemWeapon(PickupTuning.Of(weapon).Weapon!);

    /// <summary>
    /// Jumping from the very spot where it lands, the item lies in place from the start.
    /// </summary>
    public static void Lay(PickupKind kind, float x, float z) =>
        SpawnPickupTemplate.Create(kind, At(x, z), Collectible.TemplateLayer, jumpFrom: At(x, z));

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.05f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but found {actual}.");
}
