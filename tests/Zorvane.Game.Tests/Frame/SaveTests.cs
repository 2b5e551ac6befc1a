/*
 * Checks what the local player record keeps: values written through the static members of
 * PlayerDataLocalStorage, the file they land in, the token's protection against server data, and
 * the step from experience points to levels. The storage tests write inside Do and then read back
 * through the storage members, the client's saved record or the file system. The level test is
 * plain arithmetic and needs no client.
 */
using static Halvorn.Zorvane.Frame.PlayerDataLocalStorage;

namespace Zorvane.Game.Tests.Frame;

public sealed class SaveTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Changes_are_read_back_from_a_file_that_only_its_owner_can_read(bool binary)
    {
        using var game = GameClient.Start(Launch.EmptyScene);
        game.Do(() =>
        {
            // Set before the first save, because it decides the format: true gives a .dat file,
            // false a .json file.
            BuildConfiguration.encryptionEnable = binary;
            Assert.Equal(("", 0), (PlayerID, Coin));
            Assert.Null(JsonSaveLoadManager.LoadFromJsonStatistics());

            Change(player => player.unlockedItems.unlockedWeapons = [0, 0]);
            (Coin, LightBoost, LightBoost, AmmoBoost, HeavyBoost) = (150, 3, 3, 2, 1);
            UpdatePlayerBoostItem(new() { lightBooster = 104, heavyBooster = 106, ammoBoost = true });
            UpdatePlayerBoostItem(new() { lightBooster = 106 });
            // The list has two entries, so -1 and 2 lie outside it and must be ignored. Index 1
            // turns [0, 0] into [0, 1].
            foreach (var index in (int[])[-1, 1, 2]) UpdateWeaponList(index);

            var stock = PlayerDataLocalStorage.AvailableBoostItems;
            Assert.Equal((150, 5, 1, 1), (Coin, stock.lightBoost, stock.ammoBoost, stock.heavyBoost));
            Assert.Equal([0, 1], UnlockedWeaponList);
        });

        // Exactly one match is allowed in the whole profile, so a leftover draft or a copy in the
        // other format fails the test.
        var file = Assert.Single(Directory.GetFiles(game.ProfileFolder, "*PlayerLoginInfo*", SearchOption.AllDirectories));
        Assert.EndsWith(binary ? ".dat" : ".json", file);
        // Unix file modes cannot be read on Windows.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    [Fact]
    public void A_record_from_the_server_cannot_replace_the_saved_token()
    {
        using var game = GameClient.Start(Launch.EmptyScene);
        game.Do(() =>
        {
            SaveLogin(new() { token = "mine", isNewUser = true });
            // This record also carries isNewUser as false by default, yet both the token and the
            // flag must stay as SaveLogin stored them. The name "none" counts as no name, so the
            // player is stored as "User42", after the id.
            Replace(new() { token = "theirs", playerBasicInfo = { userName = "none", userId = "42" } });
            StorePlayerInfo("Team");
        });

        Assert.Equal(("mine", true), (game.SavedPlayer.token, game.SavedPlayer.isNewUser));
        var info = game.Read(JsonSaveLoadManager.LoadFromJsonPlayerInfo)!;
        Assert.Equal(("User42", 2, 1, 0, 1),
            (info.playerName, (int)info.gameType, info.selectedCharacter, info.selectedAnimation, info.selectedParachute));
    }

    /// <summary>
    /// Level 1 runs from 0 to 50, so 49 gives 49 / 50 = 0.98 and 50 starts level 2 at 0. At 125, 75
    /// points into level 2, progress is 0.5, which puts level 3 at 200.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(49, 1, 0.98f)]
    [InlineData(50, 2, 0)]
    [InlineData(125, 2, 0.5f)]
    [InlineData(1750, 6, 0)]
    public void A_level_begins_exactly_at_its_total(int xp, int level, float progress) =>
        Assert.Equal((level, progress),
            (XpAndLevelCalculation.GetCurrentLevelFromXp(xp), XpAndLevelCalculation.CalculateLevelProgress(xp)));
}
