/*
 * Checks how GameBackEndManagerJsonHandeler turns a web reply into the numbers kept by
 * SetGameVariables. A test may first replace, rewrite or refuse the reply at Path; then Fetch runs
 * the loader and waits, and Values reads the holder back as one array. WholeTable and Values use
 * the same order, so an index means the same number in both. The holder is shared through its
 * Instance, which is why a second Fetch in one client builds on the first.
 */
using Halvorn.Zorvane.Match.Tuning;

namespace Zorvane.Game.Tests.Older;

public class TuningLoaderTests
{
    private const string Path = "api/v3/game-manager";

    // Utility values, then the damages in the holder's order, then the counts in the holder's order.
    private static readonly float[] WholeTable =
    [
        100, 10, 50, 8,
        11, 7, 34, 35, 55, 24, 10, 13, 9 + 9, 19, 48, 7, 65, 26,
        10, 60, 30, 10, 8, 8, 8, 40, 8, 0, 10, 15, 10, 10, 10, 5, 5, 15, 5, 5,
    ];

    [Fact]
    public void The_whole_table_reaches_the_holder_and_a_second_reply_adds_to_it_fixed_values_included()
    {
        using var game = GameClient.Start(Launch.EmptyScene);
        Fetch(game);
        Assert.Equal(WholeTable, Values(game));
        // The table is asked for without an Authorization header, so no sign-in is needed for it.
        Assert.Null(game.Wire.To(Path)[0].Headers.GetValueOrDefault("Authorization"));

        Fetch(game);
        // Replies are added to the holder and do not replace what it has: health goes from 100 to
        // 200.
        Assert.Equal(WholeTable.Select(value => value * 2), Values(game));
    }

    /// <summary>
    /// The rows are an empty object, a partial table with unknown extra fields, a page that is not
    /// JSON and an empty body. Only the second holds a usable number, an armor value of 5.
    /// </summary>
    [Theory]
    [InlineData("{}", 0)]
    [InlineData("""{"field_items":[],"cheat_checker":{"armor":[{"item_value":5,"extra":1}],"shrink":[]},"more":true}""", 1)]
    [InlineData("<html>Bad gateway</html>", 0)]
    [InlineData("", 0)]
    public void A_reply_that_is_not_a_whole_table_applies_what_it_has_and_nothing_more(string body, int applied)
    {
        using var game = GameClient.Start(Launch.EmptyScene);
        game.Wire.Answer(Path, 200, body);
        Fetch(game);
        // Index 2 is getArmor. The applied argument serves as a yes or no: above zero that slot
        // must hold 5, and the other slots stay 0 in each row.
        Assert.Equal(WholeTable.Select((_, i) => i == 2 && applied > 0 ? 5f : 0), Values(game));
    }

    [Fact]
    public void A_short_weapon_list_stops_the_damages_where_it_ends_and_no_counts_follow()
    {
        using var game = GameClient.Start(Launch.EmptyScene);
        // Puts a list of two in front and renames the real list to "w", a key the loader does not
        // use, so the reply is still valid JSON.
        game.Wire.Rewrite(Path, body => body.Replace("\"weapons\": [", "\"weapons\": [{\"item_value\":3},{\"item_value\":4}],\"w\":["));
        Fetch(game);
        var values = Values(game);
        // The first entry, 3, lands in getBroomDamage at index 7 and the second, 4, in
        // getBambooStickDamage at index 6, so the list's order is not the holder's. Later damages
        // stay 0, and so does index 18, the first count, while health was applied before the list
        // ran out.
        Assert.Equal((100, 4f, 3f, 0f, 0f, 0f), (values[0], values[6], values[7], values[8], values[11], values[18]));
    }

    [Fact]
    public void Without_a_connection_the_holder_stays_empty()
    {
        using var game = GameClient.Start(Launch.EmptyScene);
        game.Wire.Refuse(Path);
        Fetch(game);
        Assert.All(Values(game), value => Assert.Equal(0, value));
    }

    /// <summary>
    /// Reuses the holder if there is one, so that repeated calls add up, but spawns a new loader
    /// each time. The call only starts the request, so the answer has to be waited for outside the
    /// Do.
    /// </summary>
    private static void Fetch(GameClient game)
    {
        game.Do(() =>
        {
            var holder = SetGameVariables.Instance ?? Scenes.Spawn(new Entity().With(new SetGameVariables())).Get<SetGameVariables>();
            Scenes.SpawnBehaviour(new GameBackEndManagerJsonHandeler(holder)).LoadFromLikeCoroutineJSON();
        });
        // Long enough for the answer, or for the retry after a refusal.
        game.Sleep(5);
    }

    /// <summary>
    /// Returns 4 utility values, 14 damages and 20 counts. Moving an entry here means moving it in
    /// WholeTable and correcting the indexes used in the tests.
    /// </summary>
    private static float[] Values(GameClient game) => game.Read(() =>
    {
        var v = SetGameVariables.Instance!;
        return new[]
        {
            v.getHealth, v.getSpeed, v.getArmor, v.getShrink,
            v.getAK47Damage, v.getAssaultM416Damage, v.getBambooStickDamage, v.getBroomDamage, v.getButcherKnifeDamage,
            v.getRevolverDenixDamage, v.getP92Damage, v.getRocketLaunvherDamage, v.getSCAR17SDamage, v.getShotgunS12KDamage,
            v.getShotgunWinchester1300Damage, v.getSMG_UMP9Damage, v.getSniper_AwmDamage, v.getSniperSLRDamage,
            v.getAK47Count, v.getAmmoCount, v.getArmorCount, v.getAssaultM416Count, v.getBambooStickCount, v.getBroomCount,
            v.getButcherKnifeCount, v.getMedikitCount, v.getRevolverDenixCount, v.getRocketLaunvherCount, v.getSCAR17SCount,
            v.getScopeCount, v.getShotgunS12KCount, v.getShotgunWinchester1300Count, v.getSMG_UMP9Count,
            v.getSniper_AWMCount, v.getSniperSLRCount, v.getSpeedBoostCount, v.getGemBoxCount, v.getCoinBoxCount,
        };
    });
}
