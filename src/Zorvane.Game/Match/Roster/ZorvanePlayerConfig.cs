namespace Halvorn.Zorvane.Characters;

/// <summary>
/// One fighter or monster: its roster entry and, once it is set up, its live state on this client.
/// The names and the order of the fields are the wire form of the team list.
/// </summary>
public sealed class ZorvanePlayerConfig
{
    public ZorvanePlayerType _playerType;

    /// <summary>The index of the character's team in the list of teams.</summary>
    public int _teamCode;

    public int _teamPosition;
    public string _userId = "";
    public string _name = "";
    public string _level = "";
    public float _damageBoost;
    public float _rangeBoost;
    public float _speed;
    public float _health;
    public float _maxHealth;
    public int _parachuteId;
    public int _characterId;
    public int _animationId;
    public Vector3 _spawnPosition;
    public int _opponentKillCount;
    public int _monsterKillCount;
    public int _totalKillCount;

    /// <summary>1 while the character holds the match's treasure.</summary>
    public int _treasureWonCount;

    public int _totalGemCount;
    public int _totalCoinCount;
    public int _treasureId;
    public int _campaignId;
    public bool _isDead;
    public bool _isSubscribed;
    public bool _hasScope;
    public bool _hasSpeedBoost;
    public bool _iWonTreasure;
}
