/*
 * Translates between a roster record and the custom properties of a room player. Write publishes a
 * player's own record and Read builds a new record from what the room holds, while WritePlace
 * sends only the team and the position in it. UserIdOf and NameOf fetch a single property without
 * building a record. Both directions go through the same key constants, so a field that is to
 * survive the trip needs an entry in Write and one in Read.
 */
using Keys = Halvorn.Zorvane.Multiplayer.RoomEnums.PlayerProperties;

namespace Halvorn.Zorvane.Match;

/// <summary>A player's roster record as room properties: how a newcomer tells the master who it is.</summary>
internal static class PlayerConfigProperties
{
    /// <summary>
    /// The kind goes out as a plain int, although Read does not take it back. Live state such as
    /// _isDead, _hasScope and _hasSpeedBoost is not sent.
    /// </summary>
    public static void Write(RoomPlayer player, ZorvanePlayerConfig config) => player.SetProperties(new()
    {
        [Keys.PlayerType] = (int)config._playerType,
        [Keys.TeamCode] = config._teamCode,
        [Keys.TeamPosition] = config._teamPosition,
        [Keys.PlayerName] = config._name,
        [Keys.PlayerCharacteLevel] = config._level,
        [Keys.playerCharacterDamageBoost] = config._damageBoost,
        [Keys.playerCharacterRangeBoost] = config._rangeBoost,
        [Keys.playerCharacterSpeed] = config._speed,
        [Keys.PlayerID] = config._userId,
        [Keys.Health] = config._health,
        [Keys.MaxHealth] = config._maxHealth,
        [Keys.SelectedParachuteIndex] = config._parachuteId,
        [Keys.SelectedCharacterIndex] = config._characterId,
        [Keys.SelectedAnimationIndex] = config._animationId,
        [Keys.SpawnPosition] = config._spawnPosition,
        [Keys.OpponentKillCount] = config._opponentKillCount,
        [Keys.MonsterKillCount] = config._monsterKillCount,
        [Keys.TreasureWonCount] = config._treasureWonCount,
        [Keys.IsSubscribed] = config._isSubscribed,
    });

    /// <summary>
    /// Returns a fresh record at each call, so changing it does not alter the player's properties.
    /// Fields that are not assigned here, such as _isDead and _totalKillCount, start at their
    /// defaults.
    /// </summary>
    public static ZorvanePlayerConfig Read(RoomPlayer player)
    {
        return new ZorvanePlayerConfig
        {
            // Whatever it claims: a "monster" among the arrivals would make the roster look complete.
            _playerType = ZorvanePlayerType.ZorvanePlayer,
            _teamCode = Get<int>(Keys.TeamCode),
            _teamPosition = Get<int>(Keys.TeamPosition),
            _userId = Get<string>(Keys.PlayerID),
            _name = Get<string>(Keys.PlayerName),
            _level = Get<string>(Keys.PlayerCharacteLevel),
            _damageBoost = Get<float>(Keys.playerCharacterDamageBoost),
            _rangeBoost = Get<float>(Keys.playerCharacterRangeBoost),
            _speed = Get<float>(Keys.playerCharacterSpeed),
            _health = Get<float>(Keys.Health),
            _maxHealth = Get<float>(Keys.MaxHealth),
            _parachuteId = Get<int>(Keys.SelectedParachuteIndex),
            _characterId = Get<int>(Keys.SelectedCharacterIndex),
            _animationId = Get<int>(Keys.SelectedAnimationIndex),
            _spawnPosition = Get<Vector3>(Keys.SpawnPosition),
            _opponentKillCount = Get<int>(Keys.OpponentKillCount),
            _monsterKillCount = Get<int>(Keys.MonsterKillCount),
            _treasureWonCount = Get<int>(Keys.TreasureWonCount),
            _totalGemCount = Get<int>(Keys.TotalGemCount),
            _totalCoinCount = Get<int>(Keys.TotalCoinCount),
            _isSubscribed = Get<bool>(Keys.IsSubscribed),
        };

        // T has to follow the type that Write stores under the key. Changing a field from int to
        // float, for example, would still compile with Get<int>, so both sides must be changed
        // together.
        T Get<T>(string key) => RoomUtility.GetPlayerProperties<T>(player, key);
    }

    /// <summary>Only these two keys travel: the master's copy of the rest may be older than the player's own.</summary>
    public static void WritePlace(RoomPlayer player, ZorvanePlayerConfig config) =>
        player.SetProperties(new() { [Keys.TeamCode] = config._teamCode, [Keys.TeamPosition] = config._teamPosition });

    /// <summary>
    /// Reads the same key that fills _userId in Read, so the two agree for the same properties.
    /// </summary>
    public static string UserIdOf(RoomPlayer player) => RoomUtility.GetPlayerProperties<string>(player, Keys.PlayerID);

    /// <summary>
    /// Gives the full name as it was written; it is not shortened for display here.
    /// </summary>
    public static string NameOf(RoomPlayer player) => RoomUtility.GetPlayerProperties<string>(player, Keys.PlayerName);
}
