/*
 * Drives the older menu's guide through a running game client, by clicks on visible text and by
 * direct reads of game state, and checks when it opens, what each tap adds and how it is left. The
 * stored TutorialSkiped value ties the tests together: it is missing before the older menu first
 * starts, 0 while the guide is still wanted and 1 once the player has refused it. Two tests start
 * a second client from the same rig and profile name, so whatever the first run stored has to
 * survive a restart.
 */
using Zorvane.Game.Tests.Payments.Legacy;
using Zorvane.Engine.Storage;
using Halvorn.Zorvane.Shop.Legacy;
using static Zorvane.Game.Tests.Shop.Legacy.OlderShopDriving;

namespace Zorvane.Game.Tests.Older;

public class GuideTests
{
    [Fact]
    public void The_older_menu_asks_for_the_guide_once_and_from_the_settings_it_only_closes_after_five_pictures_and_a_last_page()
    {
        using var game = GameClient.Start(Launch.SignedIn());
        game.DismissReminderForToday();
        // The key has to be missing here, so that the 0 read further down can only come from
        // opening the older menu.
        Assert.False(game.Read(() => Preferences.HasKey(StoredPrefsDataClass.TutorialSkiped)));
        game.OpenScene(SceneNames.OlderMainMenu);
        game.AbsentText("How to play");
        // The older menu's first start asks for the guide before the first older match.
        game.WaitUntil(() => Preferences.HasKey(StoredPrefsDataClass.TutorialSkiped));
        // The default of -1 tells a missing key apart from a stored 0, which means the guide is
        // still wanted.
        Assert.Equal(0, game.Read(() => Preferences.GetInt(StoredPrefsDataClass.TutorialSkiped, -1)));
        game.Click("OnClick_SettingsButton");
        game.Click("Tutorial");
        game.WaitText("How to play");
        // Both choices belong to the opening at match start; from the settings the guide can only
        // be closed.
        Assert.False(game.Shows("SKIP") || game.Shows("Don't show this again"));

        var shown = new List<int>();
        // The count is read after each tap, so a tap that added two pictures or none would show up
        // as a gap or a repeat in the list.
        for (var tap = 0; tap < 5; tap++)
        {
            game.Click("TappedOnUserGuide");
            shown.Add(game.Read(() => Scenes.FindAll<TutorialController>().Single().guideTextImages.Count(picture => picture.IsActive)));
        }
        Assert.Equal([1, 2, 3, 4, 5], shown);
        // The fifth picture does not end the guide. It takes a sixth tap to reach the last page.
        game.AbsentText("You are ready");
        game.Click("TappedOnUserGuide");
        game.WaitText("You are ready");
        Assert.True(game.Shows("Let's go"));
        game.AbsentText("See it again");

        game.Click("Close");
        game.AbsentText("How to play");
        Assert.True(game.Shows("Rate Us"));
        Assert.Equal(SceneNames.OlderMainMenu, game.Scene);
    }

    [Fact]
    public void From_the_match_start_the_guide_can_be_skipped_into_the_older_match_and_told_not_to_come_again()
    {
        using var rig = new Rig();
        using (var game = rig.Start(Launch.SignedIn() with { Profile = "new" }))
        {
            game.DismissReminderForToday();
            game.OpenScene(SceneNames.OlderMainMenu);
            // Raising the call with false opens the guide the way the match start does: SKIP is
            // offered and Close cannot be clicked, the reverse of the settings route.
            game.Do(() => SettingsController.OnShowTutorialCall.Raise(false));
            game.WaitText("SKIP");
            Assert.False(game.CanClick("Close"));
            for (var tap = 0; tap < 6; tap++) game.Click("TappedOnUserGuide");
            game.Click("Don't show this again");
            // The refusal is stored by its own click. Reading it before SKIP is pressed proves
            // that leaving the guide is not what saves it.
            Assert.Equal(1, game.Read(() => Preferences.GetInt(StoredPrefsDataClass.TutorialSkiped, -1)));
            game.Click("SKIP");
            game.WaitScene(SceneNames.Lobby);
            Assert.True(game.HasLogged("Tutorial Skiped"));
        }

        // The first client is disposed before this one starts under the same profile name, so the
        // flag read here was written by the earlier run.
        using var again = rig.Start(new Launch { Profile = "new" });
        again.WaitScene(SceneNames.MainMenu);
        Assert.True(again.Read(() => StoredPrefsHelper.GetBool(StoredPrefsDataClass.TutorialSkiped)));
    }

    [Fact]
    public void The_older_match_start_opens_the_guide_while_it_is_wanted_and_its_skip_takes_the_boosts_into_the_match()
    {
        using var game = InOlderMenu();
        // Sets the flag by hand, so the guide is wanted whatever the older menu has stored by now.
        game.Do(() => StoredPrefsHelper.SetBool(StoredPrefsDataClass.TutorialSkiped, false));
        game.OpenModes().Click("Free");
        // The boost is chosen before the guide cuts in. The log line checked at the end shows that
        // the choice outlives the guide and reaches the match.
        game.Do(() => MatchStartController.Instance!.UpdateSelectedBoostItem("Ammo Boost", true));
        game.Click("PLAY FREE");
        game.WaitText("SKIP");
        Assert.Equal(SceneNames.OlderMainMenu, game.Scene);
        Assert.False(game.CanClick("Close"));
        Assert.True(game.Shows("How to play"));

        // Packs the guide's state into one string, so that two moments can be compared as a whole.
        string Page() => game.Read(() =>
        {
            var guide = Scenes.FindAll<TutorialController>().Single();
            return $"{guide.tapCount} {guide.navigation} {guide.playGuidePanel.IsActive} {guide.bottomPanel.IsActive} "
                + $"{guide.guideTextImages.Count(picture => picture.IsActive)} "
                + $"{guide.navigationButtons.Count(button => button.IsActive)}";
        });
        for (var tap = 0; tap < 6; tap++) game.Click("TappedOnUserGuide");
        var ended = Page();
        // After six taps tapCount stands at 5, the play panel has given way to the bottom panel,
        // five pictures are up and one navigation button is left.
        Assert.Equal("5 True False True 5 1", ended);
        // Calls the handler directly instead of clicking, to make a seventh tap certain. The
        // unchanged string shows that taps after the last page do nothing.
        game.Do(() => Scenes.FindAll<TutorialController>().Single().TappedOnUserGuide());
        Assert.Equal(ended, Page());

        game.Click("SKIP");
        game.WaitScene(SceneNames.Lobby);
        game.WaitLog("Boosts from the match start: ammo True, armor False, range False, speed False");
        Assert.Equal("Free", game.LastMatchStart().matchType);
    }

    [Fact]
    public void Until_the_tutorial_has_been_played_the_menu_offers_it_in_place_of_the_usual_play_button_across_restarts()
    {
        using var rig = new Rig();
        using (var game = rig.Start(Launch.SignedIn() with { Profile = "first" }))
        {
            game.DismissReminderForToday();
            game.OpenScene(SceneNames.OlderMainMenu);
            game.WaitText("Learn to play");
            game.AbsentText("Play\n");
            // While this key is missing the menu offers the tutorial. Going into the tutorial
            // level leaves it at 1, which brings the usual button back after the restart.
            Assert.False(game.Read(() => Preferences.HasKey(CheckingIfFirstGameOfMyLife.FirstGame)));
            game.Click("Learn to play");
            game.WaitScene(SceneNames.TutorialLevel, within: 10);
        }

        using var again = rig.Start(new Launch { Profile = "first" });
        again.DismissReminderForToday();
        again.OpenScene(SceneNames.OlderMainMenu);
        again.WaitText("Play");
        again.AbsentText("Learn to play");
        Assert.Equal(1, again.Read(() => Preferences.GetInt(CheckingIfFirstGameOfMyLife.FirstGame)));
    }
}
