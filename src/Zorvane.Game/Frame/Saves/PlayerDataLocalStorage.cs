/*
 * Reads and edits one JSON player record through JsonSaveLoadManager. Getters of saved members
 * load the record and pick out a part; the setters, the unlock methods and the boost use go
 * through Change, which loads, applies an action and saves. SaveLogin and Replace write a whole
 * record instead. StorePlayerInfo copies a few members into a second, smaller record for the older
 * match. No record is held between calls, so an object taken from a getter is a working copy until
 * something saves it.
 */
namespace Halvorn.Zorvane.Frame;

/// <summary>
/// The saved player record, member by member. Every access reads the file and every change rewrites it, so all parts of the
/// game agree; keep it out of per-frame code. Writing a boost ADDS to its stock.
/// </summary>
public static class PlayerDataLocalStorage
{
    // The older subscription screens keep these two for the run; they are not saved.
    public static bool SubscriptionStatusFlag { get; set; }
    public static bool SubscriptionStatusAutorenewal { get; set; }

    /// <summary>
    /// Editing the object returned here saves nothing by itself; pass the edit to Change instead.
    /// </summary>
    public static PlayerInformationData GetPlayerInfo => JsonSaveLoadManager.LoadFromJsonPlayerLoginInformation();

    public static bool LoginType => Basic.loginType;
    public static string ProfilePictureURL => Basic.profilePic;
    public static string PlayerID => Basic.userId;
    public static string PlayerFacebookID => Basic.facebookId;
    /// <summary>
    /// Reads give the stored text as it is, which may be "none"; DisplayName turns that into
    /// something to show.
    /// </summary>
    public static string PlayerName { get => Basic.userName; set => Change(p => p.playerBasicInfo.userName = value); }
    public static string PlayerEmail => Basic.userEmail;
    public static string PlayerMobileNumber => Basic.mobileNo;
    public static Statistics PlayerStat => GetPlayerInfo.statistics;

    /// <summary>
    /// Unlike the boosts, assigning replaces the total. Coin += 50 on a stored 100 loads once to
    /// read 100, then loads again in Change to store 150.
    /// </summary>
    public static int Coin { get => Advance.totalCoin; set => Change(p => p.playerAdvanceInfo.totalCoin = value); }
    public static int Gem { get => Advance.totalGem; set => Change(p => p.playerAdvanceInfo.totalGem = value); }

    /// <summary>
    /// With 3 in stock, assigning 2 leaves 5. These five have no getter; their stock is read
    /// through AvailableBoostItems.
    /// </summary>
    public static int MeleeBoost { set => Change(p => p.totalBoostItems.totalMeleeBoost += value); }
    public static int LightBoost { set => Change(p => p.totalBoostItems.totalLightBoost += value); }
    public static int HeavyBoost { set => Change(p => p.totalBoostItems.totalHeavyBoost += value); }
    public static int AmmoBoost { set => Change(p => p.totalBoostItems.totalAmmoBoost += value); }
    public static int ArmorBoost { set => Change(p => p.totalBoostItems.totalArmorBoost += value); }

    public static int RangeBoost
    {
        // Having a getter as well makes += count the stock twice: with 3 saved, RangeBoost += 1
        // assigns 4 and stores 7. Assign only the amount to add.
        get => Boosts.totalRangeBoost;
        set => Change(p => p.totalBoostItems.totalRangeBoost += value);
    }

    public static int SpeedBoost
    {
        get => Boosts.totalSpeedBoost;
        set => Change(p => p.totalBoostItems.totalSpeedBoost += value);
    }

    public static int XPMultiplier
    {
        get => Boosts.totalXPMultiplier;
        set => Change(p => p.totalBoostItems.totalXPMultiplier += value);
    }

    /// <summary>
    /// Adding to or removing from this list does not reach the file, since the getter only loads.
    /// </summary>
    public static List<Message> AllMessages => GetPlayerInfo.messages;
    public static DailyLoginReward DailyLoginReward => GetPlayerInfo.dailyLoginReward;
    public static string LastLoginRewardDateTime { set => Change(p => p.dailyLoginReward.lastLoginDateAndTime = value); }

    public static int SelectedCharacterIndex => Advance.selectedCharacter;
    public static int SelectedAnimationIndex => Advance.selectedAnimation;
    public static int SelectedParachuteIndex => Advance.selectedParachute;

    public static UnlockedItems UnlockedItemList => GetPlayerInfo.unlockedItems;
    public static List<UnlockedCharacterItem> UnlockedCharacterList => UnlockedItemList.unlockedCharacters;
    public static List<int> UnlockedAnimationList => UnlockedItemList.unlockedAnimations;
    public static List<int> UnlockedParachuteList => UnlockedItemList.unlockedParachutes;
    public static List<int> UnlockedWeaponList => UnlockedItemList.unlockedWeapons;

    public static PlayerSubscriptionDetails PlayerSubscriptionDetails => GetPlayerInfo.playerSubscriptionDetails;
    public static string SubscriptionEndTime => PlayerSubscriptionDetails.endTime;

    public static int SubscriptionStatus
    {
        get => PlayerSubscriptionDetails.status;
        set => Change(p => p.playerSubscriptionDetails.status = value);
    }

    public static AvailableBoostItems AvailableBoostItems
    {
        get
        {
            // One load serves all eight figures, so they come from the same state of the file.
            // Reading Boosts for each would load the record eight times.
            var stock = Boosts;
            return new()
            {
                meleeBoost = stock.totalMeleeBoost,
                lightBoost = stock.totalLightBoost,
                heavyBoost = stock.totalHeavyBoost,
                ammoBoost = stock.totalAmmoBoost,
                armorBoost = stock.totalArmorBoost,
                rangeBoost = stock.totalRangeBoost,
                speedBoost = stock.totalSpeedBoost,
                xpMultiplier = stock.totalXPMultiplier,
            };
        }
    }

    /// <summary>
    /// Each of these three loads the whole record. Code that needs several members should take
    /// GetPlayerInfo once, as StorePlayerInfo does.
    /// </summary>
    private static PlayerBasicInfo Basic => GetPlayerInfo.playerBasicInfo;
    private static PlayerAdvanceInfo Advance => GetPlayerInfo.playerAdvanceInfo;
    private static TotalBoostItems Boosts => GetPlayerInfo.totalBoostItems;

    /// <summary>The name to show: a player who has chosen none is "User" and their id.</summary>
    public static string DisplayName(PlayerBasicInfo player) =>
        player.userName == "none" ? "User" + player.userId : player.userName;

    /// <summary>Starts a new record that holds only what a login answers.</summary>
    public static void SaveLogin(CheckLoginData login) =>
        JsonSaveLoadManager.SaveToJsonPlayerLoginInformation(new() { isNewUser = login.isNewUser, token = login.token });

    /// <summary>Saves a record from the server, keeping the two members that are the client's own. Raises no event.</summary>
    public static void Replace(PlayerInformationData fresh)
    {
        // Must be read before the save below overwrites it, or the token from the login would be
        // lost. The caller's object is changed in place.
        var saved = GetPlayerInfo;
        (fresh.isNewUser, fresh.token) = (saved.isNewUser, saved.token);
        JsonSaveLoadManager.SaveToJsonPlayerLoginInformation(fresh);
    }

    /// <summary>Loads the record, applies <paramref name="change"/> and saves it whole.</summary>
    public static void Change(Action<PlayerInformationData> change)
    {
        // The action must edit the object it is given, because that one is saved. If it throws,
        // the save is not reached and the file stays as it was.
        var player = GetPlayerInfo;
        change(player);
        JsonSaveLoadManager.SaveToJsonPlayerLoginInformation(player);
    }

    /// <summary>
    /// Characters keep their unlocked state in a member of each entry, while the other three lists
    /// hold the number itself; in all four, 1 is written at the given position.
    /// </summary>
    public static void UpdateCharacterList(int index) =>
        Unlock(items => items.unlockedCharacters, index, list => list[index].unlocked_status = 1);

    public static void UpdateAnimationList(int index) =>
        Unlock(items => items.unlockedAnimations, index, list => list[index] = 1);

    public static void UpdateParachuteList(int index) =>
        Unlock(items => items.unlockedParachutes, index, list => list[index] = 1);

    public static void UpdateWeaponList(int index) => Unlock(items => items.unlockedWeapons, index, list => list[index] = 1);

    /// <summary>Lowers the stock by what one match used. Melee and heavy boosters are never used up.</summary>
    public static void UpdatePlayerBoostItem(GameBoostItems gameBoostItems) => Change(player =>
    {
        // Each kind used lowers its stock by one, so 3 becomes 2, and all the changes go into a
        // single save. The light booster is told by a code rather than a flag.
        var stock = player.totalBoostItems;
        if (gameBoostItems.ammoBoost) stock.totalAmmoBoost--;
        if (gameBoostItems.armorBoost) stock.totalArmorBoost--;
        if (gameBoostItems.rangeBoost) stock.totalRangeBoost--;
        if (gameBoostItems.speedBoost) stock.totalSpeedBoost--;
        if (gameBoostItems.xpMultiplier) stock.totalXPMultiplier--;
        if (gameBoostItems.lightBooster == GameBoostItems.LightBoosterCode) stock.totalLightBoost--;
    });

    /// <summary>
    /// The match is exact and case-sensitive: "Solo" gives 1, while "solo", null or any other text
    /// gives 0.
    /// </summary>
    public static byte GameTypeInByte(string gameType) => gameType switch { "Solo" => 1, "Team" => 2, _ => 0 };

    public static void StorePlayerInfo(string gameType)
    {
        // Taken once so that the name, weapons and selections belong to the same load. The weapons
        // are copied into a new list, separate from the loaded record's.
        var player = GetPlayerInfo;
        JsonSaveLoadManager.SaveToJsonPlayerInfo(new()
        {
            playerName = DisplayName(player.playerBasicInfo),
            userID = player.playerBasicInfo.userId,
            connectionType = NetConnectionTypeManager.CheckConnectionTypeForLogin(),
            gameType = GameTypeInByte(gameType),
            weaponsUnlocked = [.. player.unlockedItems.unlockedWeapons],
            // The older match counts characters and parachutes from 1, and animations from 0.
            selectedCharacter = player.playerAdvanceInfo.selectedCharacter + 1,
            selectedAnimation = player.playerAdvanceInfo.selectedAnimation,
            selectedParachute = player.playerAdvanceInfo.selectedParachute + 1,
        });
    }

    /// <summary>
    /// Takes a selector rather than a list, because the list is needed from two loads: one to check
    /// the index, and the one inside Change that is saved. A list fetched beforehand would be
    /// edited without being saved.
    /// </summary>
    private static void Unlock<T>(Func<UnlockedItems, List<T>> listOf, int index, Action<List<T>> unlock)
    {
        // With 4 entries, 0 to 3 are accepted; -1 or 4 does nothing and writes nothing. The lists
        // are never lengthened here.
        if (index >= 0 && index < listOf(UnlockedItemList).Count) Change(player => unlock(listOf(player.unlockedItems)));
    }
}
