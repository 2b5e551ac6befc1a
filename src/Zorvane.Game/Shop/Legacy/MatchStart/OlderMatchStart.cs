namespace Halvorn.Zorvane.Shop.Legacy;

/// <summary>
/// What the older match-start screens share: the reply handling of the match announcement and of the sponsor addresses,
/// and the boosts that the match in "Lobby" is to give the player.
/// </summary>
public static class OlderMatchStart
{
    public const string MatchStartPurpose = "MatchStart", AdUrlsPurpose = "AdUrls";

    public const int SoloGems = 2;

    /// <summary>The boosts taken into the next match, until "Lobby" hands them to the player's character.</summary>
    public static GameBoostItems? BoostsForMatch { get; set; }

    public static GameBoostItems NoBoosts() => new()
    {
        meleeBooster = 102, lightBooster = -1, heavyBooster = 106,
    };

    /// <summary>Keeps the player's standing totals from the reply, starting from an empty record on a first match.</summary>
    public static void KeepStatistics(string reply)
    {
        var totals = Json.Read<MatchStartResponseData>(reply).statistics;
        var saved = JsonSaveLoadManager.LoadFromJsonStatistics() ?? new();
        saved.playerLevel = totals.playerLevel;
        saved.totalXP = totals.totalXP;
        saved.totalBattlesPlayed = totals.totalBattlesPlayed;
        saved.totalBattlesWin = totals.totalBattlesWin;
        saved.totalTreasureCollected = totals.totalTreasureCollected;
        saved.totalTreasureWon = totals.totalTreasureWin;
        saved.totalOpponentsKilled = totals.totalOpponentsKilled;
        saved.totalMonsterKilled = totals.totalMonsterKilled;
        saved.totalDoubleKills = totals.totalDoubleKills;
        saved.totalTripleKills = totals.totalTripleKills;
        saved.totalGunsCollected = totals.totalGunsCollected;
        saved.totalItemsCollected = totals.totalItemsCollected;
        saved.totalCratesCollected = totals.totalCratesCollected;
        saved.totalAirDropsCollected = totals.totalAirDropsCollected;
        JsonSaveLoadManager.SaveToJsonStatistics(saved);
    }

    /// <summary>
    /// Takes the match's boosts from the saved stock. The XP multiplier goes with the other boosts, so a match uses up at
    /// most one.
    /// </summary>
    public static void UseBoosts(GameBoostItems boosts) => PlayerDataLocalStorage.UpdatePlayerBoostItem(boosts);

    /// <summary>The "error" of a refusal, which is shown as it stands.</summary>
    public static string RefusalText(string reply) =>
        Json.TryRead(reply, out MatchStartServerErrorResponse refusal) ? refusal.error : "";

    /// <summary>
    /// An error reply to the match announcement or to the sponsor addresses. Each hides the spinner; the refusals open
    /// "Restriction", and any other status the server-error popup.
    /// </summary>
    public static bool HandleError(long statusCode, string reply, string purpose, Action closeRestriction)
    {
        if (purpose is not (MatchStartPurpose or AdUrlsPurpose)) return false;
        PopUpController.instance.HideWIP();
        if (purpose == MatchStartPurpose && statusCode is 400 or 401 or 422)
            PopupHandler.HandleMatchStartAPIException(RefusalText(reply), closeRestriction);
        else if (purpose == MatchStartPurpose && statusCode == 404)
            PopupHandler.HandleMatchStartAPIException("Server page not found", closeRestriction);
        else PopupHandler.HandleServerError(Utilities.ReloadApplication, null);
        return true;
    }

    /// <summary>Whether the match may start at once; otherwise the tutorial goes first.</summary>
    public static bool SkipsTutorial => !Preferences.HasKey(StoredPrefsDataClass.TutorialSkiped)
        || StoredPrefsHelper.GetBool(StoredPrefsDataClass.TutorialSkiped);
}
