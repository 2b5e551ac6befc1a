namespace Halvorn.Zorvane;

// The start of play: every client makes its own character, and the master everything that belongs to the room.
public sealed partial class GameManager
{
    /// <summary>Template names by character index.</summary>
    private readonly IReadOnlyList<string> _characterTemplates = CharacterTemplates.Fighters;

    /// <summary>Template names in the order of <see cref="MatchTuning.Monsters"/>.</summary>
    private readonly IReadOnlyList<string> _monsterTemplates = CharacterTemplates.Monsters;

    public IReadOnlyList<Func<Entity>> ParachuteTemplates { get; } = CharacterTemplates.Parachutes;

    /// <summary>Null until the match starts.</summary>
    public Character? LocalPlayerCharacter { get; private set; }

    public void StartMatch()
    {
        HideLobby();
        SpawnLocalPlayer();
        if (RoomFront.IsMasterClient)
        {
            SpawnBotsAndMonsters();
            _spawnPickupTemplate.SpawnAllPickups(_range);
            CloseRoom();
        }

        _isMatchOn = _isGameStarted = true;
    }

    public Vector3 RandomReachablePosition(float[] range) => _spawnPickupTemplate.RandomReachablePosition(range);

    public void SpawnTreasure(Vector3 position) => _spawnPickupTemplate.InstantiateTreasure(position);

    public void SpawnTreasureBox(Vector3 position, Vector3 forward, Vector3 right) =>
        _spawnPickupTemplate.InstantiateTreasureBox(position, forward, right);

    public void SpawnCharacterDropItems(
        Vector3 position, Vector3 forward, Vector3 right, bool iHaveTreasure, bool iHaveWeapon, bool iHaveHealth,
        WeaponConfig? weaponConfig) =>
        _spawnPickupTemplate.InstatiateCharacterDropItems(
            position, forward, right, iHaveTreasure, iHaveWeapon, iHaveHealth, weaponConfig);

    public void SpawnActiveWeaponDrop(Vector3 position, Vector3 forward, Vector3 right, WeaponConfig weaponConfig) =>
        _spawnPickupTemplate.InstatiateActiveWeaponDropPickup(position, forward, right, weaponConfig);

    private void SpawnLocalPlayer()
    {
        var config = _localPlayerConfig;
        if (TemplateFor(config) is not { } template) return;
        if (RoomClient.Main.Create(template, config._spawnPosition, Quaternion.Identity) is not { } created) return;

        // Known before it is set up, because the set-up asks who is on the local team.
        var character = LocalPlayerCharacter = created.Get<Character>();
        character.InitializeCharacter(config._teamCode, config._teamPosition);
        _characterSpectator.Spectate(character);
        GamePlayEvents.FireEvent_OnLocalPlayerUpdate(character);
        ShowControls(character);
    }

    /// <summary>The own team's bots first. Any other team may hold one, team 0 too when the first master has left.</summary>
    private void SpawnBotsAndMonsters()
    {
        var teammatesFirst = AllConfigs.OrderBy(config => config._teamCode != _localPlayerConfig._teamCode);
        foreach (var config in teammatesFirst.Where(config => !IsHuman(config)))
        {
            if (TemplateFor(config) is not { } template) continue;
            RoomFront.InstantiateSceneObject(template, config._spawnPosition, Quaternion.Identity)?.Get<Character>()
                .InitializeCharacter(config._teamCode, config._teamPosition);
        }
    }

    private string? TemplateFor(ZorvanePlayerConfig config)
    {
        var template = config._playerType.IsFighter()
            ? _characterTemplates.ElementAtOrDefault(config._characterId)
            : _monsterKinds.Zip(_monsterTemplates).FirstOrDefault(pair => pair.First.Type == config._playerType).Second;
        if (template is null) Log.Warning($"There is no template for {config._playerType} {config._characterId}.");
        return template;
    }
}
