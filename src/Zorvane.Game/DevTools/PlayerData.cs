/*
 * Assembles a match record from the constructor's arguments and local storage, then adds the
 * boosts. The tutorial level uses fixed boosts and blank statistics, while other scenes load both;
 * the player information is loaded in either case. GameManagerX_Testing makes such a record in
 * OnCreated, and DebugAllPlayerState takes it in OnStart and logs it on request through TT.
 */
namespace Halvorn.Zorvane.DevTools;

/// <summary>
/// The older per-match record of the local player, built from the saved boosts, statistics and player information. A save
/// that is missing, as on a fresh installation, or damaged counts as an empty record.
/// </summary>
public sealed class PlayerData
{
    private const float ArmorBoost = 40, SpeedBoost = 2, AmmoBoost = 100, RangeBoost = 5;

    public ZorvanePlayerType playerType;
    public float health, armor, speed, boostSpeed, range;
    public int ammo, bulletsInGun, rankInMatch, xpInMatch, opponentsKilled, monstersKilled, doubleKills, tripleKills;
    public bool xpMultiplier;
    public string battleStartTime = "", gameType = "", lastKiller = "", lastKilled = "";
    public GameBoostItems boosts;
    public Statistics statistics;
    public PlayerInfo playerInfo;

    /// <summary>
    /// The arguments are base values. A speed of 16 ends as 18 if the speed boost is on, and an
    /// armor of 0 ends as 40 with the armor boost.
    /// </summary>
    public PlayerData(
        ZorvanePlayerType playerType, float health, float armor, float speed, float boostSpeed, int ammo, float range,
        int bulletsInGun, int rankInMatch, int xpInMatch, int opponentsKilled = 0, int monstersKilled = 0)
    {
        (this.playerType, this.health, this.armor, this.speed, this.boostSpeed, this.ammo, this.range) =
            (playerType, health, armor, speed, boostSpeed, ammo, range);
        (this.bulletsInGun, this.rankInMatch, this.xpInMatch, this.opponentsKilled, this.monstersKilled) =
            (bulletsInGun, rankInMatch, xpInMatch, opponentsKilled, monstersKilled);
        // The invariant culture keeps the text the same whatever the machine's regional settings
        // are.
        battleStartTime = Time.UtcNow.ToString(System.Globalization.CultureInfo.InvariantCulture);

        if (Scenes.Current == SceneNames.TutorialLevel)
        {
            boosts = new GameBoostItems { heavyBooster = 106, meleeBooster = 102, lightBooster = -1 };
            // Stored before the player information is loaded below, a step that both branches
            // share.
            PlayerDataLocalStorage.StorePlayerInfo("Free");
            statistics = new Statistics();
        }
        else
        {
            boosts = Saved(JsonSaveLoadManager.LoadFromJsonGameBoostItems) ?? new GameBoostItems();
            statistics = Saved(JsonSaveLoadManager.LoadFromJsonStatistics) ?? new Statistics();
        }
        playerInfo = Saved(JsonSaveLoadManager.LoadFromJsonPlayerInfo) ?? new PlayerInfo();
        gameType = playerInfo.gameType.ToString(System.Globalization.CultureInfo.InvariantCulture);

        // The parameters hide the fields of the same name, so without "this." these lines would
        // change only the parameters and the boosts would be lost.
        if (boosts.armorBoost) this.armor += ArmorBoost;
        if (boosts.speedBoost) this.speed += SpeedBoost;
        if (boosts.ammoBoost) this.ammo += (int)AmmoBoost;
        if (boosts.rangeBoost) this.range += RangeBoost;
        xpMultiplier = boosts.xpMultiplier;
    }

    /// <summary>
    /// Turns damaged data into a logged warning and null, so that callers need one fallback for
    /// both a missing and a damaged save. Exceptions of other types still reach the caller.
    /// </summary>
    private static T? Saved<T>(Func<T?> load) where T : class
    {
        try
        {
            return load();
        }
        catch (InvalidDataException damaged)
        {
            Log.Warning($"{damaged.Message} The match starts from an empty record.");
            return null;
        }
    }
}

/// <summary>Builds a test record of the local player when it is created.</summary>
public sealed class GameManagerX_Testing : Behaviour
{
    public static GameManagerX_Testing? Instance { get; private set; }

    public PlayerData playerData = null!;

    protected override void OnCreated()
    {
        // In order after the type: health 100, armor 0, speed 16, then boost speed, ammo, range
        // and bullets at 0, rank -1 and 5 experience points. Both kill counts keep their default
        // of 0.
        playerData = new PlayerData(ZorvanePlayerType.ZorvanePlayer, 100, 0, 16, 0, 0, 0, 0, -1, 5);
        Instance = this;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }
}

/// <summary>Writes what the test record holds of the player to the log.</summary>
public sealed class DebugAllPlayerState : Behaviour
{
    public PlayerData? playerData;

    public void TT()
    {
        // An empty record stands in when there is none, so TT can be called at any time.
        var info = playerData?.playerInfo ?? new PlayerInfo();
        Log.Info($"Player Name {info.playerName}");
        foreach (var weapon in info.weaponsUnlocked) Log.Info($"Player Weap {weapon}");
        Log.Info($"Player Char {info.selectedCharacter}");
    }

    /// <summary>
    /// Read once: if no test manager exists by now, the field stays null.
    /// </summary>
    protected override void OnStart() => playerData = GameManagerX_Testing.Instance?.playerData;
}
