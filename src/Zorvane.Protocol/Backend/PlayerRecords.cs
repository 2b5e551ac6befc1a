/*
 * Groups a player's account, balances, selections, statistics, owned items, subscription and
 * messages under one reply. Selections and owned items are positions in the lists of
 * GameItemsData, so they mean something only beside a catalogue in the same order. Each section
 * starts as an empty object, so a fresh record can be read without null checks.
 */
namespace Zorvane.Protocol.Backend;

// The player record: the server sends it whole after every change and the game keeps the last one on disk.

public sealed class PlayerInformationResponse
{
    public int code;
    public string message = "";
    public PlayerInformationData data = new();
}

public sealed class PlayerInformationData
{
    public bool isNewUser;
    public string token = "";
    public PlayerBasicInfo playerBasicInfo = new();
    public PlayerAdvanceInfo playerAdvanceInfo = new();
    public Statistics statistics = new();
    public DuoStatistics duoStatistics = new();
    public UnlockedItems unlockedItems = new();
    public TotalBoostItems totalBoostItems = new();
    public PlayerSubscriptionDetails playerSubscriptionDetails = new();
    public List<string> newsFeeds = [];
    public List<Message> messages = [];
    public DailyLoginReward dailyLoginReward = new();
}

public sealed class PlayerBasicInfo
{
    /// <summary>
    /// A fresh record has the empty text here and not "none", so a test for a missing name has to
    /// cover both.
    /// </summary>
    public string userName = ""; // "none" until the player has chosen one.
    public string userId = "";
    public string mobileNo = "";
    public string userEmail = "";
    public string userLocation = "";
    public string profilePic = "";
    public bool loginType; // False for a guest.
    public string facebookId = "";
    public string facebookName = "";
    public string gmailId = "";
    public string refer_code = "";
    public string user_team_code = "";
    public int receiver_gems;
    public int sender_gems;
}

/// <summary>
/// Every selection starts at 0, which is also the first item of its list, so there is no value for
/// "nothing chosen".
/// </summary>
public sealed class PlayerAdvanceInfo
{
    public int totalCoin;
    public int totalGem;
    public int selectedCharacter; // Selections are positions in the catalogue's lists.
    public int selectedAnimation;
    public int selectedParachute;
    /// <summary>
    /// A value of 2 means weapons[2] in the catalogue, and unlockedWeapons[2] tells whether the
    /// player owns it.
    /// </summary>
    public int selectedWeapon;
}

public sealed class Statistics
{
    public int playerLevel;
    public int coinsWon;
    public int gemsWon;
    public int totalXP;
    /// <summary>
    /// Zero for a new player, so guard a win rate against dividing by it. Both counts are int: 3
    /// wins in 4 battles gives 0 unless one is converted first.
    /// </summary>
    public int totalBattlesPlayed;
    public int totalBattlesWin;
    public int totalTreasureCollected;
    public int totalTreasureWon;
    public int totalOpponentsKilled;
    public int totalMonsterKilled;
    public int totalDoubleKills;
    public int totalTripleKills;
    public int totalGunsCollected;
    public int totalItemsCollected;
    public int totalCratesCollected;
    public int totalAirDropsCollected;
    public int totalSoloWins;
    public int totalDuoWins;
    public int totalSquadWins;
    public int totalCustomWins;
}

/// <summary>
/// Repeats the fields of Statistics except the four win totals by mode. The two classes share no
/// base, so a figure wanted in both must be added to each.
/// </summary>
public sealed class DuoStatistics
{
    public int playerLevel;
    public int coinsWon;
    public int gemsWon;
    public int totalXP;
    public int totalBattlesPlayed;
    public int totalBattlesWin;
    public int totalTreasureCollected;
    public int totalTreasureWon;
    public int totalOpponentsKilled;
    public int totalMonsterKilled;
    public int totalDoubleKills;
    public int totalTripleKills;
    public int totalGunsCollected;
    public int totalItemsCollected;
    public int totalCratesCollected;
    public int totalAirDropsCollected;
}

public sealed class UnlockedItems
{
    /// <summary>
    /// Characters need an object for each position because they also have a level; the other lists
    /// need only a number.
    /// </summary>
    public List<UnlockedCharacterItem> unlockedCharacters = [];
    public List<int> unlockedAnimations = []; // By catalogue position; 1 means owned.
    /// <summary>
    /// With [1, 0, 1] the player owns positions 0 and 2. The list starts empty and may be shorter
    /// than the catalogue's, so check its length before indexing.
    /// </summary>
    public List<int> unlockedWeapons = [];
    public List<int> unlockedParachutes = [];
}

public sealed class UnlockedCharacterItem
{
    public int unlocked_status;
    public int level; // A position in the character's list of levels.
}

/// <summary>
/// Boosts are counted in named fields instead of a list, so a new kind of boost needs a field of
/// its own here.
/// </summary>
public sealed class TotalBoostItems
{
    public int totalMeleeBoost;
    public int totalLightBoost;
    public int totalHeavyBoost;
    public int totalAmmoBoost;
    public int totalRangeBoost;
    public int totalSpeedBoost;
    public int totalArmorBoost;
    public int totalXPMultiplier;
}

public sealed class PlayerSubscriptionDetails
{
    public int status;
    public int autorenewal;
    /// <summary>
    /// In this format the order of the texts is also the order in time. The default is empty, which
    /// DateTime.Parse rejects with an exception, so use TryParse or test for it.
    /// </summary>
    public string startTime = ""; // "yyyy-MM-dd HH:mm:ss" as is the end.
    public string endTime = "";
}

public sealed class Message
{
    public int id;
    public string title = "";
    public string body = "";
    public string created_at = "";
    public string updated_at = "";
}

public sealed class DailyLoginReward
{
    public int consecutiveLogin;
    public string lastLoginDateAndTime = "";
    /// <summary>
    /// Empty until filled, so check the count before picking a reward by the number of logins.
    /// </summary>
    public List<LoginReward> rewardList = [];
}

public sealed class LoginReward
{
    public string name = "";
    public int amount;
    public string description = "";
    public string rewardType = "";
}
