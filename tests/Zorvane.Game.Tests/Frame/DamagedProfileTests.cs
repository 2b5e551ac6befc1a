/*
 * Starts clients whose stored data is unusable and checks that they still reach something
 * playable. One test overwrites the profile's files and reopens it before signing in as a guest,
 * the other stores a map number that no map has.
 */
using Zorvane.Engine.Storage;

namespace Zorvane.Game.Tests.Frame;

public sealed class DamagedProfileTests
{
    [Fact]
    public void A_guest_gets_through_the_real_sign_in_although_every_file_of_the_profile_is_rubbish()
    {
        using var game = GameClient.Start(new());
        game.Do(() =>
        {
            // The text begins with a null character and leaves a brace open, so it cannot be
            // parsed as JSON. Profile.Open comes after all the writes.
            foreach (var file in (string[])["device-id", "preferences.json"])
                Files.Replace(Path.Combine(Profile.DataFolder, file), "\0\u0001{");
            Files.Replace(JsonSaveLoadManager.GetDataPath("PlayerLoginInfo.json"), "\0\u0001{");
            Profile.Open(Profile.DataFolder);
        });

        game.WaitScene(SceneNames.LoginOption);
        game.Click("togglePrivacyPolicy");
        game.Click("Play as Guest");
        game.Click("OK");

        game.WaitScreen(ScreenIds.Registration);
        Assert.NotEmpty(game.SavedPlayer.token);
    }

    [Fact]
    public void A_stored_map_that_does_not_exist_reads_as_the_default_one()
    {
        using var game = GameClient.Start(Launch.EmptyScene);
        game.Do(() => Preferences.SetInt(StoredPrefsDataClass.MapSelectionId, 7));

        game.Do(() => MapSelectionHandler.Instance.RestoreMyMap());

        Assert.Equal(RoomEnums.Map.Chattogram, game.Read(() => MapSelectionHandler.Instance.Map));
    }
}
