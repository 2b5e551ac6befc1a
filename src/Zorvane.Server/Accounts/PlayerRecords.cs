namespace Zorvane.Server.Accounts;

/// <summary>Turns an account into the record that the game keeps.</summary>
internal static class PlayerRecords
{
    /// <summary>What anyone may see of a player.</summary>
    public static PlayerInformationData Public(Player player) => new()
    {
        playerBasicInfo = { userName = player.Name, userId = player.Id.ToString(), profilePic = player.Picture },
        playerAdvanceInfo =
        {
            selectedCharacter = player.SelectedCharacter,
            selectedAnimation = player.SelectedAnimation,
            selectedParachute = player.SelectedParachute,
        },
        statistics = player.AllMatches.ToStatistics(player),
        duoStatistics = player.TeamMatches.ToDuoStatistics(),
        unlockedItems = Belongings(player, ItemCatalogue.Items),
    };

    /// <summary>The caller's own, whole record.</summary>
    public static PlayerInformationData Own(Call call)
    {
        var (player, rules) = (call.Player, AccountRules.Current);
        var record = Public(player);
        record.isNewUser = !player.IsRegistered;

        var info = record.playerBasicInfo;
        (info.mobileNo, info.userEmail, info.loginType) = (player.Phone ?? "", player.Email, player.Phone is not null);
        (info.facebookId, info.facebookName, info.gmailId) = (player.FacebookId, player.FacebookName, player.GmailId);
        info.refer_code = player.ReferCode;
        (info.receiver_gems, info.sender_gems) = (rules.GemsForReferred, rules.GemsForReferrer);

        (record.playerAdvanceInfo.totalCoin, record.playerAdvanceInfo.totalGem) = (player.Coins, player.Gems);
        record.totalBoostItems = player.Boosts.ToRecord();
        record.playerSubscriptionDetails = new PlayerSubscriptionDetails
        {
            status = player.IsSubscribed(call.Now) ? 1 : 0,
            startTime = call.Calendar.Format(player.SubscribedFrom),
            endTime = call.Calendar.Format(player.SubscribedUntil),
        };

        var joined = call.Calendar.Format(player.CreatedAt);
        record.newsFeeds = rules.News;
        record.messages = rules.Messages.ConvertAll(letter =>
            new Message { id = letter.id, title = letter.title, body = letter.body, created_at = joined, updated_at = joined });
        record.dailyLoginReward = LoginRewards.Describe(call);
        return record;
    }

    private static UnlockedItems Belongings(Player player, GameItemsData items)
    {
        int Owned(string id) => player.Owns(id) ? 1 : 0;
        return new UnlockedItems
        {
            unlockedCharacters = [.. items.characters.Select((item, position) =>
                new UnlockedCharacterItem { unlocked_status = Owned(item.id), level = player.LevelOf(position) })],
            unlockedAnimations = items.animations.ConvertAll(item => Owned(item.id)),
            unlockedWeapons = items.weapons.ConvertAll(item => Owned(item.id)),
            unlockedParachutes = items.parachutes.ConvertAll(item => Owned(item.id)),
        };
    }
}
