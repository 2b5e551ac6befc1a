/*
 * Checks what the backend lets a player change, buy and see, by posting with a seeded player's
 * token and reading the record back. The token alone decides whose record is touched. Days pass by
 * advancing the test clock, and several tests send the same request more than once, together or in
 * turn, to show that its effect is counted once. Refusals arrive in two ways: as the HTTP status
 * in Status, or as a code within the reply in Code.
 */
namespace Zorvane.Server.Tests;

public class AccountTests : ServerTest
{
    [Fact]
    public async Task Only_the_callers_own_items_can_be_equipped_whatever_id_the_body_gives()
    {
        var (player, other) = (await Seed(), await Seed());
        // The other player's id goes into the body on purpose: the change must land on the token's
        // owner and leave this player at 0.
        var userId = other.playerBasicInfo.userId;
        async Task<Answer> Change(object body) => await Post("player", body, player.token);

        Assert.Equal(1, (await Change(new { userId, selectedCharacter = "1" })).Record.playerAdvanceInfo.selectedCharacter);
        Assert.Equal(0, (await RecordOf(other.token)).playerAdvanceInfo.selectedCharacter);
        // Each body is refused on its own, among them one that holds nothing but a user id and so
        // asks for no change.
        object[] refused =
        [
            new { selectedCharacter = 2 }, new { selectedCharacter = 6 }, new { selectedAnimation = 1 },
            new { selectedParachute = -1 }, new { userName = "abc" }, new { userName = "two\nlines" }, new { userId },
        ];
        foreach (var body in refused) Assert.Equal(422, (await Change(body)).Status);

        // Zero is a real choice and must not be taken for a missing field, so going back from 1 to
        // 0 has to be stored.
        await Change(new { selectedCharacter = 0 });
        Assert.Equal(0, (await RecordOf(player.token)).playerAdvanceInfo.selectedCharacter);
    }

    [Fact]
    public async Task Upgrades_sent_at_once_spend_each_coin_once_and_stop_at_the_top()
    {
        async Task<int> Upgrade(string token, string character_id) =>
            (await Post("upgrade-level", new { character_id }, token)).Code;

        // The first two upgrades cost 200 and 400. That leaves 599, which is too little for the
        // third, so six of the eight calls get 407.
        var poor = (await Seed(coins: 200 + 400 + 599)).token;
        var codes = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Upgrade(poor, "Chrctr_2")));
        // The calls run together and may finish in any order, hence the sorting before the
        // comparison.
        Assert.Equal([200, 200, 407, 407, 407, 407, 407, 407], codes.Order());
        var record = await RecordOf(poor);
        Assert.Equal((599, 2), (record.playerAdvanceInfo.totalCoin, record.unlockedItems.unlockedCharacters[1].level));
        Assert.Equal((405, 405), (await Upgrade(poor, "Chrctr_3"), await Upgrade(poor, "Wpn_1")));

        var rich = (await Seed(coins: 1_000_000)).token;
        // Nineteen upgrades lead from level 1 to 20. The next one gets 403 and not 407, so it is
        // the top level that stops it and not the coins.
        for (var level = 2; level <= 20; level++) Assert.Equal(200, await Upgrade(rich, "Chrctr_1"));
        Assert.Equal(403, await Upgrade(rich, "Chrctr_1"));
    }

    [Fact]
    public async Task A_subscription_is_charged_once_and_ends_after_a_day_in_the_servers_zone()
    {
        Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("+6", TimeSpan.FromHours(6), "", ""));
        // The zone is set before the restart, so that the server starts up with it.
        await Restart();
        var token = (await Seed(gems: 19)).token;
        Task<Answer> Subscribe() => Post("subscription/add", new { subscriptionPackageId = 1 }, token);

        // Sent twice, charged once: 19 gems less 10 leaves 9. The end time is written in the
        // server's zone, so 15:00 is 09:00 UTC plus six hours.
        await Subscribe();
        var record = (await Subscribe()).Record;
        var details = record.playerSubscriptionDetails;
        Assert.Equal((9, 1, "2030-03-05 15:00:00"), (record.playerAdvanceInfo.totalGem, details.status, details.endTime));

        Clock.Advance(TimeSpan.FromHours(24));
        Assert.Equal(0, (await RecordOf(token)).playerSubscriptionDetails.status);
        // The subscription has run out, so this would be a new purchase, and the 9 gems left do
        // not cover its price of 10.
        Assert.Equal(407, (await Subscribe()).Code);
    }

    [Fact]
    public async Task The_login_reward_is_credited_once_a_day_and_its_streak_stays_within_the_week()
    {
        var token = (await Seed(coins: 0)).token;
        async Task<PlayerInformationData> VisitAfter(int days)
        {
            Clock.Advance(TimeSpan.FromDays(days));
            // Three reads at the same moment compete for the same day's reward. Only one may
            // credit it, and the last reply is used.
            return (await Task.WhenAll(RecordOf(token), RecordOf(token), RecordOf(token)))[^1];
        }

        var second = await VisitAfter(1);
        Assert.Equal("2030-03-04 09:00:00", second.dailyLoginReward.lastLoginDateAndTime);
        // A further visit on the same day must leave the ammo boosts at 5.
        Assert.Equal(3 + 2, (await VisitAfter(0)).totalBoostItems.totalAmmoBoost);
        // The streak climbs to 7, starts again at 1, and also falls back to 1 when a day is left
        // out, as the last pair does with its two-day step.
        foreach (var (days, streak) in new[] { (1, 3), (1, 4), (1, 5), (1, 6), (1, 7), (1, 1), (1, 2), (2, 1) })
            Assert.Equal(streak, (await VisitAfter(days)).dailyLoginReward.consecutiveLogin);
        Assert.Equal(250 + 100 + 100, (await RecordOf(token)).playerAdvanceInfo.totalCoin);
    }

    [Fact]
    public async Task Another_players_profile_gives_nothing_private_away()
    {
        var (player, other) = (await Seed(), await Seed());
        var details = new { userName = "Rival", userEmail = "secret@example.com", gmailId = "secret" };
        await Post("register/user/update", details, other.token);
        // The phone number is written straight to the database. With the same word in all three
        // private fields, one search of the reply's text covers them.
        await Server.ChangeAsync(call => call.Db.Players.Find(int.Parse(other.playerBasicInfo.userId))!.Phone = "secret");

        var answer = await Post("show-other-profile", new { other.playerBasicInfo.userId }, player.token);
        Assert.Equal(("Rival", ""), (answer.Record.playerBasicInfo.userName, answer.Record.token));
        Assert.DoesNotContain("secret", answer.Text);
        Assert.Equal(404, (await Post("show-other-profile", new { userId = 5 }, player.token)).Code);
    }

    [Fact]
    public async Task The_catalogue_has_the_shape_that_the_game_indexes_without_checking()
    {
        var player = await Seed();
        var items = (await Get("get-game-items", player.token)).As<GameItemsDataResponse>().data;
        var owned = player.unlockedItems;
        Assert.Equal((6, 6, 5, 6),
            (items.characters.Count, items.animations.Count, items.parachutes.Count, items.weapons.Count));
        Assert.Equal((6, 5, 6), (owned.unlockedAnimations.Count, owned.unlockedParachutes.Count, owned.unlockedWeapons.Count));
        // Joins the last character of each id in list order, so it pins the order of the packs as
        // well as the gap between 1 and 4.
        Assert.Equal("14567", string.Concat(items.boostPacks.Select(boost => boost.id[^1])));
        Assert.All(items.characters, character =>
        {
            // Levels must run from 1 to 20 without gaps and in order, which a mere count would not
            // show.
            Assert.Equal(Enumerable.Range(1, 20), character.levels.Select(level => level.level));
            Assert.All(character.levels, level => Assert.InRange(level.speed, 10, 14));
            Assert.All([character.strength, character.weakness], traits => Assert.InRange(traits.Count, 1, 2));
            Assert.InRange(character.restrained_bstpcks.Count, 0, 2);
        });
    }
}
